namespace Zarvel.Game;

/// <summary>The groups of rewards and the bursts that are in the air.</summary>
public sealed class FlyResModel(GamePlayer player) : Model(player)
{
    /// <summary>Where each currency's burst ends, in the world.</summary>
    public Dictionary<int, Vector3> DicCurrencyPos { get; } = [];

    /// <summary>Where experience flies to, in the world.</summary>
    public Vector3 ExpPos { get; set; }

    /// <summary>The last group number handed out.</summary>
    public int GroupId { get; private set; }
    public List<FlyResGroup> ListGroup { get; } = [];

    /// <summary>The bursts that wait or play.</summary>
    public List<FlyResBrustInfo> ListBrustInfo { get; } = [];

    /// <summary>Flies a label for each reward, and calls back when all have arrived.</summary>
    public void InitResInfo(IReadOnlyDictionary<int, int> currencyItem, int expVal, Action? finishCallBack)
    {
        if (!ControllerManager.SystemIsOpened(SystemEntry.FlyRes))
            ControllerManager.OpenSystem(SystemEntry.FlyRes);

        var group = new FlyResGroup(++GroupId, new(currencyItem)) { FinishCallBack = finishCallBack };
        if (expVal > 0)
            group.DicItems[FlyResGroup.Experience] = expVal;
        group.FinishCount = group.DicItems.Count;
        ListGroup.Add(group);

        if (group.FinishCount == 0)
        {
            finishCallBack?.Invoke();
            ReleaseGroup(group.GroupId);
            return;
        }
        EventCollection.DisPlayFlyResEvent.GroupId = group.GroupId;
        EventEmitter.Emit(EventCollection.DisPlayFlyResEvent);
    }

    public FlyResGroup? GetFlyResGroup(int groupId) => ListGroup.Find(group => group.GroupId == groupId);

    public void ReleaseGroup(int groupId)
    {
        if (GetFlyResGroup(groupId) is not { } group)
            return;
        group.FinishCallBack = null;
        group.DicItems.Clear();
        ListGroup.Remove(group);
    }
}
