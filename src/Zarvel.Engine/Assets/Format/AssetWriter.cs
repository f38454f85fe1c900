/*
 * Turns one asset into bytes by walking everything it refers to, depth first. The root goes
 * straight to WriteNew; from there WriteContents lays out a value by its kind and hands each
 * member to WriteValue, which either recurses or ends in a short reference. One writer serves one
 * asset, because the numbers given to objects and types count from zero within its output.
 */
using System.Collections;

namespace Zarvel.Engine;

/// <summary>Writes the stored state of an asset and of all it refers to. <see cref="AssetReader"/> is its mirror.</summary>
internal sealed class AssetWriter(BinaryWriter output, Func<EngineObject, AssetAddress?> addressOf)
{
    /// <summary>
    /// Numbers objects in the order they are first written, by identity, so equal but separate
    /// objects stay separate.
    /// </summary>
    private readonly Dictionary<object, int> _written = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> _types = [];

    public static byte[] Write(EngineObject asset, Func<EngineObject, AssetAddress?> addressOf)
    {
        var bytes = new MemoryStream();
        // Skips WriteValue, since addressOf may know the root too and would leave only its address
        // in place of its contents.
        new AssetWriter(new BinaryWriter(bytes), addressOf).WriteNew(asset);
        return bytes.ToArray();
    }

    private void WriteValue(object? value, Type declared)
    {
        if (StoredType.IsInline(declared))
        {
            // No tag is needed: the declared type already fixes the exact type, and null is
            // impossible.
            WriteContents(value!, StoredType.Of(declared));
        }
        else if (value is null)
        {
            output.Write((byte)ReferenceTag.Null);
        }
        else if (_written.TryGetValue(value, out var index))
        {
            output.Write((byte)ReferenceTag.Earlier);
            output.Write7BitEncodedInt(index);
        }
        else if (value is EngineObject asset && addressOf(asset) is { } address)
        {
            output.Write((byte)ReferenceTag.Elsewhere);
            output.Write(address.Bundle);
            output.Write(address.Asset);
        }
        else
        {
            WriteNew(value);
        }
    }

    private void WriteNew(object value)
    {
        output.Write((byte)ReferenceTag.New);
        var type = value.GetType();
        // The count is taken before the insert, so the first type gets 0 and the next 1. The name
        // follows a number only on its first use.
        var isFirstOfType = _types.TryAdd(type, _types.Count);
        output.Write7BitEncodedInt(_types[type]);
        if (isFirstOfType)
            output.Write(type.AssemblyQualifiedName!);
        // Must come before the contents, so that a cycle leading back here finds the number
        // instead of recursing forever.
        _written.Add(value, _written.Count);
        WriteContents(value, StoredType.Of(type));
    }

    private void WriteContents(object value, StoredType type)
    {
        switch (type.Kind)
        {
            case StoredKind.Plain:
                // A one-element array gives the boxed value memory that BytesOf can view.
                var holder = Array.CreateInstance(type.Type, 1);
                holder.SetValue(value, 0);
                output.Write(type.BytesOf(holder));
                break;
            case StoredKind.Text:
                output.Write((string)value);
                break;
            case StoredKind.Array when type.HasPlainElements:
                output.Write7BitEncodedInt(((Array)value).Length);
                // Size is 0 on an array's own type, so the element's type measures the block.
                output.Write(StoredType.Of(type.Elements[0]).BytesOf((Array)value));
                break;
            case StoredKind.Array or StoredKind.List:
                output.Write7BitEncodedInt(((IList)value).Count);
                foreach (var element in (IList)value)
                    WriteValue(element, type.Elements[0]);
                break;
            case StoredKind.Map:
                WriteMap((IDictionary)value, type);
                break;
            case StoredKind.Fields:
                // Neither names nor a count are written, so the order of Fields, base class first,
                // is part of the format.
                foreach (var field in type.Fields)
                    WriteValue(field.GetValue(value), field.FieldType);
                break;
        }
    }

    private void WriteMap(IDictionary map, StoredType type)
    {
        // Goes ahead of the entries because CreateMap needs it before any key can be added.
        output.Write(type.IgnoresCase(map));
        output.Write7BitEncodedInt(map.Count);
        foreach (DictionaryEntry entry in map)
        {
            WriteValue(entry.Key, type.Elements[0]);
            WriteValue(entry.Value, type.Elements[1]);
        }
    }
}
