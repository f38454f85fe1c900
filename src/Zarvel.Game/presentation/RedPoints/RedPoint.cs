namespace Zarvel.Framework;

/// <summary>A notification dot: lit while one of its matchers holds or one of its children is lit.</summary>
public sealed class RedPoint
{
    private static readonly List<RedPoint> CachePool = new(256);

    public string ID { get; private set; } = "";

    /// <summary>The depth in its tree.</summary>
    public int Index { get; private set; }
    public RedPointBranch? InPath { get; private set; }
    public List<Matcher>? Matchers { get; private set; }
    public RedPoint? ParentPoint { get; internal set; }

    /// <summary>Present only on a point created with a list of children; others learn of theirs through the count.</summary>
    public List<RedPoint>? ChildPoint { get; private set; }
    public bool MatchResult { get; private set; }
    public bool Status { get; private set; }

    /// <summary>How many children are lit.</summary>
    public int ReferencesCount { get; private set; }

    public static RedPoint Alloc(
        RedPointBranch path,
        string pointID,
        int index,
        RedPoint? parentPoint,
        List<RedPoint>? childPoint
    )
    {
        var point = TakeFromPool();
        point.InPath = path;
        point.ID = pointID;
        point.ParentPoint = parentPoint;
        point.ChildPoint = childPoint;
        point.Index = index;
        point.MatchResult = false;
        parentPoint?.ChildPoint?.Add(point);
        childPoint?.ForEach(child => child.ParentPoint = point);
        return point;
    }

    public void Free()
    {
        InPath?.RemovePoint(ID);
        ReferencesCount = 0;
        ID = "";
        Status = false;
        Index = -1;
        InPath = null;
        Matchers = null;
        ParentPoint = null;
        ChildPoint = null;
        CachePool.Add(this);
    }

    public void SetMatchers(List<Matcher>? matchers) => Matchers = matchers;

    public void OnStateChange(long value, (int Matcher, int Pair) target)
    {
        if (Matchers != null)
        {
            if ((uint)target.Matcher >= Matchers.Count)
                throw new ArgumentException($"刷新红点 {ID} 状态异常，指定匹配条件索引错误");
            Matchers[target.Matcher].IsMatch(value, target.Pair);
            MatchResult = Matchers.Exists(matcher => matcher.Status);
        }
        Refresh();
    }

    /// <summary>Recomputes the status and carries a change up towards the root.</summary>
    public void Refresh()
    {
        var lit = GetCurStatus();
        if (lit == Status)
            return;
        Status = lit;
        RedPointMgr.WaitRefreshPoints.Add(ID);
        ParentPoint?.CountLitChildren(lit ? 1 : -1);
    }

    public bool GetCurStatus() =>
        MatchResult || ReferencesCount > 0 || ChildPoint?.Exists(child => child.Status) == true;

    public void ResetStatus()
    {
        MatchResult = false;
        ReferencesCount = 0;
        Matchers?.ForEach(matcher => matcher.ClearStatus());
        // Going dark through Refresh lets the parent's count and the bound image follow.
        Refresh();
    }

    public void ChangeIndex(int delta)
    {
        Index += delta;
        ChildPoint?.ForEach(child => child.Index += delta);
    }

    internal void CountLitChildren(int change)
    {
        ReferencesCount = Math.Max(0, ReferencesCount + change);
        Refresh();
    }

    private static RedPoint TakeFromPool()
    {
        if (CachePool.Count == 0)
            return new RedPoint();
        var point = CachePool[^1];
        CachePool.RemoveAt(CachePool.Count - 1);
        return point;
    }
}
