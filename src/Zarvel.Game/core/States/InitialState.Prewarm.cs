/*
 * Prepares memory and code ahead of use, so that less of that work falls into play. PrewarmApp
 * sets pool sizes for each container type and level, and JitPrewarmOverFrames hands a list of
 * types to the framework's coroutine.
 */
namespace Zarvel.Game;

public sealed partial class InitialState
{
    private static readonly Type[] _jitPrewarmTypes = [typeof(HashSet<ulong>), typeof(Dictionary<int, float>)];

    /// <summary>Stocks the pools of the containers that are borrowed most.</summary>
    public static void PrewarmApp()
    {
        // The two numbers are the stock made up front and the most that the pool keeps. A type
        // listed at two levels has separate settings for each.
        Stock<CapList<AsyncTask>>(level: 0, 32, 512);
        Stock<CapList<Particles>>(level: 0, 128, 512);
        Stock<CapList<Trail>>(level: 0, 128, 512);
        Stock<CapList<Animator>>(level: 0, 128, 512);
        Stock<CapList<uint>>(level: 0, 64, 128);
        Stock<CapDictionary<uint, long>>(level: 0, 32, 128);
        Stock<CapDictionary<uint, long>>(level: 1, 64, 256);
        Stock<CapDictionary<uint, string>>(level: 0, 64, 128);
        Stock<CapList<Vector4>>(level: 0, 8, 16);
        Stock<CapList<Vector4>>(level: 1, 8, 16);
        Stock<CapList<Effect>>(level: 0, 64, 256);

        static void Stock<T>(int level, int upFront, int mostKept)
            where T : class, ICapacitible => CapacitiblePool<T>.SetPoolParam(level, new PoolParam(upFront, mostKept));
    }

    /// <summary>Compiles the red-point events and the given types ahead of their first use, over several frames.</summary>
    public static IEnumerator<Wait> JitPrewarmOverFrames(IEnumerable<Type> genericTypes)
    {
        // IsAssignableFrom also matches RedPointEvent itself. The assembly scan runs during this
        // call, when the list is spread out, and not over the later frames.
        var redPointEvents = typeof(InitialState).Assembly.GetTypes().Where(typeof(RedPointEvent).IsAssignableFrom);
        return Framework.Entry.JitPrewarmCoroutine([.. _jitPrewarmTypes, .. redPointEvents, .. genericTypes]);
    }
}
