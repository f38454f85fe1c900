/*
 * Messages about tenants moving in, levelling up, changing their work state and leaving. They tie
 * a company to a room by id, by roomName or by both, and travel as shared objects through
 * EventEmitter.
 */
namespace Zarvel.Game;

// Tenant companies and their contracts.

public sealed class CompanyLvlUpEvent : Event
{
    public uint companyId;
    public uint roomId;
    public string roomName = "";
}

public sealed class ChangeWorkStateEvent : Event
{
    public string roomName = "";
    public uint companyId;
    public int workState;
}

public sealed class CompanySettleEvent : Event
{
    /// <summary>
    /// Signed here but unsigned in CompanyLvlUpEvent, so passing the id between them takes a cast.
    /// </summary>
    public int roomId;
    public string roomName = "";
    public uint companyId;
}

public sealed class CompanyQuitEvent : Event
{
    public string roomName = "";
}

public sealed class CompanyUpEvent : Event
{
    public uint id;
}

public sealed class CanContractCompanyEvent : Event
{
    public int roomId;
}

public sealed class CompanyLvUpClickEvent : Event
{
    public string roomName = "";
}

public sealed class SceneShowCompanyLvUpEvent : Event
{
    public uint roomId;
    public string roomName = "";
    public SceneObject? clickItem;
}
