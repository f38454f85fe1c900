/*
 * Rebuilds a graph of objects from bytes, by recursion from the root. ReadValue reads inline
 * values directly and, for references, a tag that leads to null, an object already read, an asset
 * in a bundle or a new object. New ones go through ReadNew and ReadContents, where Create makes
 * the object and Fill reads its members through ReadValue again. A reader serves one root, since
 * its lists number the objects and types that its stream has brought so far.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Zarvel.Engine;

/// <summary>Reads what <see cref="AssetWriter"/> wrote. Scene objects come out dormant.</summary>
internal sealed class AssetReader(
    BinaryReader input,
    Func<AssetAddress, EngineObject> resolve,
    Action<EngineObject> rootCreated
)
{
    private static readonly ConcurrentDictionary<string, StoredType> TypesByName = new();

    /// <summary>
    /// The objects behind New tags, in stream order with the root first; an Earlier tag gives an
    /// index into it. Inline values take no slot.
    /// </summary>
    private readonly List<object?> _read = [];
    private readonly List<StoredType> _types = [];

    public static EngineObject Read(
        byte[] data,
        Func<AssetAddress, EngineObject> resolve,
        Action<EngineObject> rootCreated
    )
    {
        var reader = new AssetReader(new BinaryReader(new MemoryStream(data)), resolve, rootCreated);
        var root = (EngineObject)reader.ReadValue(typeof(EngineObject))!;
        // Only now are all members filled in; during reading, an object may refer to one still
        // half read.
        foreach (var obj in reader._read.OfType<SceneObject>())
            obj.Relink();
        return root;
    }

    private object? ReadValue(Type declared)
    {
        if (StoredType.IsInline(declared))
            return ReadContents(StoredType.Of(declared), slot: -1);
        return (ReferenceTag)input.ReadByte() switch
        {
            ReferenceTag.Null => null,
            ReferenceTag.Earlier => _read[input.Read7BitEncodedInt()],
            ReferenceTag.Elsewhere => resolve(new AssetAddress(input.ReadString(), input.ReadString())),
            ReferenceTag.New => ReadNew(),
            var tag => throw new InvalidDataException($"Unknown reference tag {tag}."),
        };
    }

    private object ReadNew()
    {
        var index = input.Read7BitEncodedInt();
        // An index equal to the count announces a type not seen yet, and its name follows: the
        // first type comes as 0 and a name, later uses of it as 0 alone.
        if (index == _types.Count)
            _types.Add(
                TypesByName.GetOrAdd(
                    input.ReadString(),
                    static name => StoredType.Of(Type.GetType(name, throwOnError: true)!)
                )
            );
        _read.Add(null);
        return ReadContents(_types[index], _read.Count - 1);
    }

    private object ReadContents(StoredType type, int slot)
    {
        // An object is known before its members are read, since they may refer back to it.
        var value = Create(type);
        if (slot >= 0)
            _read[slot] = value;
        if (slot == 0)
            rootCreated((EngineObject)value);
        Fill(value, type);
        return value;
    }

    /// <summary>
    /// Reads just enough to make the object: plain values and text are complete here and an array
    /// needs its length, while lists and maps get their count in Fill.
    /// </summary>
    private object Create(StoredType type)
    {
        switch (type.Kind)
        {
            case StoredKind.Plain:
                Span<byte> bytes = stackalloc byte[type.Size];
                input.BaseStream.ReadExactly(bytes);
                return RuntimeHelpers.Box(ref bytes[0], type.Type.TypeHandle)!;
            case StoredKind.Text:
                return input.ReadString();
            case StoredKind.Array:
                return Array.CreateInstanceFromArrayType(type.Type, input.Read7BitEncodedInt());
            case StoredKind.Map:
                return type.CreateMap(ignoreCase: input.ReadBoolean());
            default:
                return type.CreateEmpty();
        }
    }

    private void Fill(object value, StoredType type)
    {
        switch (type.Kind)
        {
            case StoredKind.Array when type.HasPlainElements:
                // Read in one block into the array's own memory, with no tags between elements.
                input.BaseStream.ReadExactly(StoredType.Of(type.Elements[0]).BytesOf((Array)value));
                break;
            case StoredKind.Array:
                var array = (Array)value;
                for (var i = 0; i < array.Length; i++)
                    array.SetValue(ReadValue(type.Elements[0]), i);
                break;
            case StoredKind.List:
                for (var left = input.Read7BitEncodedInt(); left > 0; left--)
                    ((IList)value).Add(ReadValue(type.Elements[0]));
                break;
            case StoredKind.Map:
                for (var left = input.Read7BitEncodedInt(); left > 0; left--)
                    ((IDictionary)value).Add(ReadValue(type.Elements[0])!, ReadValue(type.Elements[1]));
                break;
            case StoredKind.Fields:
                // No names come with the values, so the fields must be in the order in which they
                // were written.
                foreach (var field in type.Fields)
                    field.SetValue(value, ReadValue(field.FieldType));
                break;
        }
    }
}
