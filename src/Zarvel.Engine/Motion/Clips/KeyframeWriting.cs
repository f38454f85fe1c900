namespace Zarvel.Engine;

/// <summary>The short way to write clips and timelines. Times are seconds; the path "" is the player's own object.</summary>
public static class KeyframeWriting
{
    extension<T>(T keyframes)
        where T : Keyframes
    {
        /// <summary><c>Animate("Icon", Channel.Scale, (0, 0), (0.3, 1, Ease.OutBack))</c></summary>
        public T Animate(string path, Channel channel, params Curve curve)
        {
            keyframes.Tracks.Add(
                new Track
                {
                    Target = path,
                    Channel = channel,
                    Curve = curve,
                }
            );
            return keyframes;
        }

        /// <summary>Moves an object from point to point, each stretch with the same ease.</summary>
        public T Move(string path, Ease ease, params (double Time, double X, double Y)[] points) =>
            keyframes
                .Animate(path, Channel.X, [.. points.Select(point => (CurveKey)(point.Time, point.X, ease))])
                .Animate(path, Channel.Y, [.. points.Select(point => (CurveKey)(point.Time, point.Y, ease))]);

        /// <summary>Keeps an object active between two times and inactive otherwise.</summary>
        public T Show(string path, double from, double until = float.MaxValue) =>
            keyframes.Animate(path, Channel.Active, (-1, 0), (from, 1, Ease.Jump), (until, 0, Ease.Jump));

        /// <summary>Calls a method of the components beside the player; see <see cref="ClipEvent"/>.</summary>
        public T Call(double time, string method, int number = 0) =>
            Add(
                keyframes,
                new ClipEvent
                {
                    Time = (float)time,
                    Method = method,
                    IntValue = number,
                }
            );

        public T Call(double time, string method, string text) =>
            Add(
                keyframes,
                new ClipEvent
                {
                    Time = (float)time,
                    Method = method,
                    Text = text,
                }
            );
    }

    private static T Add<T>(T keyframes, ClipEvent added)
        where T : Keyframes
    {
        if (added.Time < 0 || added.Time > keyframes.Length)
            throw new ArgumentException(
                $"{keyframes.Name} calls {added.Method} at {added.Time} s, outside its length."
            );
        keyframes.Events.Insert(keyframes.Events.FindLastIndex(other => other.Time <= added.Time) + 1, added);
        return keyframes;
    }
}
