/*
 * Stores values by name for dialogue conditions and statement text to read.
 */
namespace Zarvel.Engine;

/// <summary>The named variables of one dialogue.</summary>
public sealed class Blackboard
{
    public Dictionary<string, object> Variables { get; } = [];

    public bool Has(string name) => Variables.ContainsKey(name);

    /// <summary>
    /// A missing or differently typed value gives the default, so unset flags read false.
    /// </summary>
    public T? Get<T>(string name) => Variables.GetValueOrDefault(name) is T value ? value : default;

    public void Set(string name, object value) => Variables[name] = value;
}
