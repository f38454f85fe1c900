namespace Zarvel.Desktop;

/// <summary>
/// Sorts the scene's models, each frame, into still ones, whose picture is kept, and live ones, which are drawn anew,
/// and notes where the kept picture and the shadows have gone out of date.
/// </summary>
internal sealed class ModelCensus
{
    // A model that changed, such as a glinting desk, stays live this long in case it changes again.
    private const int FramesToSettle = 20;

    // Models no taller than a rug cast no shadow worth drawing.
    private const float LowestCaster = 0.04f;

    // Room for the soft edge of a shadow, and for ground that lies a little below zero.
    private const float Fringe = 0.3f;

    private readonly Dictionary<SpriteRenderer, Entry> _entries = [];
    private long _frame;

    public sealed class Entry
    {
        public PlacedModel Placed;
        public Area Bounds;
        public Area ShadowBounds;
        public bool IsStill;
        public bool CastsShadow;
        public int PoseHash;
        public long ChangedAt = long.MinValue;
        public long SeenAt;
    }

    public List<Entry> Still { get; } = [];

    public List<Entry> Live { get; } = [];

    public List<Entry> Casters { get; } = [];

    public DirtyAreas StalePicture { get; } = new();

    public DirtyAreas StaleShadows { get; } = new();

    /// <param name="settle">Whether whatever could be still is so at once.</param>
    public void Take(Camera camera, bool settle)
    {
        _frame++;
        Still.Clear();
        Live.Clear();
        Casters.Clear();
        StalePicture.Areas.Clear();
        StaleShadows.Areas.Clear();

        var renderers = Renderer.All;
        for (int i = 0; i < renderers.Count; i++)
            if (renderers[i] is SpriteRenderer renderer && camera.Sees(renderer) && renderer.TryPlace(out var placed))
                Count(renderer, placed, settle);

        foreach (var (renderer, entry) in _entries)
            if (entry.SeenAt != _frame)
            {
                SetStill(entry, false);
                SpoilShadow(entry);
                _entries.Remove(renderer);
            }
    }

    private void Count(SpriteRenderer renderer, in PlacedModel placed, bool settle)
    {
        if (!_entries.TryGetValue(renderer, out var entry))
            _entries[renderer] = entry = new Entry();
        entry.SeenAt = _frame;
        int poseHash = placed.Model.Travels ? 0 : Hash(placed.Pose);
        bool casts =
            renderer.CastsShadow
            && !placed.Model.Travels
            && !placed.Finish.IsSeeThrough
            && placed.Model.Max.Y > LowestCaster;
        if (placed != entry.Placed || poseHash != entry.PoseHash || casts != entry.CastsShadow)
        {
            if (entry.Placed.Model != null)
                entry.ChangedAt = _frame;
            SetStill(entry, false);
            if (
                placed.Model != entry.Placed.Model
                || placed.ToView != entry.Placed.ToView
                || casts != entry.CastsShadow
            )
                Move(entry, placed, casts);
            (entry.Placed, entry.PoseHash) = (placed, poseHash);
        }

        bool settled = settle || entry.ChangedAt < _frame - FramesToSettle;
        SetStill(entry, settled && !placed.Model.Travels && !placed.Finish.IsSeeThrough);
        (entry.IsStill ? Still : Live).Add(entry);
        if (casts)
            Casters.Add(entry);
    }

    private void Move(Entry entry, in PlacedModel placed, bool casts)
    {
        SpoilShadow(entry);
        entry.Bounds = placed.Bounds;
        entry.CastsShadow = casts;
        if (casts)
            entry.ShadowBounds = placed.ShadowBounds;
        SpoilShadow(entry);
    }

    private void SetStill(Entry entry, bool still)
    {
        if (entry.IsStill != still)
            StalePicture.Add(entry.Bounds);
        entry.IsStill = still;
    }

    private void SpoilShadow(Entry entry)
    {
        if (!entry.CastsShadow)
            return;
        StaleShadows.Add(entry.ShadowBounds);
        StalePicture.Add(entry.Bounds.Union(entry.ShadowBounds).Grown(Fringe));
    }

    private static int Hash(JointPose[] pose)
    {
        int hash = 0;
        foreach (var joint in pose)
            hash = HashCode.Combine(hash, joint);
        return hash;
    }
}
