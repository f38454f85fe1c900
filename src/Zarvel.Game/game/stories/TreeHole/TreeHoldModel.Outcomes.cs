/*
 * Stores the decorations and endings that stories bring, shows the decorations in the scene and
 * keeps the red dot up to date. Adding does not save, while changing an existing ending does,
 * through ChangeEnding.
 */
namespace Zarvel.Game;

// What stories leave behind. New decorations and endings are saved with the story that brought them, as it closes.
public sealed partial class TreeHoldModel
{
    public const string DecorationsNode = "Dynamic/TreeHoleDecorations";

    public IReadOnlyCollection<TreeHoleEndInfo> Endings => Data.DicEndInfo.Values;

    public void AddTreeHoleDecoration(string name)
    {
        if (Data.ListDecorations.Contains(name))
            return;
        Data.ListDecorations.Add(name);
        ShowDecorations();
    }

    /// <summary>
    /// An ending that is already there keeps its first award time and claimed state.
    /// </summary>
    public void AddEndInfo(uint endId, long awardTime) =>
        Data.DicEndInfo.TryAdd(endId, new TreeHoleEndInfo { id = endId, awardTime = awardTime });

    public long GetTreeEndAwardTime(uint id) => Data.DicEndInfo.GetValueOrDefault(id)?.awardTime ?? 0;

    public void SetEndInfoAwardTime(uint id, long time) => ChangeEnding(id, ending => ending.awardTime = time);

    public void SetEndInfoAward(uint id, bool claimed) => ChangeEnding(id, ending => ending.hasAward = claimed);

    public bool CheckEndInfo() => Endings.Count > 0;

    public void RefreshRedPointState()
    {
        var now = DateTimeExtensions.NowSeconds();
        // The award time must have passed: with 1000, the dot appears at 1001. Claimed endings no
        // longer count.
        EventCollection.TreeHoleRedDotEvent.isActive = Endings.Any(ending =>
            !ending.hasAward && ending.awardTime < now
        );
        EventEmitter.Emit(EventCollection.TreeHoleRedDotEvent);
    }

    private void ChangeEnding(uint id, Action<TreeHoleEndInfo> change)
    {
        // An unknown id changes nothing and saves nothing.
        if (!Data.DicEndInfo.TryGetValue(id, out var ending))
            return;
        change(ending);
        Data.SaveData();
    }

    private void ShowDecorations()
    {
        // Goes through the scene's nodes, not the list, so decorations not yet earned are switched
        // off. Without a scene or node there is nothing to loop over.
        foreach (var decoration in SceneMgr.CurSceneRoot?.Owner.Find(DecorationsNode)?.Children ?? [])
            decoration.Active = Data.ListDecorations.Contains(decoration.Name);
    }
}
