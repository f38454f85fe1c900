using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The staff bought in the shop.</summary>
[ProtoContract]
public sealed class ShopEmployeeData : DataTableBase
{
    [ProtoMember(1)]
    public HashSet<uint> employees = [];

    public void AddEmployees(uint id)
    {
        employees.Add(id);
        SaveData();
    }
}
