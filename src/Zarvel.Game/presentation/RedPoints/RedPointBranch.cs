/*
 * Holds one tree of points twice, as a list and by id, and keeps the two in step as points come
 * and go. Adding derives a point's depth from its parent; removing hands its children and their
 * lit count to that parent. Incoming values pass through here to the point they name.
 */
namespace Zarvel.Framework;

/// <summary>One tree of red points.</summary>
public sealed class RedPointBranch
{
    public List<RedPoint> Points { get; } = [];
    public Dictionary<string, RedPoint> PointWithID { get; } = [];

    public static RedPointBranch Create() => new();

    public RedPoint AddPoint(string pointID, string? parentId, IEnumerable<string>? childIds)
    {
        if (string.IsNullOrEmpty(pointID))
            throw new ArgumentException("添加红点至路径，红点ID为空");

        var parent = Find(parentId);
        // Ids without a point in this tree drop out here. An unknown parent likewise counts as
        // none and gives depth 0, while a child of a point at index 1 gets 2.
        var children = childIds?.Select(Find).OfType<RedPoint>().ToList();
        var depth = parent == null ? 0 : parent.Index + 1;
        var point = RedPoint.Alloc(this, pointID, depth, parent, children);
        Points.Insert(depth, point);
        PointWithID.Add(pointID, point);
        return point;
    }

    /// <summary>Takes a point out of the tree; its children move up to its parent.</summary>
    public void RemovePoint(string pointID)
    {
        if (string.IsNullOrEmpty(pointID))
            throw new ArgumentException("从路径移除红点异常，所在红点树路径没有该红点");

        var point = GetPoint(pointID);
        var parent = point.ParentPoint;
        var children = Points.FindAll(other => other.ParentPoint == point);
        foreach (var child in children)
        {
            child.ParentPoint = parent;
            child.ChangeIndex(-1);
            if (parent?.ChildPoint?.Contains(child) == false)
                parent.ChildPoint.Add(child);
        }

        parent?.ChildPoint?.Remove(point);
        // The parent loses this point and gains its children, so its lit count moves by the
        // difference: removing a lit point with two lit children gives 2 - 1 = +1.
        parent?.CountLitChildren(children.Count(child => child.Status) - (point.Status ? 1 : 0));
        Points.Remove(point);
        PointWithID.Remove(pointID);
    }

    public RedPoint GetPoint(string pointID) =>
        Find(pointID) ?? throw new ArgumentException("通过红点ID获取红点信息异常，未找到匹配的红点:" + pointID);

    public void RefreshAssignPoint(string pointID, (int Matcher, int Pair) target, long currentMatchValue) =>
        GetPoint(pointID).OnStateChange(currentMatchValue, target);

    private RedPoint? Find(string? pointID) => pointID == null ? null : PointWithID.GetValueOrDefault(pointID);
}
