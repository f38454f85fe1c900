namespace Zarvel.Engine;

/// <summary>
/// Marks a private field or a property as part of an object's stored state: written to bundles and copied by
/// <c>Clone</c>. Public fields are stored without it. A property is stored through its backing field when it has
/// one, so no setter runs while an object is read or copied.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredAttribute : Attribute;
