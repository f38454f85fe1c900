namespace Zarvel.Game;

/// <summary>A cell with an item's icon and its amount.</summary>
public sealed class RewardItem : ViewPart
{
    public Image icon => Bind<Image>("icon");
    public Label num => Bind<Label>("num");

    public void SetItemInfo(Sprite? sprite, string amount) => (icon.Sprite, num.Text) = (sprite, amount);
}
