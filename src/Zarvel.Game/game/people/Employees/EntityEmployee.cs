/*
 * Ties the employee's mood, breaks, buff and stories to one life cycle. OnInit loads the record
 * and subscribes to events, OnUpdate drives the loops once a second and saves every 120 seconds,
 * and OnRelease gives back what is held. Dismiss only begins the departure, unless the employee is
 * already outside and can be removed at once. The record belongs to the company's data, so saving
 * writes that as a whole.
 */
namespace Zarvel.Game;

/// <summary>Somebody who works for a tenant: with a mood, a need for breaks, and things to say.</summary>
public sealed partial class EntityEmployee : EntityPerson
{
    /// <summary>
    /// Static, so that one posted save serves all employees.
    /// </summary>
    private static bool _isSavePending;

    private RealTimeInterval _second = new(1);
    private RealTimeInterval _save = new(120);

    public uint CompanyId { get; init; }

    /// <summary>What is saved of the employee.</summary>
    public EmployeeData EmployeeData { get; private set; } = null!;

    private static CompanyModel Companies => Player.GetModel<CompanyModel>();
    private static FloorModel Floor => Player.GetModel<FloorModel>();

    public override void InitState()
    {
        AddState(new State_Idle());
        AddState(new State_Walk());
        AddState(new State_Work());
        AddState(new State_Interact());
        AddState(new State_SitDown());
        AddState(new State_SitUp());
    }

    /// <summary>The company has left: the employee drops everything, and runs out of the building for good.</summary>
    public void Dismiss()
    {
        AddFlag(EntityFlag.dismiss);
        LeaveBreakPlace();
        // The button goes first, because RemoveTreeHold sets the id that is tested here to 0.
        if (TreeHoldConditionId != 0)
            SetBtnTreeHold(false);
        RemoveTreeHold();
        if (HasFlag(EntityFlag.outScene))
            PersonManager.RemoveEntity(this);
        else if (FloorNum == 1)
            RunTo(FloorController.DismissPos);
        else
            GotoCurFloorTranslate();
    }

    public override void OnRelease()
    {
        // Comes before the base release, while the place and seat to give up are still known.
        LeaveBreakPlace();
        base.OnRelease();
        Eft_HighMood(false);
        RemoveTreeHold();
        // Each registration in OnInit needs its counterpart here, or a released employee would go
        // on receiving events.
        EventEmitter.Unregister<EmployeeToPlaceFurPosEvent>(ToPlaceFurPos);
        EventEmitter.Unregister<RefresPlaceQueueEvent>(RefresPlaceQueue);
        EventEmitter.Unregister<TreeChatFinishEvent>(OnTreeChatFinishEvent);
        EventEmitter.Unregister<EmployeeTreeHoleEvent>(OnEmployeeTreeHoleEvent);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Root.Name = $"{Root.Name}_{UId}";
        // Must precede InitMood and ResetTriggerCounter: the first reads the saved mood, and the
        // second writes the needs into this record.
        EmployeeData = Companies.GetEmployeeByFurInfo(CompanyId, FurIndex.Category, FurIndex.Index);
        _save.Restart();
        InitMood();
        ResetTriggerCounter();
        EventEmitter.Register<EmployeeToPlaceFurPosEvent>(ToPlaceFurPos);
        EventEmitter.Register<RefresPlaceQueueEvent>(RefresPlaceQueue);
        EventEmitter.Register<TreeChatFinishEvent>(OnTreeChatFinishEvent);
        EventEmitter.Register<EmployeeTreeHoleEvent>(OnEmployeeTreeHoleEvent);
        // Called directly because SetHighMood(false) would return early, the buff bit not being
        // set yet.
        Eft_HighMood(false);
    }

    protected override void OnUpdate(float dt)
    {
        // Outside the scene everything pauses, including the periodic save.
        if (HasFlag(EntityFlag.outScene))
            return;
        if (_second.IsDue())
        {
            LoopUpdateMood();
            // Runs before the buff update, so a spell that starts in this pass holds back breaks
            // only from the next second.
            LoopUpdateBehavior();
            LoopUpdateBuff();
            LoopUpdateHistory();
        }

        if (_save.IsDue())
            Save();
    }

    private void LoopUpdateHistory()
    {
        if (GMController.IsOpenEmployeeHistory)
            tmpHistory?.Text = $"{StateChangeHistory}\n{CurState?.StbHistory.ToString() ?? "Null"}";
    }

    private void Save()
    {
        // Written even when a save is already pending, so the posted save includes this mood too.
        EmployeeData.mood = _mood.Value;
        if (TriggerCounter.Count == 0 || _isSavePending)
            return;

        // A whole building comes due in the same frame, and they share one record.
        _isSavePending = true;
        App.Post(() =>
        {
            // Cleared before saving, so that a failing save doesn't block later ones.
            _isSavePending = false;
            Companies.CompanyData.SaveData();
        });
    }
}
