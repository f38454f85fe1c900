/*
 * Binds the loading page's objects, found by path under the view root, to typed properties that
 * UIPatcherView drives on each tick. The constructor raises the page above the other layers, finds
 * its parts, fills them with the splash pictures, takes a hold on each picture and settles the age
 * button. Destory undoes this by destroying the root and then disposing the holds. The paths are a
 * contract with the scene: renaming an object there breaks the constructor.
 */
namespace Zarvel.FirmWare;

public sealed partial class UIPatcherView
{
    /// <summary>The page's parts in the first scene, filled with the pictures that the splash layer loaded.</summary>
    public sealed class UILoadingView
    {
        public const string ObjectName = "UILoadingView";

        /// <summary>Above every UI layer.</summary>
        public const int SortOrder = 10000;

        // The pictures stay loaded for the run, but their pixels are kept only while the page shows them.
        private readonly PictureHold[] _pictures;

        public UILoadingView(SceneObject viewRoot)
        {
            ViewRoot = viewRoot;
            // The page needs a canvas of its own, because the sort order below applies to it only
            // with sorting overridden.
            var canvas = viewRoot.GetOrAdd<Canvas>();
            canvas.OverrideSorting = true;
            canvas.SortOrder = SortOrder;

            RawImageBg = Part<RawImage>("Bg2");
            // The owner of "Content" is kept so that the notice and the bar beneath it can be
            // switched on and off together.
            ProcessRoot = Part<UiRect>("Content").Owner;
            LoadingBg = Part<Image>("Content/Background");
            Progress = Part<Slider>("Content/Progress");
            Logo = Part<Image>("Logo");
            LoadingTopSp = Part<Image>("Content/Progress/Fill");
            AgeBtn = Part<EventAdaptor>("Age");
            // Must follow the lookups above, since it writes to the parts they found.
            ShowPictures();
            // Pictures that did not load are dropped by OfType, so with three of five loaded there
            // are three holds. The spread runs at once, so the holds are taken here and not at
            // first use.
            _pictures =
            [
                .. new EngineObject?[]
                {
                    SplashManager.LogoSprite,
                    SplashManager.LoadingTopSprite,
                    SplashManager.AgeIconSprite,
                    SplashManager.HealthTextSprite,
                    SplashManager.LoadingBg,
                }
                    .OfType<EngineObject>()
                    .Select(PictureHold.Of),
            ];

            var settings = DebugSetting.Instance;
            // A foreign build hides the button, and a build that is not foreign but has UsePrivace
            // shows it. With neither set, the button stays as the scene has it.
            if (settings.UsePrivace || settings.IsForeign)
                AgeBtn.Owner.Active = !settings.IsForeign;
        }

        public SceneObject ViewRoot { get; }
        public RawImage RawImageBg { get; }
        public SceneObject ProcessRoot { get; }

        /// <summary>The health notice.</summary>
        public Image LoadingBg { get; }
        public Slider Progress { get; }
        public Image Logo { get; }

        /// <summary>The bar's fill.</summary>
        public Image LoadingTopSp { get; }
        public EventAdaptor AgeBtn { get; }

        public void Destory()
        {
            ViewRoot.Destroy();
            foreach (var pictures in _pictures)
                pictures.Dispose();
        }

        // Without a picture an image would be a blank box, so it is switched off instead.
        private static void Show(Image image, Sprite? picture)
        {
            image.Sprite = picture;
            image.Enabled = picture is not null;
        }

        private void ShowPictures()
        {
            Show(Logo, SplashManager.LogoSprite);
            // Comes after the picture is set, because the size is taken from it.
            Logo.SetNativeSize();
            Show(LoadingTopSp, SplashManager.LoadingTopSprite);
            // "Age" is looked up a second time as an image, so that object must carry both an
            // Image and an EventAdaptor.
            Show(Part<Image>("Age"), SplashManager.AgeIconSprite);
            Show(LoadingBg, SplashManager.HealthTextSprite);
            // The names cross here: the splash layer's LoadingBg goes to RawImageBg, while this
            // view's LoadingBg shows the health notice.
            RawImageBg.Texture = SplashManager.LoadingBg;
            RawImageBg.Enabled = SplashManager.LoadingBg is not null;
        }

        /// <summary>
        /// Throws both when the object is absent and when it lacks the component, so a page is
        /// never built with a part missing.
        /// </summary>
        private T Part<T>(string path)
            where T : Component =>
            ViewRoot.Find(path)?.Get<T>()
            ?? throw new InvalidOperationException($"The loading page has no {typeof(T).Name} at \"{path}\".");
    }
}
