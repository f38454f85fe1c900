/*
 * Fills one row of the activity list from a task and its table entry, and picks which of its two
 * buttons is seen. The controller attaches the handlers, and calls Show again after a claim.
 */
namespace Zarvel.Game;

/// <summary>One of the day's activities in the panel's list.</summary>
public sealed class ActivityRow : ViewPart
{
    public Label Detail => Bind<Label>("frame/detail");
    public Slider Progress => Bind<Slider>("frame/progress");
    public Label ProgressText => Bind<Label>("frame/progress/text");
    public Label Points => Bind<Label>("frame/reward/num");
    public EventAdaptor BtnGoto => Bind<EventAdaptor>("frame/gotoBtn");
    public EventAdaptor BtnClaim => Bind<EventAdaptor>("frame/claimBtn");
    public Image ClaimFace => Bind<Image>("frame/claimBtn");
    public Label ClaimText => Bind<Label>("frame/claimBtn/text");

    public void Show(View view, ActivityTask task, tActivity config)
    {
        Detail.Text = LanguageUtility.ToWords(config.taskDesc);
        Progress.Value = task.current / task.target;
        ProgressText.Text = $"{task.current}/{task.target}";
        Points.Text = $"{config.reward}";

        // Exactly one button shows. At 1 of 3 with isGoto 1 it is the way to the activity; with
        // another isGoto it is the claim button, disabled and with its other picture until the
        // target is met.
        BtnGoto.Owner.Active = task.current < task.target && config.isGoto == 1;
        BtnClaim.Owner.Active = !BtnGoto.Owner.Active;
        BtnClaim.Enabled = task.IsClaimable;
        ClaimFace.Sprite = view.GetSprite(task.IsClaimable ? "btn_001" : "btn_004");
        ClaimText.Text = LanguageUtility.ToWords(task.isFinish ? Texts.Claimed : Texts.Claim);
    }
}
