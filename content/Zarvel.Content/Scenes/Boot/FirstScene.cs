/*
 * Assembles the scene registered under Main.SceneName and writes the picture files that go with
 * it. Build makes the camera first, because the UI root's canvas refers to it, then the page, the
 * event system and the object that carries Main, and registers the four as the scene's roots.
 * Pictures reach the screen in two ways: Painting puts a sprite into the scene itself, while
 * AddPictures saves PNG files under SplashManager.PictureFolder. The nodes "Bg2", "Logo",
 * "Background" and "Age" are built here without an image of their own.
 */
namespace Zarvel.Content;

/// <summary>The scene that the game starts in, and the pictures that its loading page reads from plain files.</summary>
internal sealed class FirstScene : UiKit
{
    private const float UiViewSize = 5;

    private static readonly RoundedShape Haze = new()
    {
        Fill = Color.Hex("#E6F5FF00"),
        FillBottom = Color.Hex("#E6F5FF"),
    };

    protected internal override void Build()
    {
        var camera = UiCamera();
        var root = Page("#UIRoot").Having<Canvas>(canvas => canvas.Camera = camera).With(LoadingPage(), SplashLayer());

        var events = new SceneObject("#EventSystem");
        events.Add<PointerRouter>();

        // Last, so that the rest of the scene is awake when it starts the game.
        var main = new SceneObject(nameof(Main));
        main.Add<Main>();
        AddBuiltIn(Main.SceneName, new SceneAsset { Roots = [camera.Owner, root, events, main] });
        AddPictures();
    }

    private static Camera UiCamera()
    {
        var owner = new SceneObject("#UICamera") { Layer = Layers.UI };
        owner.Add<SoundListener>();
        // The mask has the single bit of the UI layer set, so the camera draws that layer and no
        // other.
        return owner.Add(new Camera { Size = UiViewSize, LayerMask = 1 << Layers.UI });
    }

    private static UiNode SplashLayer() =>
        Group("#Layer-Splash")
            .Margin(0)
            .Having<Canvas>(canvas =>
            {
                canvas.OverrideSorting = true;
                // One above the loading page's own order, so the splash covers the page for as
                // long as both are shown.
                canvas.SortOrder = UIPatcherView.UILoadingView.SortOrder + 1;
            })
            .With(Painting("Splash", TitleArt.Splash()).Margin(0).Solid());

    /// <summary>
    /// Later children lie over earlier ones: plain colour, sky tiles, haze, diorama, logo, then the
    /// notice and bar. The sky's UvRect counts repeats, so a screen 1440 units wide shows the
    /// 720-unit tile twice. The logo is 620 x 1.5 = 930 pixels wide, and the scale of 1 / 1.5
    /// brings it back to 620 units.
    /// </summary>
    private static UiNode LoadingPage() =>
        Group(UIPatcherView.UILoadingView.ObjectName)
            .Margin(0)
            .With(
                Group("Bg").Margin(0).Having<Image>().Tint(Color.Hex(TitleArt.SkyColor)).Solid(),
                Group("Bg2")
                    .Margin(0)
                    .Having<RawImage>(sky => sky.UvRect = new Rect(Vector2.Zero, Screen.Size / TitleArt.SkyTileSize)),
                Group("Haze").Wide().Bottom().Height(820).Having<Image>(image => image.Shape = Haze),
                Painting("Picture", TitleArt.Diorama())
                    .Size(TitleArt.DioramaSize.X, TitleArt.DioramaSize.Y)
                    .Bottom(185),
                // The page gives the logo the size of its pixels, of which it has more than the screen has units.
                Picture("Logo").Size(100).Top(36).Pivot(0.5f, 1).Scale(1 / TitleArt.Density),
                Group("Content")
                    .Margin(0)
                    .With(
                        Picture("Background").Size(TitleArt.NoticeSize.X, TitleArt.NoticeSize.Y).Bottom(42),
                        Progress()
                    ),
                Icon("Age", null, 80).BottomLeft(20, 190).Pressable().Hidden()
            );

    private static UiNode Progress()
    {
        const float Rim = 7;
        var size = TitleArt.BarSize;
        // The track reaches 7 units beyond the bar on every side, so it is 28 + 14 = 42 high, and
        // its radius of 14 + 7 = 21 keeps the ends half circles.
        var track = new RoundedShape { Radius = size.Y / 2 + Rim, Fill = Palette.Navy };
        var fill = Backdrop("Fill", null).Margin(0).Having<Image>(image => image.Fill = FillMode.FromLeft);
        var star = Icon("Star", "icon_star", 68).Shift(0, 2);
        return Group("Progress")
            .Size(size.X, size.Y)
            .Bottom(118)
            .With(Group("Track").Margin(-Rim).Having<Image>(image => image.Shape = track), fill, star)
            .Having<Slider>(slider => (slider.Fill, slider.Handle) = (fill.Object.Rect, star.Object.Rect));
    }

    private static UiNode Painting(string name, byte[] png) =>
        Picture(name).Having<Image>(image => image.Sprite = Sprite.FromTexture(name, Texture.FromFile(name, png)));

    private static void AddPictures()
    {
        AddPicture("diwen_maogouzhuazi", TitleArt.SkyTile());
        AddPicture("jindutiao_loading", TitleArt.BarFill());
        AddPicture("8+", TitleArt.AgeBadge());

        // Both lists are read by the index of a language in TextBook.Languages, so they must
        // follow its order and have a text for each of its entries.
        var lines = Current.Texts.WordsOf(TextId("LogoLine"));
        var notices = Current.Texts.WordsOf(TextId("HealthNotice"));
        foreach (var (index, language) in TextBook.Languages.Index())
        {
            var font = GameFonts.FamilyOf(language);
            AddPicture($"LOGO_{language}", TitleArt.Logo(lines[index], font));
            AddPicture($"healthText_{language}", TitleArt.Notice(notices[index], font));
        }

        static void AddPicture(string name, byte[] png) => AddFile($"{SplashManager.PictureFolder}{name}.png", png);
    }
}
