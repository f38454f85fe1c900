/*
 * Finds the controls of an age-rating panel under the root given to Init; until that call the
 * properties are null.
 */
namespace Zarvel.Game;

/// <summary>The controls of an age-rating panel.</summary>
public sealed class UISDKAgeInfoView
{
    private const string ClosePath = "Content/BtnClose";

    public SceneObject? Root { get; private set; }
    public EventAdaptor? BtnClose { get; private set; }
    public Image? ImgSprite { get; private set; }

    /// <summary>
    /// The button and the image are looked up on the same node.
    /// </summary>
    public void Init(SceneObject root) =>
        (Root, BtnClose, ImgSprite) = (
            root,
            root.FindByType<EventAdaptor>(ClosePath),
            root.FindByType<Image>(ClosePath)
        );
}
