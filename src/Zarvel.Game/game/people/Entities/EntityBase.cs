using System.Text;

namespace Zarvel.Game;

/// <summary>Something in the building that moves or is visited: a scene object, flags and a small state machine.</summary>
public abstract class EntityBase
{
    private readonly List<StateBase> _listStates = [];
    private StateBase? _nextState;
    private EntityFlag _flagVal;
    private bool _isSendStateError;

    public uint UId { get; private set; }
    public SceneObject Root { get; private set; } = null!;
    public StateBase? CurState { get; private set; }
    public EntityType EntityType { get; set; }

    /// <summary>The template that the root was made from, which is released with the entity.</summary>
    public string TEMPLATE_PATH { get; set; } = "";
    public string RoomName { get; set; } = "";

    /// <summary>The floor of the entity's own room.</summary>
    public int FloorBelong { get; set; }

    /// <summary>What a tester's overlay shows about the entity.</summary>
    protected StringBuilder StateChangeHistory { get; } = new();

    public void Init(SceneObject go, uint uid)
    {
        Root = go;
        UId = uid;
        _isSendStateError = false;
        AddFlag(EntityFlag.active);
        OnInit();
    }

    public void AddFlag(EntityFlag entityFlag) => _flagVal |= entityFlag;

    public void RemoveFlag(EntityFlag entityFlag) => _flagVal &= ~entityFlag;

    /// <summary>Whether any of the flags is set.</summary>
    public bool HasFlag(EntityFlag entityFlag) => (_flagVal & entityFlag) != 0;

    public void AddState(StateBase state)
    {
        if (FindState(state.StateType) == null)
            _listStates.Add(state);
        else
            Log.Error($"Has Contain statetype {state.StateType}");
    }

    /// <summary>Switches at the end of the next update. A request for the current state is ignored.</summary>
    public void SetState(StateType stateType, params object[] objs)
    {
        if (CurState?.StateType == stateType)
            return;
        if (FindState(stateType) is { } state)
        {
            state.SetParams(objs);
            _nextState = state;
        }
        else if (!_isSendStateError)
        {
            _isSendStateError = true;
            Log.Error($"Need to add state in _listStates which statetype={stateType} entityType={EntityType}");
        }
    }

    /// <summary>As <see cref="SetState"/>, but the current state is entered again at once, without an exit.</summary>
    public void ForceState(StateType stateType, params object[] objs)
    {
        if (CurState?.StateType != stateType)
        {
            SetState(stateType, objs);
            return;
        }

        CurState.SetParams(objs);
        CurState.OnEnter(UId);
    }

    public void NotifyEvent(string eventName, params object[] objs) => CurState?.OnEvent(eventName, objs);

    public void Update(float dt)
    {
        OnUpdate(dt);
        CurState?.OnUpdate(dt);
        if (_nextState == null)
            return;
        CurState?.OnExit(UId);
        CurState = _nextState;
        CurState.OnEnter(UId);

        // This drops a switch that was asked for on entering.
        _nextState = null;
    }

    public virtual void InitState() { }

    /// <summary>Forgets the current state, without its exit.</summary>
    public virtual void StopAllAction() => CurState = null;

    public virtual void OnRelease()
    {
        StopAllAction();
        _nextState = null;
        StateChangeHistory.Clear();
        foreach (var state in _listStates)
            state.OnRelease();
        _listStates.Clear();
    }

    protected virtual void OnInit() { }

    protected virtual void OnUpdate(float dt) { }

    private StateBase? FindState(StateType stateType)
    {
        foreach (var state in _listStates)
            if (state.StateType == stateType)
                return state;
        return null;
    }
}
