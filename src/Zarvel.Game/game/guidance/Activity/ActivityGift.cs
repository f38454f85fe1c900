namespace Zarvel.Game;

/// <summary>One of the things in a box's preview.</summary>
public sealed class ActivityGift : ViewPart
{
    public Image Icon => Bind<Image>("icon");
    public Label Num => Bind<Label>("num");
}
