/*
 * Fills one entry in the list of furniture a tenant wants; the caller decides whether the need is
 * met, and that answer picks the background and the badge.
 */
namespace Zarvel.Game;

/// <summary>A piece of furniture that the tenant asks for.</summary>
public sealed class FurNeedItem : ViewPart
{
    public Image ImgBg => Bind<Image>("");
    public Image ImgIcon => Bind<Image>("ImgIcon");
    public Image ImgLabel => Bind<Image>("ImgLabel");
    public Label TmpLvl => Bind<Label>("TmpLvl");

    public void Show(View view, tFurniture piece, bool isMet)
    {
        // An empty icon name leaves the image as it was.
        if (piece.icon != "")
            ImgIcon.Sprite = view.GetSprite(piece.icon);
        TmpLvl.Text = $"{piece.level}";
        ImgBg.Sprite = view.GetSprite(isMet ? "icon_Employee_green" : "icon_Employee_red");
        ImgLabel.Sprite = view.GetSprite(isMet ? "icon_done" : "icon_warning");
    }
}
