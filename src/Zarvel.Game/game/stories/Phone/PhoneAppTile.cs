/*
 * Shows one app on the phone's home screen; ShowBadge hides the badge and empties its text when
 * the count is zero or less.
 */
namespace Zarvel.Game;

public sealed class PhoneAppTile : ViewPart
{
    public EventAdaptor Button => Owner.Get<EventAdaptor>()!;
    public Image Icon => Bind<Image>("selected/icon");
    public Label Title => Bind<Label>("name");
    public SceneObject Badge => Node("selected/level");
    public Label Count => Bind<Label>("selected/level/num");

    public void ShowBadge(int count) => (Badge.Active, Count.Text) = (count > 0, count > 0 ? $"{count}" : "");
}
