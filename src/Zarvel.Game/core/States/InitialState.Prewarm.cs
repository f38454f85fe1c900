namespace Zarvel.Game;

public sealed partial class InitialState
{
    private static readonly Type[] _jitPrewarmTypes = [typeof(HashSet<ulong>), typeof(Dictionary<int, float>)];

    /// <summary>Compiles the red-point events and the given types ahead of their first use, over several frames.</summary>
    public static IEnumerator<Wait> JitPrewarmOverFrames(IEnumerable<Type> genericTypes)
    {
        var redPointEvents = typeof(InitialState).Assembly.GetTypes().Where(typeof(RedPointEvent).IsAssignableFrom);
        return Framework.Entry.JitPrewarmCoroutine([.. _jitPrewarmTypes, .. redPointEvents, .. genericTypes]);
    }
}
