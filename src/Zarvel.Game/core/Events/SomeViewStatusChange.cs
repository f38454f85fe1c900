namespace Zarvel.Game;

/// <summary>A view reached a step of its life. Made anew for each emission.</summary>
public sealed class SomeViewStatusChange : Event
{
    public eVIEW_ID ViewId;
    public ulong viewUUid;
    public Status status;

    public enum Status
    {
        Created,
        Showed,
        Hided,
        Destory,
    }

    public void Set(eVIEW_ID vid, ulong uuid, Status status) => (ViewId, viewUUid, this.status) = (vid, uuid, status);
}
