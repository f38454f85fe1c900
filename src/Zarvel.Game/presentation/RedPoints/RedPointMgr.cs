/*
 * Maps each point id to the tree that holds it, and keeps the images and observers to tell about
 * changes. A point has to be created before matchers are set on it or values arrive for it.
 * Lookups go from the id to its branch and from there to the point; an unknown id is logged and
 * answered with null or false instead of an exception.
 */
namespace Zarvel.Framework;

/// <summary>The registry of red points, the images that show them and the observers that watch them.</summary>
public static partial class RedPointMgr
{
    public static Dictionary<string, RedPointBranch> PointInBranch { get; } = new(128);
    public static Dictionary<string, Image> PointWithImages { get; } = [];

    /// <summary>Keyed by the callback itself: two callbacks may share a hash code.</summary>
    public static Dictionary<Action<Dictionary<string, bool>>, Performer> ObserversHashCodes { get; } = [];

    public static void Create(string pointID, string? parentId = null, IReadOnlyList<string>? childIds = null)
    {
        if (RedPointIsExist(pointID))
            throw new ArgumentException($"create redpoint has Exception，{pointID}is already registered");

        // A point joins its parent's tree, else the tree of the first child id already registered,
        // else a new one. With no known parent and children X (unknown) and Y (known), it lands in
        // Y's tree.
        var branch =
            BranchOf(parentId)
            ?? childIds?.Select(BranchOf).FirstOrDefault(found => found != null)
            ?? RedPointBranch.Create();
        branch.AddPoint(pointID, parentId, childIds);
        PointInBranch.Add(pointID, branch);
    }

    /// <summary>The image is switched on and off with the point, from the point's next change on.</summary>
    public static void Bind(string pointID, Image pointImage) => PointWithImages[pointID] = pointImage;

    public static void CancelBind(string pointID) => PointWithImages.Remove(pointID);

    public static void SetMatchers(string pointID, List<Matcher> matchers) => GetPoint(pointID)?.SetMatchers(matchers);

    public static RedPoint? GetPoint(string pointID)
    {
        if (BranchOf(pointID) is { } branch)
            return branch.GetPoint(pointID);
        ULogger.Error(0, "get redpoint object has exception，can't find the id:{0} redpoint object", pointID);
        return null;
    }

    public static bool RedPointIsExist(string redpointID) => PointInBranch.ContainsKey(redpointID);

    public static bool RedPointIsBind(string redpointID) => PointWithImages.ContainsKey(redpointID);

    public static bool GetPointStatusByID(string pointId) => GetPoint(pointId)?.Status ?? false;

    public static Dictionary<string, bool> GetPointStatusByID(IEnumerable<string> pointIdList) =>
        pointIdList.Distinct().ToDictionary(id => id, id => GetPointStatusByID(id));

    public static void ResetSingle(string pointID) => GetPoint(pointID)?.ResetStatus();

    public static void RegisterObserver(Action<Dictionary<string, bool>> performer, List<string> redpointIds)
    {
        // The same lock guards the pass that walks the observers, possibly on the worker thread.
        // Registering a callback again replaces its list of ids.
        lock (ObserversHashCodes)
            ObserversHashCodes[performer] = new Performer(performer, redpointIds);
    }

    public static void UnRegisterObserver(Action<Dictionary<string, bool>> performer)
    {
        // Needs a delegate equal to the registered one; a lambda written anew does not match. A
        // pass that has already collected the observer still calls it once.
        lock (ObserversHashCodes)
            ObserversHashCodes.Remove(performer);
    }

    private static RedPointBranch? BranchOf(string? pointID) =>
        pointID == null ? null : PointInBranch.GetValueOrDefault(pointID);
}
