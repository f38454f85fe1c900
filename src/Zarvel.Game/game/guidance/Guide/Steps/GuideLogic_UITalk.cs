/*
 * Shows a bubble and takes taps on the mask: while the text is typing a tap finishes it, and after
 * that a tap completes the step. If uiComPath leads to an active control in a shown view, Follow
 * keeps a hole over it.
 */
namespace Zarvel.Game;

/// <summary>Words over a blocked screen, perhaps about one control. A tap completes the text, the next goes on.</summary>
public sealed class GuideLogic_UITalk : GuideLogic_Base
{
    private UiRect? _subject;

    private GuideOverlay Overlay => StepObject.GetOrAdd<GuideOverlay>();

    protected override void Show()
    {
        Attach(eUILayerType.Guide);
        Overlay.ShowMask(CurLogicData.maskStatus);
        Overlay.MaskEventAdaptor.onPointerClick += (_, _) => OnClick();
        Overlay.Bubble.Show(CurLogicData, Boss);
        if (
            CurLogicData.uiComPath == ""
            || UIManager.GetView((eVIEW_ID)Group.guideViewId) is not { IsShowed: true } view
        )
            return;
        if (view.ViewRoot.Find(CurLogicData.uiComPath) is not { ActiveInTree: true } subject)
            return;
        // Set before Follow, which places the hole, so that the zoom closes in on the control.
        _subject = subject.Rect;
        Follow();
        Overlay.DoGuideMaskAnim(CurLogicData.maskImg);
    }

    protected override void Follow()
    {
        // Null when the words stand alone; if the control is destroyed, the hole stays where it
        // was.
        if (_subject.IsAlive())
            GuideOverlay.Cover(Overlay.Masker, _subject);
    }

    protected override void Free()
    {
        Overlay.Clear();
        _subject = null;
        base.Free();
    }

    private void OnClick()
    {
        if (Overlay.Bubble.IsTyping)
            Overlay.Bubble.CancelTypewriterTween();
        else
            Complete();
    }
}
