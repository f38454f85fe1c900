namespace Zarvel.Game;

// An employee with something on their mind shows a button, until their tree-hole story has been heard.
public sealed partial class EntityEmployee
{
    /// <summary>The story that the employee has to tell, or 0.</summary>
    public uint TreeHoldConditionId { get; private set; }

    public void AddTreeHoldCondition(uint conditionId)
    {
        TreeHoldConditionId = conditionId;
        if (conditionId != 0)
            AddFlag(EntityFlag.hasTreeHold);
        else
            RemoveFlag(EntityFlag.hasTreeHold);
    }

    /// <summary>Shows or hides the button, and with it the main screen's pointer to the employee.</summary>
    public void SetBtnTreeHold(bool value)
    {
        if (bubbleMsg == null)
            return;
        bubbleMsg.ShowBtnTreeHold(value, value ? OpenNotice : null);
        var focus = EventCollection.HostBtnFocusEvent;
        (focus.isActive, focus.uid) = (value, value ? (int)UId : 0);
        EventEmitter.Emit(focus);
    }

    public void ReachTreeHoldPoint()
    {
        bubbleMsg?.ShowTreeHoldBubble(false);
        SetState(StateType.Idle);
        TellStory();
    }

    public void FinishTreeHold()
    {
        if (TreeHoldConditionId == 0)
            return;
        SetBtnTreeHold(false);
        Player.GetModel<TreeHoldModel>().FinishCondition(TreeHoldConditionId, CompanyId, FurIndex.Index);
        AddTreeHoldCondition(0);
    }

    /// <summary>Hands an untold story back.</summary>
    public void RemoveTreeHold()
    {
        if (TreeHoldConditionId == 0)
            return;
        Player.GetModel<TreeHoldModel>().RemoveExcute(TreeHoldConditionId, CompanyId, FurIndex.Index);
        AddTreeHoldCondition(0);
    }

    private void OpenNotice()
    {
        EventCollection.OpenTreeHoleNoticeEvent.uid = (int)UId;
        EventEmitter.Emit(EventCollection.OpenTreeHoleNoticeEvent);
    }

    private void TellStory()
    {
        var story = EventCollection.DisplayTreeChatEvent;
        (story.hashCode, story.conditionId) = (Root.Id, TreeHoldConditionId);
        EventEmitter.Emit(story);
    }

    private void OnEmployeeTreeHoleEvent(EmployeeTreeHoleEvent e)
    {
        if (e.uid == UId)
            TellStory();
    }

    private void OnTreeChatFinishEvent(TreeChatFinishEvent e)
    {
        if (e.hashCode != Root.Id)
            return;
        RemoveFlag(EntityFlag.onTreeHoldPoint);
        FinishTreeHold();
    }
}
