namespace Zarvel.Content;

/// <summary>
/// The parts that every screen is built from. A module that derives from this has them in scope. Each part makes one
/// node of the given name; where it makes children too, their names are parameters, since views bind nodes by path.
/// </summary>
public abstract partial class UiKit : ContentModule
{
    /// <summary>The height of the edge under a button's face.</summary>
    public const float Lip = 6;

    // At the camera's middle zoom, a unit of the world is this many pixels.
    private const float PixelsPerWorldUnit = 64;

    /// <summary>Adds the template of a view class: a root that fills the screen, with these children.</summary>
    public static UiNode AddView<TView>(params IEnumerable<UiNode> children)
        where TView : View => AddView(typeof(TView).Name, children);

    /// <inheritdoc cref="AddView{TView}"/>
    public static UiNode AddView(string name, params IEnumerable<UiNode> children)
    {
        var root = Page(name).Having<CallbackAdaptor>().With(children);
        Add($"UI/View/{name}.prefab", root);
        return root;
    }

    public static void Add(string path, UiNode template) => Add(path, template.Object);

    public static void AddBuiltIn(string path, UiNode template) => AddBuiltIn(path, template.Object);

    /// <summary>A node that shows nothing itself.</summary>
    public static UiNode Group(string name) => new(name);

    /// <summary>The root of a template that covers the screen. Its size is real, so its nodes measure true before it is shown.</summary>
    public static UiNode Page(string name) => Group(name).Size(Screen.Width, Screen.Height);

    /// <summary>The root of UI that stands in the world, such as a marker; its children are measured in pixels as usual.</summary>
    public static UiNode WorldCanvas(string name, int sortOrder = 0) =>
        Group(name)
            .Size(100)
            .Scale(1 / PixelsPerWorldUnit)
            .Having<Canvas>(canvas => (canvas.InWorld, canvas.SortOrder) = (true, sortOrder));

    /// <summary>A sprite, fitted into the node. Without one it shows nothing until the game sets it.</summary>
    public static UiNode Picture(string name, string? sprite = null) =>
        Group(name)
            .Pivot(0.5f, 0.5f)
            .Having<Image>(image =>
            {
                image.Sprite = sprite is null ? null : SpriteNamed(sprite);
                image.PreserveAspect = image.HideWhenEmpty = true;
                image.CatchesPointer = false;
            });

    /// <summary>A square picture.</summary>
    public static UiNode Icon(string name, string? sprite, float size = 48) => Picture(name, sprite).Size(size);

    /// <summary>A sprite that is stretched over the node.</summary>
    public static UiNode Backdrop(string name, string? sprite) =>
        Picture(name, sprite).Having<Image>(image => image.PreserveAspect = false);

    /// <summary>A label in the player's language, which shrinks to fit.</summary>
    public static UiNode Text(string name, string key) =>
        Value(name).Having<LanguageText>(label => label.lang = TextId(key));

    /// <summary>A label that the game fills in. The sample shows until it does.</summary>
    public static UiNode Value(string name, string sample = "") =>
        Group(name)
            .Having<LanguageText>(label =>
            {
                label.Text = sample;
                label.Color = Palette.Ink;
                label.FontSize = 26;
                label.MinFontSize = 18;
                label.ShrinkToFit = true;
            });

    /// <summary>Makes a node for each number from 0.</summary>
    public static IEnumerable<UiNode> Repeat(int count, Func<int, UiNode> make) =>
        Enumerable.Range(0, count).Select(make);

    private static UiNode TextOrValue(string name, string? key) => key is null ? Value(name) : Text(name, key);
}
