namespace Zarvel.Game;

/// <summary>A snack to choose on the interaction panel.</summary>
public sealed class SnackItemInfo : ViewPart
{
    public EventAdaptor BtnSelect => Owner.GetOrAdd<EventAdaptor>();
    public Image ImgIcon => Bind<Image>("ImgIcon");
    public Label TmpNum => Bind<Label>("BtnNum/TmpNum");
    public SceneObject ObjSelect => Node("ObjSelect");
}
