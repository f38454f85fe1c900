namespace Zarvel.Framework;

public static partial class EngineExtensions
{
    /// <summary>Ask this before treating a touch as a tap on the world.</summary>
    public static bool IsPointerOverUI() => Input.IsPointerOverUi;

    /// <summary>
    /// Whether the pointer is over UI that stands for something in the building, such as a room's notice or a
    /// visitor's bubble: a drag that begins there moves the view as one on the building would.
    /// </summary>
    public static bool IsPointerOverWorldUI() =>
        PointerRouter.Current?.TopHit(Input.PointerPosition) is { } hit
        && (
            Canvas.RootOf(hit) is { InWorld: true }
            || UIManager.LayerTransforms.Length > (int)eUILayerType.Scene
                && hit.IsUnder(UIManager.GetUILayerParent(eUILayerType.Scene))
        );

    public static void SetSprite(this Image image, Sprite? sprite)
    {
        if (image.Sprite != sprite)
            image.Sprite = sprite;
    }

    /// <summary>Greys the image when isColours is false, and gives it its own colours back when it is true.</summary>
    public static void ToGrey(this Graphic image, bool isColours) => image.Wash = isColours ? Wash.None : Wash.Grey;

    /// <summary>As <see cref="ToGrey"/>, in shades of yellow.</summary>
    public static void ToYellow(this Graphic image, bool isColours) => image.Wash = isColours ? Wash.None : Wash.Yellow;

    /// <summary>
    /// Shows a full-height strip of the camera's texture in the proportions of the cut, slid so that archPoint
    /// appears archProp of the way from leftArchX to rightArchX, both of which are shares of the strip's width.
    /// </summary>
    public static void ClipBySceneArch(
        this RawImage img,
        Camera cam,
        float cutWidth,
        float cutHeight,
        float leftArchX,
        float rightArchX,
        Vector3 archPoint,
        float archProp,
        UiAxis axis = UiAxis.Vertical
    )
    {
        if (axis == UiAxis.Horizontal)
            throw new NotSupportedException("尚未实现宽度适配");

        var texture =
            cam.TargetTexture ?? throw new ArgumentException("The camera draws into no texture.", nameof(cam));
        var width = cutWidth / cutHeight / ((float)texture.Width / texture.Height);
        var arch = float.Lerp(leftArchX, rightArchX, Math.Clamp(archProp, 0, 1));
        img.UvRect = new Rect(cam.WorldToScreen(archPoint).X / texture.Width - arch * width, 0, width, 1);
    }
}
