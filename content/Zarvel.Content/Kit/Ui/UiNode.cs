namespace Zarvel.Content;

/// <summary>A node of a screen being written. Every method changes the node and returns it.</summary>
public sealed partial class UiNode
{
    private readonly List<UiNode> _children = [];

    public UiNode(string name)
    {
        Object = Inside = new SceneObject(name) { Layer = Layers.UI };
        Place();
    }

    public SceneObject Object { get; }

    /// <summary>Where children go: the node itself, or the content of a scroller.</summary>
    internal SceneObject Inside { get; set; }

    public static implicit operator SceneObject(UiNode node) => node.Object;

    /// <summary>Appends children, back to front.</summary>
    public UiNode With(params IEnumerable<UiNode> children)
    {
        foreach (var child in children)
        {
            child.Object.SetParent(Inside);
            _children.Add(child.Place());
        }
        return this;
    }

    /// <summary>Appends a child that is not UI, such as an effect.</summary>
    public UiNode With(SceneObject child)
    {
        child.SetParent(Inside);
        return this;
    }

    /// <inheritdoc cref="With(IEnumerable{UiNode})"/>
    public UiNode With(UiNode child) => With([child]);

    /// <summary>Adds a component, or changes the one that is there.</summary>
    public UiNode Having<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = Object.GetOrAdd<T>();
        setUp?.Invoke(component);
        return this;
    }

    /// <summary>Starts inactive.</summary>
    public UiNode Hidden(bool hidden = true)
    {
        Object.Active = !hidden;
        return this;
    }

    /// <summary>Changes a child that a part of the kit made: <c>.Child("text", text => text.Font(24))</c>.</summary>
    public UiNode Child(string name, Action<UiNode> change)
    {
        if (_children.Find(child => child.Object.Name == name) is { } child)
            change(child);
        else
            ContentModule.Fail(Source.Caller().NextMentionOf(name), $"'{Object.Name}' has no child '{name}'.");
        return this;
    }

    /// <summary>Takes presses through an <see cref="EventAdaptor"/>.</summary>
    public UiNode Pressable() => Solid().Having<EventAdaptor>();

    /// <summary>Takes presses and dips under them.</summary>
    public UiNode Dipping() => Pressable().Having<PressDip>().Pivot(0.5f, 0.5f);

    /// <summary>Stops the pointer. Only panels and controls do so by themselves.</summary>
    public UiNode Solid()
    {
        (Object.Get<Graphic>() ?? Object.Add<Blocker>()).CatchesPointer = true;
        return this;
    }

    /// <summary>Gives a button its disabled look: a hidden first child, which the game shows when it disables it.</summary>
    public UiNode Greyable(string name = "Disabled")
    {
        var cover = UiKit.Picture(name, KitSprites.NameOf(Tone.Grey)).Floating().Hidden();
        With(cover);
        cover.Object.SiblingIndex = 0;
        return this;
    }

    private UiNode Change<T>(Action<T> change)
        where T : Component
    {
        if (Object.Get<T>() is { } component)
            change(component);
        else
            ContentModule.Fail(Source.Caller().NextMentionOf(Object.Name), $"'{Object.Name}' has no {typeof(T).Name}.");
        return this;
    }
}
