namespace Zarvel.FirmWare;

/// <summary>Owns the layer that covers the screen from the first frame, and loads the loading page's pictures behind it.</summary>
public static class SplashManager
{
    /// <summary>The folder of the loading page's pictures, which are plain files so that they need no bundle.</summary>
    public const string PictureFolder = "Packge/Splash/loading/";

    private const string MissingPicture = "Loading图无法找到,可能影响程序运行";
    private const float SecondsPerStartPicture = 1;
    private const float FadeSeconds = 0.2f;

    static SplashManager()
    {
        LayerSplash = UINode.UiRoot.Find("#Layer-Splash");
        SplashComponent = LayerSplash?.Find("Splash")?.Get<Image>();
    }

    /// <summary>Set once the loading page stands behind the layer.</summary>
    public static bool CanDestroySplash { get; set; }

    /// <summary>The loading page's background pattern.</summary>
    public static Texture? LoadingBg { get; set; }

    /// <summary>The fill of the progress bar.</summary>
    public static Sprite? LoadingTopSprite { get; set; }
    public static Sprite? LogoSprite { get; set; }
    public static Sprite? HealthTextSprite { get; set; }
    public static Sprite? AgeIconSprite { get; set; }
    public static SceneObject? LayerSplash { get; set; }

    /// <summary>Pictures to show one after another before the layer fades.</summary>
    public static List<Sprite> GameStartSplash { get; set; } = [];
    public static Image? SplashComponent { get; set; }

    /// <summary>Loads the five pictures and calls back when all have reported, found or not.</summary>
    public static void LoadSplash(Action callback)
    {
        var language = LanguageMatcher.SelectLan;
        List<AsyncTask> tasks =
        [
            Picture("diwen_maogouzhuazi.png", t => LoadingBg = t, ("Loading", 1)),
            Picture("jindutiao_loading.png", t => LoadingTopSprite = Texture2D2Sprite(t), ("Loading", 4)),
            Picture("8+.png", t => AgeIconSprite = Texture2D2Sprite(t), ("AgeIconSprite", 5)),
            Picture($"healthText_{language}.png", t => HealthTextSprite = Texture2D2Sprite(t)),
            Picture($"LOGO_{language}.png", t => LogoSprite = Texture2D2Sprite(t)),
        ];
        AsyncHelper.Parallel(tasks, _ => callback());
    }

    /// <summary>Shows the start pictures, waits for the loading page, and fades the layer away.</summary>
    public static void StartGameStartSplash() => RoutineHost.Instance.StartRoutine(Close());

    public static Sprite? Texture2D2Sprite(Texture? tex)
    {
        if (tex is not null)
            return Sprite.FromTexture(tex.Name, tex);

        ULogger.Warn(0, MissingPicture);
        return null;
    }

    public static void Destroy()
    {
        GameStartSplash.Clear();
        LayerSplash?.Destroy();
        LayerSplash = null;
        SplashComponent = null;
        ULogger.Log(0, "启动时间，闪屏层销毁{0}", Clock.RealSeconds);
    }

    private static AsyncTask Picture(string fileName, Action<Texture?> keep, (string Name, int Number)? logAs = null) =>
        done =>
        {
            var path = PictureFolder + fileName;
            if (!ABundlePath.AssetExists(path))
            {
                if (logAs is { } missing)
                    ULogger.Warn(0, MissingPicture + missing.Number);
                done(LocalCode.FAILED);
                return;
            }

            LoaderMgr.FileLoader.ReadTextureAsync(ABundlePath.GetAbsoluteUrl(path), OnRead);

            void OnRead(Texture? texture)
            {
                keep(texture);
                if (logAs is { } loaded)
                    ULogger.Dbg(0, "{0}资源加载完成{1}", loaded.Name, loaded.Number);
                done(LocalCode.SUCCESS);
            }
        };

    private static IEnumerator<Wait> Close()
    {
        var image = SplashComponent!;
        if (PackageSetting.Instance.DoSplash)
        {
            foreach (var picture in GameStartSplash)
            {
                image.Sprite = picture;
                yield return Wait.Seconds(SecondsPerStartPicture);
            }
        }

        yield return Wait.Until(() => CanDestroySplash);
        image.FadeTo(0, FadeSeconds).OnComplete(Destroy);
    }
}
