/*
 * Holds the saved state of the tutorial: sets of group ids for accepted, running and finished, and
 * the last finished step of groups under way. A method changes one collection and does not keep
 * the sets apart, so a caller that moves a group must remove it from one set and add it to
 * another. Passing false for save leaves the change for a later saving call to store.
 */
using ProtoBuf;

namespace Zarvel.Game;

/// <summary>Where each tutorial group stands.</summary>
[ProtoContract]
public sealed class GuideData : DataTableBase
{
    /// <summary>Waiting for their trigger.</summary>
    [ProtoMember(1)]
    public HashSet<uint> AcceptedGuideGroupIds = [];

    [ProtoMember(2)]
    public HashSet<uint> RunningGuideGroupIds = [];

    [ProtoMember(3)]
    public HashSet<uint> FinishedGuideGroupIds = [];

    /// <summary>The position of each running group's last finished step.</summary>
    [ProtoMember(4)]
    public Dictionary<uint, int> RunningGuideLogicRecord = [];

    public void AddAcceptGuideGroup(uint gid)
    {
        AcceptedGuideGroupIds.Add(gid);
        SaveData();
    }

    public void RemoveAcceptGuideGroup(uint gid, bool save = true)
    {
        AcceptedGuideGroupIds.Remove(gid);
        SaveIf(save);
    }

    public void ClearAcceptdGuideGroup()
    {
        AcceptedGuideGroupIds.Clear();
        SaveData();
    }

    public void AddRuningGuideGroup(uint gid)
    {
        RunningGuideGroupIds.Add(gid);
        SaveData();
    }

    public void RemoveRuningGuideGroup(uint gid, bool save = true)
    {
        RunningGuideGroupIds.Remove(gid);
        SaveIf(save);
    }

    /// <summary>
    /// Leaves RunningGuideLogicRecord alone, so a group that is cleared here and starts again can
    /// still resume after its last recorded step.
    /// </summary>
    public void ClearRuningGuideGroup()
    {
        RunningGuideGroupIds.Clear();
        SaveData();
    }

    public void AddFinishGuideGroup(uint gid, bool save = true)
    {
        FinishedGuideGroupIds.Add(gid);
        SaveIf(save);
    }

    public void BatchAddFinishGuideGroup(IEnumerable<uint> gids)
    {
        FinishedGuideGroupIds.UnionWith(gids);
        SaveData();
    }

    public void RemoveFinishGuideGroup(uint gid)
    {
        FinishedGuideGroupIds.Remove(gid);
        SaveData();
    }

    /// <summary>
    /// The index counts from 0 within the group's guides; a missing record stands for no step done.
    /// </summary>
    public void SetRuningGuideLogicRecord(uint gid, int index)
    {
        RunningGuideLogicRecord[gid] = index;
        SaveData();
    }

    public void RemoveRunningGuideLogicRecord(uint gid, bool save = true)
    {
        RunningGuideLogicRecord.Remove(gid);
        SaveIf(save);
    }
}
