/*
 * Builds the GLSL programs that fill model triangles, which share one vertex shader and differ
 * only in the expression that gives the fragment its colour. The factory methods pass that
 * expression to the private constructor, which links the program and looks up its matrices. Use
 * must come before each draw that needs the program, with the shadow map bound to texture unit 0
 * for the shadowed kinds.
 */
using Silk.NET.OpenGL;

namespace Zarvel.Desktop;

/// <summary>One of the few ways in which a <see cref="MeshBatch"/> is filled in.</summary>
internal sealed class ShaderProgram
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 litColor;
        layout(location = 2) in vec4 shadedColor;
        uniform mat4 toClip;
        uniform mat4 toShadowMap;
        out vec4 lit;
        out vec3 shaded;
        out vec3 shadowPoint;
        void main() {
            gl_Position = toClip * vec4(position, 1.0);
            shadowPoint = (toShadowMap * vec4(position, 1.0)).xyz;
            lit = litColor;
            shaded = shadedColor.rgb;
        }
        """;

    /// <summary>
    /// The sampler is never assigned, so it keeps GLSL's default, unit 0. Offsets for sunAt are in
    /// texels: 0.9 on a 2048-texel map moves 0.9/2048. A share of 1 gives the lit colour, 0 the
    /// shaded one; alpha is the lit colour's in both.
    /// </summary>
    private const string FragmentHead = """
        uniform sampler2DShadow shadowMap;
        in vec4 lit;
        in vec3 shaded;
        in vec3 shadowPoint;
        out vec4 color;
        float sunAt(float x, float y) {
            return texture(shadowMap, shadowPoint + vec3(vec2(x, y) / vec2(textureSize(shadowMap, 0)), 0.0));
        }
        vec4 inSun(float share) { return vec4(mix(shaded, lit.rgb, share), lit.a); }
        """;

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _toClip;
    private readonly int _toShadowMap;

    private ShaderProgram(GL gl, string color)
    {
        _gl = gl;
        _handle = Link(gl, VertexSource, $"{FragmentHead}\nvoid main() {{ color = {color}; }}");
        _toClip = gl.GetUniformLocation(_handle, "toClip");
        _toShadowMap = gl.GetUniformLocation(_handle, "toShadowMap");
    }

    public static ShaderProgram DepthOnly(GL gl) => new(gl, "vec4(0.0)");

    public static ShaderProgram Unshadowed(GL gl) => new(gl, "lit");

    public static ShaderProgram HardShadows(GL gl) => new(gl, "inSun(texture(shadowMap, shadowPoint))");

    /// <summary>
    /// The four offsets sum to zero, so the softened edge stays centred; three taps in sun and one
    /// in shadow give a share of 0.75.
    /// </summary>
    public static ShaderProgram SoftShadows(GL gl) =>
        new(gl, "inSun((sunAt(-0.9, -0.4) + sunAt(0.4, -0.9) + sunAt(0.9, 0.4) + sunAt(-0.4, 0.9)) / 4.0)");

    public void Use(Matrix4x4 toClip, Matrix4x4 toShadowMap = default)
    {
        _gl.UseProgram(_handle);
        // Uniforms go to the current program, hence UseProgram first. Untransposed, the row-vector
        // matrix reads as GLSL's column-vector one.
        _gl.UniformMatrix4(_toClip, 1, false, in toClip.M11);
        _gl.UniformMatrix4(_toShadowMap, 1, false, in toShadowMap.M11);
    }

    /// <summary>Compiles and links a program of two shaders, written for GLSL 3.30 without the version line.</summary>
    public static uint Link(GL gl, string vertex, string fragment)
    {
        uint program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(program);
        // A shader that failed to compile also fails the link.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new CannotStartException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(program)}");
        return program;

        void Attach(ShaderType type, string source)
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, "#version 330 core\n" + source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            // Only marks the shader, which lives on while attached to the program.
            gl.DeleteShader(shader);
        }
    }
}
