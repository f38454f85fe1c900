/*
 * Frames one object with its own camera and renders it into a texture. A use runs Setup,
 * SetTarget, then Free, after which the rig can be set up again. The texture is held by the camera
 * alone, so RenderTexture is null outside that span.
 */
namespace Zarvel.Game;

/// <summary>An out-of-sight rig that draws one scene object into a texture, for a view to show.</summary>
public sealed class UIRenderObject
{
    private const float FieldOfView = 15;

    public UIRenderObject() =>
        RenderCamera = new SceneObject("RenderCamera", Root).Add(
            new Camera { ClearColor = default, FieldOfView = FieldOfView }
        );

    public SceneObject Root { get; } = new("RenderObject");
    public Camera RenderCamera { get; }
    public RenderTexture? RenderTexture => RenderCamera.TargetTexture;
    public SceneObject? RenderTarget { get; private set; }
    public SceneObject? TargetOriginalParent { get; private set; }

    public void Setup(int width, int height, SceneObject parent, Vector3 localPosition)
    {
        Place(Root, parent, localPosition);
        Root.Active = true;
        // A new texture is made on each call, so Free has to release the previous one first.
        RenderCamera.TargetTexture = new RenderTexture(width, height);
    }

    public void SetTarget(SceneObject? target)
    {
        RenderTarget = target;
        if (target == null)
            return;
        // Read before Place changes it. The parent is the one thing remembered; the target's local
        // position, rotation and scale are overwritten.
        TargetOriginalParent = target.Parent;
        Place(target, Root, Vector3.Zero);
    }

    /// <summary>Gives the target back to its parent, or destroys it when it had none, and drops the texture.</summary>
    public void Free()
    {
        // A target that was moved elsewhere in the meantime is left alone. One whose former parent
        // has since been destroyed is destroyed as well.
        if (RenderTarget?.Parent == Root)
        {
            if (TargetOriginalParent.IsAlive())
                RenderTarget.SetParent(TargetOriginalParent);
            else
                LoaderMgr.DestorySync(RenderTarget);
        }
        RenderTarget = null;
        TargetOriginalParent = null;
        // Released before the camera lets go of it, because the property reads the texture from
        // the camera.
        RenderTexture?.Release();
        RenderCamera.TargetTexture = null;
        Root.Active = false;
    }

    private static void Place(SceneObject child, SceneObject parent, Vector3 localPosition)
    {
        child.SetParent(parent);
        child.LocalPosition = localPosition;
        child.LocalRotation = Quaternion.Identity;
        child.LocalScale = Vector3.One;
    }
}
