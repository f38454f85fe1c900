namespace Zarvel.Engine;

/// <summary>Places children from left to right.</summary>
public class RowLayout() : LineLayout(UiAxis.Horizontal);
