using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zarvel.Framework;

/// <summary>The framework's leg of the boot chain: it installs the JSON settings and starts the game entry.</summary>
public static class Entry
{
    public delegate Assembly? AssemblyLoader(string symbolPath, byte[] code, byte[] symbols);

    public delegate void ReflectionInvoker(Assembly? assembly, string className, string methodName);

    /// <summary>The types whose first calls are worth preparing.</summary>
    public static IReadOnlyList<Type> JitPrewarmTypes { get; } =
    [
        typeof(CapQueue<Vector3>),
        typeof(CapacitiblePool<CapQueue<Vector3>>),
        typeof(Queue<Vector3>),
        typeof(Queue<Vector3>.Enumerator),
        typeof(List<Vector3>),
        typeof(Vector3),
        typeof(Quaternion),
        typeof(SceneObject),
        typeof(UiRect),
        typeof(Matrix4x4),
        typeof(EngineExtensions),
        typeof(MathExtensions),
        typeof(EffectManager),
        typeof(Effect),
    ];

    public static void Start(AssemblyLoader assemblyLoader, ReflectionInvoker reflectionInvoker)
    {
        ULogger.Dbg(0, "Framework--->Android--->Release");
        ULogger.Dbg(0, "Framework启动时间:{0}", TimerMgr.RealtimeSinceStartup);
        RegisterJsonConverter();
        reflectionInvoker(null, SystemSetting.Instance.EntryClass, SystemSetting.Instance.Entry);
    }

    public static void RegisterJsonConverter() => JsonDefaults.Install();

    /// <summary>The start-up state's moment for preparing code; nothing in this build is slow enough to need it.</summary>
    public static void JitPrewarm() { }

    /// <summary>Compiles a type's methods ahead of their first call.</summary>
    public static void JitPrewarm(Type t)
    {
        const BindingFlags Declared =
            BindingFlags.DeclaredOnly
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static;

        var typeArguments = Array.ConvertAll(t.GenericTypeArguments, argument => argument.TypeHandle);
        foreach (var method in t.GetMethods(Declared).Where(m => !m.IsAbstract && !m.ContainsGenericParameters))
            RuntimeHelpers.PrepareMethod(method.MethodHandle, typeArguments);
    }

    /// <summary>Prepares types over several frames, two to a frame; by default <see cref="JitPrewarmTypes"/>.</summary>
    public static IEnumerator<Wait> JitPrewarmCoroutine(IReadOnlyList<Type>? types = null)
    {
        types ??= JitPrewarmTypes;
        for (var i = 0; i < types.Count; i++)
        {
            JitPrewarm(types[i]);
            if (i % 2 == 0)
                yield return Wait.Frame;
        }
    }
}
