/*
 * Shares the set-up and clean-up of steps that point. BindComponent finds the overlay and the hit
 * area on the step's object, Point shows the bubble, mask and hints, and FollowHitArea keeps them
 * in place. Derived steps place HitArea and add their own gestures to RaycastAdaptor; Free clears
 * those handlers, so they must be added again for the next showing.
 */
namespace Zarvel.Game;

/// <summary>A step that points at something, and takes the player's gesture on a hit area laid over it.</summary>
public abstract class GuideLogic_Pointing : GuideLogic_Base
{
    private const int SquareMask = 0;

    public EventAdaptor RaycastAdaptor { get; private set; } = null!;

    protected GuideOverlay Overlay { get; private set; } = null!;
    protected GuideHints? Hints { get; private set; }
    protected UiRect HitArea => RaycastAdaptor.Owner.Rect;

    /// <summary>
    /// With maskType 0 a maskRadius of 80 gives 80 by 80; other types take width and height
    /// separately.
    /// </summary>
    protected Vector2 MaskSize =>
        CurLogicData.maskType == SquareMask
            ? new Vector2(CurLogicData.maskRadius)
            : new Vector2(CurLogicData.maskSizeW, CurLogicData.maskSizeH);

    public override void BindComponent(SceneObject stepObject)
    {
        base.BindComponent(stepObject);
        Overlay = stepObject.GetOrAdd<GuideOverlay>();
        RaycastAdaptor = stepObject.Find("RaycastAdaptor")!.Get<EventAdaptor>()!;
    }

    /// <summary>Shows the words and the hand, and starts to take gestures.</summary>
    protected void Point(bool withMasker)
    {
        RaycastAdaptor.Owner.Active = true;
        Overlay.MaskEventAdaptor.onPointerClick += (_, _) => Overlay.Bubble.CancelTypewriterTween();
        Overlay.Bubble.Show(CurLogicData, Boss);
        if (withMasker)
            Overlay.DoGuideMaskAnim(CurLogicData.maskImg);
        Hints = new GuideHints(CurLogicData, StepObject.Find("EffectRoot")!, RaycastAdaptor.Owner);
        Hints.Create();
    }

    protected void FollowHitArea()
    {
        // The hole copies the hit area, not the target, so HitArea must be placed first.
        GuideOverlay.Cover(Overlay.Masker, HitArea);
        Hints?.Place();
    }

    protected override void Free()
    {
        // Hints is still null if the step is freed before Point has run.
        Hints?.Free();
        Hints = null;
        Overlay.Clear();
        RaycastAdaptor.ClearEvent();
        RaycastAdaptor.Owner.Active = false;
        base.Free();
    }
}
