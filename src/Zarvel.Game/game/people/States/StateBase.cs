using System.Text;

namespace Zarvel.Game;

/// <summary>One thing that an entity can be doing. It belongs to one entity, and keeps its fields between visits.</summary>
public abstract class StateBase(StateType stateType)
{
    public StateType StateType { get; } = stateType;

    /// <summary>What a tester's overlay shows about the state.</summary>
    public StringBuilder StbHistory { get; } = new();

    /// <summary>What the last request for this state came with.</summary>
    protected object[] Params { get; private set; } = [];

    public void SetParams(object[] objs) => Params = objs;

    public virtual void OnEnter(uint entity_uid) { }

    public virtual void OnUpdate(float dt) { }

    public virtual void OnEvent(string eventName, object[] objs) { }

    public virtual void OnExit(uint entity_uid) => Params = [];

    public virtual void OnRelease() => StbHistory.Clear();
}
