namespace Zarvel.Game;

/// <summary>What the views of flying labels and of bursts have in common.</summary>
public abstract class RewardFlightView : View
{
    public const string ExperienceSprite = "tongyong_dengjixing";

    private const float SpriteScale = 0.8f;
    private static readonly Vector3 AboveScreen = new(0, 700, 0);

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eUILayerType LayerType => eUILayerType.Tip;
    public override string[] UIAtlasNames => ["zhuangban"];

    /// <summary>Where a reward without a counter flies to, in the world.</summary>
    public Vector3 Exit => ViewRoot.ToWorld(AboveScreen);

    public static void ShowSprite(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        if (sprite is not null)
            image.Owner.Rect.SizeDelta = sprite.Size * SpriteScale;
    }

    // Flights are aimed at once, which a growing view would spoil.
    protected override void OnBeginShow(Action onShowFinish) => onShowFinish();

    protected static T Take<T>(List<T> pool, T template)
        where T : ViewPart, new()
    {
        if (pool is not [.., var free])
            return EngineExtensions.Clone(template.Owner).GetOrAdd<T>();
        pool.RemoveAt(pool.Count - 1);
        return free;
    }
}
