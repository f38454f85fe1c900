namespace Zarvel.Engine;

public enum LoopKind
{
    /// <summary>Every lap goes from the start to the end.</summary>
    Restart,

    /// <summary>Every other lap goes backwards.</summary>
    Yoyo,

    /// <summary>Every lap goes on from where the last one ended.</summary>
    Onward,
}
