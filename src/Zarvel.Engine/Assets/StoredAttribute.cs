namespace Zarvel.Engine;

/// <summary>
/// Marks a private field, or a property with a compiler-made backing field, as stored state: written to bundles and
/// copied by <see cref="SceneObject.Clone"/>. No setter runs while an object is read or copied.
/// </summary>
/// <remarks>
/// Stored without it are public fields, all fields of structs, and the public auto-properties of classes that are
/// neither components nor assets. Delegates and fields marked <see cref="NonSerializedAttribute"/> never are.
/// </remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredAttribute : Attribute;
