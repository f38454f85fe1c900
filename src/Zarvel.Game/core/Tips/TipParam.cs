namespace Zarvel.Game;

/// <summary>What a toast shows.</summary>
public sealed class TipParam
{
    private const float DefaultAlpha = 0.5f;

    public string Content = "";

    /// <summary>The toast's opacity when it appears.</summary>
    public float Alpha = DefaultAlpha;

    public void Clear() => (Content, Alpha) = ("", DefaultAlpha);
}
