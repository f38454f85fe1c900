namespace Zarvel.Engine;

/// <summary>
/// A named animation of objects, UI and a model's joints.
/// <code>
/// Clip.Loop("walk", 0.8f)
///     .Joint("LegLeft", Channel.TurnX, Curve.Wave(-30, 30, period: 0.8f))
///     .Animate("Shadow", Channel.Scale, (0, 1), (0.4, 0.9), (0.8, 1))
///     .Call(0.4, "Step");
/// </code>
/// </summary>
public sealed class Clip : Keyframes
{
    /// <summary>Curves are continuous; this is the rate at which a clip's length is counted in frames.</summary>
    public const float FrameRate = 60;

    public bool Loops;

    /// <summary>The clip that an animator goes on to when this one has played once.</summary>
    public string? Next;
    public Dictionary<string, List<Track>> Joints = [];

    public static Clip Once(string name, float seconds, string? next = null) =>
        new()
        {
            Name = name,
            Length = seconds,
            Next = next,
        };

    public static Clip Loop(string name, float seconds) =>
        new()
        {
            Name = name,
            Length = seconds,
            Loops = true,
        };

    public Clip Joint(string joint, Channel channel, params Curve curve)
    {
        if (channel > Channel.ScaleZ)
            throw new ArgumentException($"{Name}: the joint {joint} has no channel {channel}.");
        Joints.TryAdd(joint, []);
        Joints[joint]
            .Add(
                new Track
                {
                    Target = joint,
                    Channel = channel,
                    Curve = curve,
                }
            );
        return this;
    }

    /// <summary>Holds a channel of a joint still.</summary>
    public Clip Joint(string joint, Channel channel, float value) => Joint(joint, channel, Curve.Constant(value));

    /// <summary>Fills in the pose of each of a model's joints some time after the clip started.</summary>
    public void Sample(Model3D model, float seconds, Span<JointPose> pose)
    {
        for (var i = 0; i < pose.Length; i++)
            pose[i] = PoseOf(model.Joints[i].Name, seconds);
    }

    /// <summary>One joint's pose. Tracks of one channel add up; scales multiply.</summary>
    public JointPose PoseOf(string joint, float seconds)
    {
        var pose = JointPose.Rest;
        if (!Joints.TryGetValue(joint, out var tracks))
            return pose;

        seconds = Loops && Length > 0 ? seconds % Length : Math.Min(seconds, Length);
        foreach (var track in tracks)
        {
            var value = track.Curve.Evaluate(seconds);
            if (track.Channel <= Channel.Z)
                pose.Offset[track.Channel - Channel.X] += value;
            else if (track.Channel <= Channel.TurnZ)
                pose.Euler[track.Channel - Channel.TurnX] += value;
            else
                pose.Scale *= track.Scaled(Vector3.One, value);
        }
        return pose;
    }
}
