namespace Zarvel.Game.Tables;

/// <summary>Marks a column that holds ids of the language table.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextIdAttribute : Attribute;
