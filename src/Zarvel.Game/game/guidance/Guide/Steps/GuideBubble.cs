/*
 * Lays out a step's speech bubble and types its text. Show places the bubble, fills in the speaker
 * and starts PlayTypewriter, whose routine is kept in _textTween. IsTyping tells whether that
 * routine is still going, and CancelTypewriterTween stops it and reveals the text. Both the
 * routine and the cancelling work by setting VisibleCharacters on the full text.
 */
namespace Zarvel.Game;

/// <summary>A step's words, typed out letter by letter, and who says them.</summary>
public sealed class GuideBubble : ViewPart
{
    private const uint BossRole = 0;
    private const float BossIconX = -75;

    private Routine? _textTween;

    public LanguageText BubbleText => Bind<LanguageText>("BubbleText");
    public Image RoleIcon => Bind<Image>("RoleIcon");
    public SceneObject NameBg => Node("NameBg");
    public Label RoleNameText => Bind<Label>("NameBg/RoleNameText");

    public bool IsTyping => _textTween is { IsDone: false };

    public void Show(tGuideLogic step, BaseData boss)
    {
        Owner.Active = step.bubbleType != GuideBubbleType.None;
        if (!Owner.Active)
            return;
        Owner.Rect.AnchoredPosition = step.bubbleTextImagePos.AdjustScreenPos();
        Owner.Rect.SizeDelta = step.bubbleTextImageSize;
        BubbleText.Rect.AnchoredPosition = step.bubbleTextPos.AdjustScreenPos();
        BubbleText.Rect.SizeDelta = step.bubbleTextSize;

        RoleIcon.Enabled = NameBg.Active = step.bubbleType == GuideBubbleType.TextARole;
        if (NameBg.Active)
            ShowSpeaker(Table<tRole>.Get(step.bubbleRoleId), boss);

        // Cleared first, so that a step without words does not show those of an earlier one.
        BubbleText.Text = "";
        if (step.bubbleTextLanId == 0)
            return;
        BubbleText.Text = LanguageUtility.ToWords(step.bubbleTextLanId).Replace("{0}", boss.BossName);
        // Keeps the text hidden until the routine sets its first count.
        BubbleText.VisibleCharacters = 0;
        _textTween = RoutineHost.Instance.StartRoutine(PlayTypewriter(step));
    }

    /// <summary>Shows the whole text at once.</summary>
    public void CancelTypewriterTween()
    {
        // Stopped before the text is revealed, or the routine would set a lower count again.
        _textTween?.Stop();
        _textTween = null;
        BubbleText.VisibleCharacters = int.MaxValue;
    }

    private void ShowSpeaker(tRole role, BaseData boss)
    {
        var isBoss = role.roleType == BossRole;
        RoleNameText.Text = isBoss ? boss.BossName : LanguageUtility.ToWords(role.name);
        RoleIcon.Sprite = AtlasMgr.GetSprite(role.icon.Replace("{0}", $"{boss.BossId}"));

        // For the boss, side is 1 and pins the icon to the right edge at x -75; for others it is 0
        // and pins it to the left edge at x 0. The height stays as it was.
        var (icon, side) = (RoleIcon.Rect, isBoss ? 1 : 0);
        icon.AnchorMin = icon.AnchorMax = new Vector2(side, 1);
        icon.Pivot = new Vector2(side, 0);
        icon.AnchoredPosition = icon.AnchoredPosition with { X = isBoss ? BossIconX : 0 };
    }

    private IEnumerator<Wait> PlayTypewriter(tGuideLogic step)
    {
        var letters = BubbleText.CharacterCount;
        // Lies ahead while the delay lasts: with a delay of 0.5, the time counted after 0.2
        // seconds is -0.3.
        var start = Clock.Seconds + step.bubbleTextDelay;
        // Counted from the clock, so that a slow frame does not slow the words. The last letter has its pause too.
        while (Cadence.BeatsBy(Clock.Seconds - start, step.bubbleTextSpeed) is var beats && beats <= letters)
        {
            BubbleText.VisibleCharacters = beats;
            yield return Wait.Frame;
        }
        BubbleText.VisibleCharacters = int.MaxValue;
    }
}
