using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zarvel.Engine;

/// <summary>How the values of one type are stored and copied. The one place that knows the rules of stored state.</summary>
internal sealed class StoredType
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, StoredType> Known = new();

    private readonly bool _hasDefaultConstructor;

    private StoredType(Type type)
    {
        Type = type;
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        Kind =
            IsPlain(type) ? StoredKind.Plain
            : type == typeof(string) ? StoredKind.Text
            : type.IsSZArray ? StoredKind.Array
            : generic == typeof(List<>) ? StoredKind.List
            : generic == typeof(Dictionary<,>) ? StoredKind.Map
            : StoredKind.Fields;
        Elements = type.IsSZArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        HasPlainElements = Kind == StoredKind.Array && IsPlain(Elements[0]);
        Size = Kind == StoredKind.Plain ? RuntimeHelpers.SizeOf(type.TypeHandle) : 0;
        if (Kind != StoredKind.Fields)
            return;

        // A bundle must not be able to conjure up the platform's own classes.
        if (!type.IsValueType && !IsOurs(type.Assembly))
            throw new NotSupportedException($"A {type} cannot be stored; use an array, a List or a Dictionary.");
        Fields = [.. FieldsOf(type)];
        _hasDefaultConstructor = type.GetConstructor(Declared, Type.EmptyTypes) is not null;
    }

    public Type Type { get; }

    public StoredKind Kind { get; }

    /// <summary>The element type of an array or a list; the key and value types of a map.</summary>
    public Type[] Elements { get; }

    /// <summary>Whether this is an array that can be stored and copied as one block of memory.</summary>
    public bool HasPlainElements { get; }

    public FieldInfo[] Fields { get; } = [];

    /// <summary>The fields that can lead to other objects: those of neither plain values nor text.</summary>
    public FieldInfo[] Links =>
        field ??= [.. Fields.Where(f => f.FieldType != typeof(string) && !IsPlain(Unwrap(f.FieldType)))];

    /// <summary>The bytes that a plain value takes.</summary>
    public int Size { get; }

    public static StoredType Of(Type type) => Known.GetOrAdd(type, static t => new StoredType(t));

    /// <summary>Whether a member of this type can hold nothing but a value of exactly this type.</summary>
    public static bool IsInline(Type declared) => declared.IsValueType && Nullable.GetUnderlyingType(declared) is null;

    private static bool IsPlain(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || (IsInline(type) && type.GetFields(Declared).All(f => IsPlain(Unwrap(f.FieldType))));

    /// <summary>The memory of an array of these plain values.</summary>
    public Span<byte> BytesOf(Array values) =>
        MemoryMarshal.CreateSpan(ref MemoryMarshal.GetArrayDataReference(values), values.Length * Size);

    public object CreateEmpty() =>
        Kind != StoredKind.Fields || _hasDefaultConstructor
            ? Activator.CreateInstance(Type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(Type);

    /// <summary>A map keeps its comparer only as far as this: whether its text keys match in any case.</summary>
    public bool IgnoresCase(IDictionary map) =>
        Type.GetProperty("Comparer")!.GetValue(map) is StringComparer comparer && comparer.Equals("a", "A");

    public IDictionary CreateMap(bool ignoreCase) =>
        (IDictionary)(ignoreCase ? Activator.CreateInstance(Type, StringComparer.OrdinalIgnoreCase)! : CreateEmpty());

    private static Type Unwrap(Type type) => Nullable.GetUnderlyingType(type) ?? type;

    private static bool IsOurs(Assembly assembly)
    {
        var engine = typeof(StoredType).Assembly;
        return assembly == engine || assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name);
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        if (type is null)
            return [];
        var own = type.GetFields(Declared).Where(IsStored).OrderBy(field => field.MetadataToken);
        return FieldsOf(type.BaseType).Concat(own);
    }

    private static bool IsStored(FieldInfo field)
    {
        if (field.IsDefined(typeof(NonSerializedAttribute)) || field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;
        var owner = field.DeclaringType!;
        if (field.IsPublic || owner.IsValueType || field.IsDefined(typeof(StoredAttribute)))
            return true;
        if (
            !field.Name.EndsWith(">k__BackingField")
            || owner.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) is not { } property
        )
            return false;

        // In plain data classes and records the public properties are the data.
        var isPlainData = !owner.IsAssignableTo(typeof(Component)) && !owner.IsAssignableTo(typeof(EngineObject));
        return property.IsDefined(typeof(StoredAttribute)) || (isPlainData && property.GetMethod?.IsPublic == true);
    }
}
