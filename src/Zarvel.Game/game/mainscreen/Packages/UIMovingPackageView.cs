namespace Zarvel.Game;

/// <summary>The new player's package, or the one for reaching a star count or a building.</summary>
public sealed class UIMovingPackageView : SingleOfferView
{
    public override eVIEW_ID ViewId => eVIEW_ID.MovingPackage_VIEW;

    public Image icon => Bind<Image>("background/bg/icon");
    public Image light => Bind<Image>("background/bg/light");
    public Image bg => Bind<Image>("background/bg");
    public SceneObject buff => Node("background/buff");
}
