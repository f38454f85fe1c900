namespace Zarvel.Content;

/// <summary>A reason why the content does not build.</summary>
public sealed record Problem(Source Source, string Message)
{
    /// <summary>The form that MSBuild and editors turn into a link to the line.</summary>
    public override string ToString() => $"{Source}: error CONTENT: {Message}";
}
