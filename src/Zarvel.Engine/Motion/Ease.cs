namespace Zarvel.Engine;

/// <summary>How a motion gathers and loses speed. "In" starts gently, "out" ends gently.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,

    /// <summary>Stays at the start and jumps at the very end.</summary>
    Jump,
}
