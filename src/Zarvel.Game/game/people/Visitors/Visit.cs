namespace Zarvel.Game;

/// <summary>One occurrence of a visitor event, from the request for its timeline to that timeline's end.</summary>
internal sealed class Visit(uint eventId)
{
    public uint EventId => eventId;
    public TimelinePlayer? Timeline { get; set; }
    public NPCPerson? Visitor { get; set; }

    /// <summary>The timeline has asked for the visitor.</summary>
    public bool HasArrived { get; set; }

    /// <summary>Can happen before the visitor is there, since the main screen's button comes first.</summary>
    public bool IsAnswered { get; set; }

    public void ReleaseVisitor()
    {
        Visitor?.Release();
        Visitor = null;
    }

    public void Release()
    {
        ReleaseVisitor();
        LoaderMgr.DestorySync(Timeline?.Owner);
    }
}
