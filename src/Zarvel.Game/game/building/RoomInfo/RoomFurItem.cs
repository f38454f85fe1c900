/*
 * Draws one entry of the room panel's list from its Slot, which must be set before Show runs. Show
 * reads the level anew and keeps it in Lvl, where the controller looks for slots not yet bought.
 */
namespace Zarvel.Game;

/// <summary>A furniture slot or a staff seat in the room panel's list.</summary>
public sealed class RoomFurItem : ViewPart
{
    public Image ImgSelect => Bind<Image>("ImgSelect");
    public Image ImgIcon => Bind<Image>("ImgIcon");
    public Label TmpLvl => Bind<Label>("TmpLvl");
    public Image ObjLock => Bind<Image>("ObjLock");
    public EventAdaptor BtnClick => Bind<EventAdaptor>("BtnClick");
    public SceneObject ObjTagForSelect => Node("ImgTag/Selected");

    public RoomSlot Slot { get; set; }

    /// <summary>0 until it is bought.</summary>
    public int Lvl { get; private set; }

    public void Show(View view, RoomData room)
    {
        Lvl = Slot.LevelIn(room);
        TmpLvl.Text = $"{Lvl}";
        ImgIcon.Owner.Active = Lvl > 0;
        ObjLock.Owner.Active = Lvl == 0;
        var (icon, lockIcon) = (Slot.Shown(Lvl).Icon, Slot.LockIcon);
        // Both images take the icon first, so that a slot without a lock picture shows its icon
        // there too; a lock picture then replaces the one on ObjLock alone.
        if (icon != "")
            ImgIcon.Sprite = ObjLock.Sprite = view.GetSprite(icon);
        if (lockIcon != "")
            ObjLock.Sprite = view.GetSprite(lockIcon);
    }

    public void SetSelected(bool selected)
    {
        ImgSelect.Owner.Active = ObjTagForSelect.Active = selected;
        TmpLvl.FontSize = selected ? 24 : 21;
        ImgIcon.Owner.LocalScale = ObjLock.Owner.LocalScale = new Vector3(selected ? 0.8f : 0.7f);
    }
}
