namespace Zarvel.Engine;

/// <summary>The UI's share of a runtime's state.</summary>
internal sealed class UiSystem
{
    public static UiSystem Current => Runtime.Current.Ui;

    public List<Canvas> Canvases { get; } = [];
    public List<ICanvasDrawing> Drawings { get; } = [];
    public List<LayoutRule> Layouts { get; } = [];
    public Font? DefaultFont { get; set; }

    /// <summary>Brings canvases and layouts up to date, once all else has moved.</summary>
    public void Arrange()
    {
        foreach (var canvas in Canvases)
            canvas.CoverScreen();
        UiLayout.ApplyAll(Layouts);
    }
}
