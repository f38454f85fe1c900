namespace Zarvel.Game;

/// <summary>One burst: an icon that rises with its amount, and the copies that spray out of it.</summary>
public sealed class ResBrustItem : ViewPart
{
    private const float FadeDelay = 0.7f;
    private const float FadeSeconds = 1;
    private const float RiseSeconds = 1;
    private const float RiseHeight = 100;

    public SceneObject Root => Owner;
    public Image ImgIcon => Bind<Image>("ImgIcon");
    public LanguageText TmpVal => Bind<LanguageText>("ImgIcon/TmpVal");
    public Image[] ListImg => field ??= [.. Node("Node").GetAllInChildren<Image>(includeInactive: true)];

    public FlyResBrustInfo? info { get; set; }

    public void NotifyReset()
    {
        foreach (var copy in ListImg)
        {
            copy.Owner.LocalPosition = Vector3.Zero;
            copy.Owner.Active = false;
        }
        // A burst is free again a little before its amount has faded.
        foreach (var graphic in (Graphic[])[ImgIcon, TmpVal])
        {
            graphic.KillTweens();
            graphic.Alpha = 1;
            graphic.Owner.Active = true;
        }
        ImgIcon.Owner.LocalPosition = Vector3.Zero;
    }

    public void SetSprite(Sprite? sprite)
    {
        foreach (var image in ListImg.Append(ImgIcon))
            RewardFlightView.ShowSprite(image, sprite);
    }

    public void PlayTmpUpAni()
    {
        ImgIcon.FadeTo(0, FadeSeconds).Delayed(FadeDelay);
        TmpVal.FadeTo(0, FadeSeconds).Delayed(FadeDelay);
        ImgIcon.Owner.MoveLocalYTo(RiseHeight, RiseSeconds);
    }
}
