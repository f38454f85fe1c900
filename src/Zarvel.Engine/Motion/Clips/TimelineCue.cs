namespace Zarvel.Engine;

/// <summary>A moment of a timeline at which the animator at or under a path starts one of its clips.</summary>
public sealed class TimelineCue
{
    public float Time;
    public string Actor = "";
    public string Clip = "";
}
