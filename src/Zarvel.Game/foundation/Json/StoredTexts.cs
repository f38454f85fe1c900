using System.Reflection;
using ProtoBuf;
using ProtoBuf.Meta;

namespace Zarvel.Game;

/// <summary>
/// Leaves an empty text out of a stored record, as a zero number is left out. Only texts that a new record starts empty
/// qualify, so that a record read back gets the same empty text from its constructor.
/// </summary>
internal static class StoredTexts
{
    public static void LeaveOutEmpty(RuntimeTypeModel model, Assembly records)
    {
        foreach (var type in records.GetTypes().Where(IsRecord))
        {
            var fresh = Activator.CreateInstance(type, nonPublic: true);
            foreach (var member in model[type].GetFields())
            {
                if (member.MemberType == typeof(string) && ValueOf(member.Member, fresh) is "")
                    member.DefaultValue = "";
            }
        }
    }

    private static bool IsRecord(Type type) =>
        type.IsDefined(typeof(ProtoContractAttribute), inherit: false)
        && type is { IsAbstract: false, ContainsGenericParameters: false }
        && type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            is not null;

    private static object? ValueOf(MemberInfo member, object? record) =>
        member switch
        {
            FieldInfo field => field.GetValue(record),
            PropertyInfo property => property.GetValue(record),
            _ => null,
        };
}
