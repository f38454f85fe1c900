/*
 * Ties a pooled label to one reward and its target; InitInfo has to run on each reuse, since a
 * label from the pool still carries its last item and group.
 */
namespace Zarvel.Game;

/// <summary>The flying label of one reward.</summary>
public sealed class FlyResItem : ViewPart
{
    public UiRect RTTrans => Bind<UiRect>("");
    public Image ImgIcon => Bind<Image>("Root/Image");
    public LanguageText Tmp => Bind<LanguageText>("Root/Text");

    public int GroupId { get; private set; }
    public int itemId { get; private set; }
    public Vector3 targetPos { get; set; }

    public void InitInfo(int itemId, int groupId)
    {
        (this.itemId, GroupId) = (itemId, groupId);
        Owner.Name = FormattableString.Invariant($"{groupId}-{itemId}");
    }
}
