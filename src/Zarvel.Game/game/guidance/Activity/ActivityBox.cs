/*
 * Shows one reward box as locked, ready to open or already claimed, from the two flags that the
 * controller passes to Show.
 */
namespace Zarvel.Game;

/// <summary>A gift box that opens at so many points.</summary>
public sealed class ActivityBox : ViewPart
{
    private const float ClaimedAlpha = 0.5f;

    public EventAdaptor Icon => Bind<EventAdaptor>("icon");
    public Image Picture => Bind<Image>("icon");
    public Animator Wiggle => Bind<Animator>("icon");
    public SceneObject Locked => Node("locked");
    public SceneObject Unlock => Node("unlock");
    public Label Num => Bind<Label>("num");
    public CanvasGroup Group => Bind<CanvasGroup>("");

    public tActivityAward Award { get; set; } = null!;

    public void Show(bool reached, bool claimed)
    {
        // The animator is stopped before the pose is put back, because it moves the same node. It
        // starts again only for a box that is reached and unclaimed.
        Wiggle.Enabled = false;
        (Icon.Owner.LocalScale, Icon.Owner.LocalRotation) = (Vector3.One, Quaternion.Identity);
        (Locked.Active, Unlock.Active) = (!reached, reached);
        Icon.Enabled = !claimed;
        Group.Alpha = claimed ? ClaimedAlpha : 1;
        Wiggle.Enabled = reached && !claimed;
    }
}
