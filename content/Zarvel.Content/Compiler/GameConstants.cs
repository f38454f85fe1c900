using System.Reflection;

namespace Zarvel.Content;

/// <summary>The game's named numbers (<c>Texts</c>, <c>Sounds</c>, <c>Globals</c>, any enum), for sources to use by name.</summary>
public static class GameConstants
{
    private static readonly ILookup<string, Type> TypesByName = typeof(TableItem)
        .Assembly.GetTypes()
        .ToLookup(type => type.Name);

    /// <summary>Every whole-number constant of the classes or enums with this name.</summary>
    public static Dictionary<string, long> Of(string typeName) =>
        TypesByName[typeName]
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.IsLiteral && field.GetRawConstantValue() is int or uint or long)
            .DistinctBy(field => field.Name)
            .ToDictionary(field => field.Name, field => Convert.ToInt64(field.GetRawConstantValue()));

    /// <summary>The value of a name such as "Sounds.ButtonPress", or null.</summary>
    public static long? Find(string name) =>
        name.Split('.') is [var type, var member] && Of(type).TryGetValue(member, out var value) ? value : null;
}
