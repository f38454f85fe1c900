/*
 * Holds the screen parts that guide steps share. ShowMask blocks and dims the screen, Cover lays
 * the hole or a hit area over a control, and DoGuideMaskAnim zooms the hole in and loads its
 * picture. Steps add their own handlers to MaskEventAdaptor, and Clear removes them and resets the
 * rest for the next step.
 */
namespace Zarvel.Game;

/// <summary>What most steps put on the screen: a blocker that dims it, a hole over the target, and a bubble.</summary>
public sealed class GuideOverlay : ViewPart
{
    private const int Dimmed = 0;
    private const int Unblocked = 2;
    private const float ZoomFromScale = 5;
    private const float ZoomSeconds = 0.5f;

    private string? _wantedTexture;

    public EventAdaptor MaskEventAdaptor => Bind<EventAdaptor>("MaskRoot");
    public SceneObject VisualMask => Node("MaskRoot/VisualMask");
    public UiRect Masker => Bind<UiRect>("Masker");
    public RawImage MaskerImg => Bind<RawImage>("Masker");
    public GuideBubble Bubble => Part<GuideBubble>("BubbleTextBg");

    public void ShowMask(int maskStatus)
    {
        // Status 0 blocks and dims, 2 does neither, and another value such as 1 blocks without
        // dimming.
        MaskEventAdaptor.Owner.Active = maskStatus != Unblocked;
        VisualMask.Active = maskStatus == Dimmed;
    }

    /// <summary>Opens the hole, and lets it close in on its place.</summary>
    public void DoGuideMaskAnim(string texturePath)
    {
        Masker.Owner.Active = true;
        Masker.Owner.LocalScale = new Vector3(ZoomFromScale);
        Masker.Owner.ScaleTo(Vector3.One, ZoomSeconds).Eased(Ease.OutCubic);
        if (texturePath != "")
            LoadTexture(texturePath);
    }

    public void Clear()
    {
        MaskEventAdaptor.ClearEvent();
        Masker.Owner.KillTweens();
        // The image stays disabled until a texture lands, so the next hole does not open with an
        // old picture.
        Masker.Owner.Active = Bubble.Owner.Active = MaskerImg.Enabled = false;
        (MaskerImg.Texture, _wantedTexture) = (null, null);
        Bubble.CancelTypewriterTween();
    }

    /// <summary>Lays one of the overlay's own rectangles over a control.</summary>
    public static void Cover(UiRect own, UiRect control, Vector2? size = null)
    {
        // The centre of the bounds is used because a control's position lies at its pivot: with
        // the pivot on the left edge, a control 100 wide has its centre 50 further right.
        own.Owner.Position = control.Owner.ToWorld(new Vector3(control.Bounds.Center, 0));
        own.SizeDelta = size ?? control.Size;
    }

    private void LoadTexture(string path)
    {
        // If A is asked for and then B, a late A no longer matches and is not shown; after Clear
        // neither is.
        _wantedTexture = path;
        LoaderMgr.LoadAsync<Texture>(
            path,
            LoadingSetting.Instance.GetLoadUi,
            LoaderMgr.Channel.UI,
            LoaderMgr.Priority.UI,
            resident: true,
            (_, texture) =>
            {
                if (texture == null)
                    ULogger.Error(0, "{0} Texture {1} loadFaild", nameof(MaskerImg), path);
                else if (_wantedTexture == path)
                    (MaskerImg.Texture, MaskerImg.Enabled) = (texture, true);
            }
        );
    }
}
