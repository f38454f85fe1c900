namespace Zarvel.Engine;

/// <summary>Something that the <see cref="MotionDriver"/> moves on once a frame.</summary>
internal interface IMoving
{
    /// <summary>Moves on by one frame; false once there is nothing more to do.</summary>
    bool Advance();
}
