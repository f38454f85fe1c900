namespace Zarvel.Engine;

/// <summary>Places children from top to bottom.</summary>
public class ColumnLayout() : LineLayout(UiAxis.Vertical);
