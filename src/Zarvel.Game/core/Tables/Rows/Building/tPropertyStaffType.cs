namespace Zarvel.Game.Tables;

/// <summary>A kind of property staff.</summary>
public sealed class tPropertyStaffType : TableItem
{
    public string object_name = "";
    public string object_lock = "";
}
