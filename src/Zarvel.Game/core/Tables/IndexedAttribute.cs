namespace Zarvel.Game.Tables;

/// <summary>Marks a column that <see cref="Table{T}.FinItemsByMatch(string, long)"/> can look rows up by.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IndexedAttribute : Attribute;
