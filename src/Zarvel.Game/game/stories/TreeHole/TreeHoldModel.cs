/*
 * Moves each story from due, through an optional wait in the queue, to executing and then
 * finished. Events reach CommonCondtion directly, and OnUpdate serves the queue before looking for
 * stories that need no event. AddCondition binds a story to an employee's desk; FinishCondition or
 * RemoveExcute must later be called with the same ids to free both. Only one story runs at a time,
 * within a daily limit and a cool-down. The queue and the finished stories are saved, while
 * bindings and the cool-down last only for the run.
 */
using System.Globalization;

namespace Zarvel.Game;

/// <summary>Decides when a tree-hole story starts and which employee tells it. One that cannot start yet waits in a queue.</summary>
public sealed partial class TreeHoldModel : Model
{
    private readonly int _storiesPerDay = (int)Globals.Number(Globals.TreeHoleStoriesPerDay);
    private readonly int _coolDown = (int)Globals.Number(Globals.TreeHoleGapSeconds);
    private readonly List<tTreeholeCondition> _stories = [.. Table<tTreeholeCondition>.TableValues];
    private readonly List<uint> _boundDesks = [];
    private readonly List<uint> _executing = [];
    /// <summary>
    /// Finished ids, held until the next CheckWaitIds takes them out of the queue.
    /// </summary>
    private readonly List<uint> _toDropFromQueue = [];
    private double _coolDownEnd;
    /// <summary>
    /// Counts stories started, whereas Data.TriggerCount counts those finished, so one left unread
    /// does not use up the day after a restart.
    /// </summary>
    private int _triggerCount;
    private bool _isInitialised;

    public TreeHoldModel(GamePlayer player)
        : base(player)
    {
        var now = DateTimeExtensions.NowSeconds();
        // A reset earlier today carries the day's count on. Any other date, or text that is no
        // number, starts again from 0.
        if (
            long.TryParse(Data.RefreshDateTime, CultureInfo.InvariantCulture, out var reset)
            && reset.DaysOfDate() == now.DaysOfDate()
        )
        {
            _triggerCount = Data.TriggerCount;
            return;
        }
        (Data.RefreshDateTime, Data.TriggerCount) = (now.ToString(CultureInfo.InvariantCulture), 0);
        Data.SaveData();
    }

    private TreeHoldData Data => player.PlayerData.TreeHoldData;

    /// <summary>The building has been furnished. Its first story comes after one cool-down at the earliest.</summary>
    public void Init()
    {
        _isInitialised = true;
        _coolDownEnd = Clock.RealSeconds + _coolDown;
        ShowDecorations();
    }

    /// <summary>Once a second.</summary>
    public void OnUpdate()
    {
        if (!_isInitialised)
            return;
        // The queue goes first: if it starts a story, the new cool-down makes the next call queue
        // a due story instead of starting it.
        CheckWaitIds();
        CommonCondtion(ETreeHoldType.None, 0);
        RefreshRedPointState();
    }

    /// <summary>Starts or queues the next story that this kind of event calls for.</summary>
    public void CommonCondtion(ETreeHoldType kind, uint objectId)
    {
        // The search comes before IsLock, which may restart the cool-down and so should be asked
        // only when there is a story to start. A due story is queued if it is locked out or finds
        // no teller.
        if (_stories.Find(story => IsDue(story, kind)) is { } next && (IsLock() || !AddCondition(next)))
            Enqueue(next.id);
    }

    /// <summary>The teller has gone before the story was read.</summary>
    public void RemoveExcute(uint conditionId, uint companyId, uint furIndex)
    {
        // Neither finished nor queued, the story can become due again, and the next line gives its
        // place in the day back.
        Unbind(conditionId, companyId, furIndex);
        _triggerCount--;
    }

    public void FinishCondition(uint conditionId, uint companyId, uint furIndex)
    {
        Unbind(conditionId, companyId, furIndex);
        _toDropFromQueue.Add(conditionId);
        if (!Data.ListCondtion.Contains(conditionId))
            Data.ListCondtion.Add(conditionId);
        Data.TriggerCount++;
        Data.SaveData();
    }

    /// <summary>
    /// Company 3 and index 7 give 307. Keys stay distinct only while furIndex is below 100, as
    /// company 2 with index 107 would give 307 too.
    /// </summary>
    private static uint DeskKey(uint companyId, uint furIndex) => companyId * 100 + furIndex;

    /// <summary>
    /// Only the first trigger value is compared, and a story without one is never due. The last
    /// three checks keep a story from being told twice or queued twice.
    /// </summary>
    private bool IsDue(tTreeholeCondition story, ETreeHoldType kind) =>
        story.triggerName is [var trigger, ..]
        && trigger == (int)kind
        && story.starneed <= BagController.GetStarNum()
        && !Data.ListCondtion.Contains(story.id)
        && !_executing.Contains(story.id)
        && !Data.ListWait.Contains(story.id);

    private void CheckWaitIds()
    {
        // An empty queue fails the pattern first, so IsLock is not asked and the cool-down is left
        // alone.
        if (Data.ListWait is [var first, ..] && !IsLock())
        {
            Data.ListWait.RemoveAt(0);
            // Without a teller the story goes to the back: [5, 8] becomes [8, 5], and 8 is tried
            // once the cool-down is over. An id without a row is dropped.
            if (Table<tTreeholeCondition>.FindItemByID(first) is { } story && !AddCondition(story))
                Enqueue(first);
        }
        if (_toDropFromQueue.Count == 0)
            return;
        Data.ListWait.RemoveAll(_toDropFromQueue.Contains);
        _toDropFromQueue.Clear();
        Data.SaveData();
    }

    private void Enqueue(uint storyId)
    {
        Data.ListWait.Add(storyId);
        Data.SaveData();
    }

    /// <summary>
    /// IsCanTrigger runs first, so the cool-down can restart even when an executing story then
    /// keeps the lock on.
    /// </summary>
    private bool IsLock() => !IsCanTrigger() || _executing.Count > 0;

    /// <summary>Every check that passes starts a new cool-down.</summary>
    private bool IsCanTrigger()
    {
        if (_triggerCount >= _storiesPerDay || Clock.RealSeconds <= _coolDownEnd)
            return false;
        _coolDownEnd = Clock.RealSeconds + _coolDown;
        return true;
    }

    /// <summary>Gives the story to the first free employee who looks like its teller.</summary>
    private bool AddCondition(tTreeholeCondition story)
    {
        foreach (var company in player.PlayerData.CompanyData.DicCompanyData.Values.Where(company => company.Id != 0))
        {
            var teller = company.ListComployee.Find(employee =>
                employee.PrefabId == story.characterPrefab
                && !_boundDesks.Contains(DeskKey(company.Id, employee.FurIndex))
            );
            if (teller == null)
                continue;
            // Desk, story and count are noted before PersonManager is told, so the state is
            // already right if that call leads back here.
            _boundDesks.Add(DeskKey(company.Id, teller.FurIndex));
            _executing.Add(story.id);
            _triggerCount++;
            PersonManager.NotifyTreeHold(company.Id, teller.FurIndex, story.id);
            return true;
        }
        return false;
    }

    private void Unbind(uint conditionId, uint companyId, uint furIndex)
    {
        // Both must go: a story left in _executing would lock out all others, and a desk left
        // bound could tell no more.
        _executing.Remove(conditionId);
        _boundDesks.Remove(DeskKey(companyId, furIndex));
    }
}
