namespace Zarvel.Engine;

/// <summary>
/// The root of something drawn as UI. An outermost canvas covers the screen or stands in the world; one inside another
/// matters only when it overrides the sort order, which orders hits as well as drawing.
/// </summary>
public sealed class Canvas : Component
{
    // Half the height that a screen canvas has in the world when no camera says otherwise.
    private const float DefaultViewSize = 5;

    /// <summary>Whether an outermost canvas stands in the world, under all screen canvases, instead of covering the screen.</summary>
    [Stored]
    public bool InWorld { get; set; }

    /// <summary>The camera that a screen canvas fills, or that sees a world canvas (the main camera when none is set).</summary>
    [Stored]
    public Camera? Camera { get; set; }

    /// <summary>Gives a nested canvas its own place in the order, and frees it from the clippers around it.</summary>
    [Stored]
    public bool OverrideSorting { get; set; }

    [Stored]
    public int SortOrder { get; set; }

    /// <summary>When off, the pointer passes through all that is on this canvas.</summary>
    [Stored]
    public bool CatchesPointer { get; set; } = true;

    public UiRect Rect => Owner.Rect;

    public Canvas Root => RootOf(Owner)!;

    public bool IsRoot => RootOf(Owner.Parent) is null;

    /// <summary>The order that this canvas is really drawn at: its own, or that of the canvas it is part of.</summary>
    public int EffectiveSortOrder => OverrideSorting || IsRoot ? SortOrder : Of(Owner.Parent)!.EffectiveSortOrder;

    internal Camera? Viewer =>
        Camera.IsAlive() ? Camera
        : InWorld ? Camera.Main
        : null;

    internal Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            if (InWorld)
                return ViewOf(Viewer);
            Matrix3x2.Invert(Flat.Of(Owner.LocalToWorld), out var toLocal);
            return toLocal * Matrix3x2.CreateTranslation(Screen.Center);
        }
    }

    /// <summary>The nearest canvas on or above an object.</summary>
    public static Canvas? Of(SceneObject? obj)
    {
        for (; obj is not null; obj = obj.Parent)
            if (obj.Get<Canvas>() is { } canvas)
                return canvas;
        return null;
    }

    /// <summary>The outermost canvas on or above an object.</summary>
    public static Canvas? RootOf(SceneObject? obj)
    {
        Canvas? root = null;
        for (; obj is not null; obj = obj.Parent)
            root = obj.Get<Canvas>() ?? root;
        return root;
    }

    /// <summary>Has something that is no graphic drawn among the canvases until it is removed.</summary>
    public static void AddDrawing(ICanvasDrawing drawing) => UiSystem.Current.Drawings.Add(drawing);

    public static void RemoveDrawing(ICanvasDrawing drawing) => UiSystem.Current.Drawings.Remove(drawing);

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY(), Root.WorldToScreenMatrix);

    public Vector3 ScreenToWorld(Vector2 screen)
    {
        Flat.TryUndo(Root.WorldToScreenMatrix, screen, out var world);
        return new Vector3(world, Owner.Position.Z);
    }

    /// <summary>From the world's plane to the screen, as a camera shows it.</summary>
    internal static Matrix3x2 ViewOf(Camera? camera)
    {
        var (center, size) = Framing(camera);
        return Matrix3x2.CreateTranslation(-center)
            * Matrix3x2.CreateScale(Screen.Height / (2 * size))
            * Matrix3x2.CreateTranslation(Screen.Center);
    }

    /// <summary>Keeps an outermost screen canvas exactly over what its camera shows.</summary>
    internal void CoverScreen()
    {
        if (InWorld || !IsRoot)
            return;
        var (center, size) = Framing(Viewer);
        Rect.Pivot = new Vector2(0.5f);
        Rect.Size = Screen.Size;

        var scale = new Vector3(2 * size / Screen.Height);
        if (Owner.LocalScale != scale)
            Owner.LocalScale = scale;
        // A camera that hangs under its canvas would be pushed along for ever.
        if (Owner.Position.XY() != center && Viewer?.Owner.IsUnder(Owner) != true)
            Owner.Position = new Vector3(center, Owner.Position.Z);
    }

    protected override void OnEnabled()
    {
        UiSystem.Current.Canvases.Add(this);
        CoverScreen();
    }

    protected override void OnDisabled() => UiSystem.Current.Canvases.Remove(this);

    private static (Vector2 Center, float Size) Framing(Camera? camera) =>
        camera is null ? (Vector2.Zero, DefaultViewSize) : (camera.Owner.Position.XY(), camera.Size);
}
