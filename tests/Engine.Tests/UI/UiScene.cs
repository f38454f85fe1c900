namespace Zarvel.Tests;

/// <summary>A running engine with a screen canvas and a pointer router.</summary>
public abstract class UiScene : IDisposable
{
    protected UiScene()
    {
        Root = new SceneObject("Root");
        Root.Add<Canvas>();
        Router = Root.Add<PointerRouter>();
    }

    protected HeadlessHost Host { get; } = new();

    protected SceneObject Root { get; }

    protected PointerRouter Router { get; }

    public void Dispose() => Host.Dispose();

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, got {actual}");

    /// <summary>An object with a rectangle measured from the lower left corner of its parent's.</summary>
    protected SceneObject Box(string name, float x, float y, float width, float height, SceneObject? parent = null) =>
        new SceneObject(name, parent ?? Root).Rect.Place(Alignment.BottomLeft, new(x, y), new(width, height)).Owner;

    protected SceneObject Panel(string name, float x, float y, float width, float height, SceneObject? parent = null) =>
        Box(name, x, y, width, height, parent).Add<Image>().Owner;

    protected static Camera AddMainCamera(float size) =>
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { Size = size });
}
