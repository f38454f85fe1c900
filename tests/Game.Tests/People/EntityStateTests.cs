/*
 * Checks when an entity changes state, through a log that its states write on entering and
 * leaving. SetState only notes a request, which Update carries out; ForceState enters at once.
 */
namespace Zarvel.Tests;

public class EntityStateTests
{
    [Fact]
    public void A_switch_waits_for_the_end_of_the_update_unless_the_current_state_is_forced()
    {
        var log = new List<string>();
        var entity = new Plain();
        entity.AddState(new Recording(StateType.Work, log));
        // Asks for Work while Walk is being entered, a request that must be lost.
        entity.AddState(new Recording(StateType.Walk, log, () => entity.SetState(StateType.Work)));

        entity.SetState(StateType.Work);
        Assert.Empty(log);
        entity.Update(0);

        // Asking for the current state does not call off a switch, and one asked for on entering is dropped.
        entity.SetState(StateType.Walk, "desk");
        entity.SetState(StateType.Work);
        entity.Update(0);
        // A second update would carry out that request if it were still waiting.
        entity.Update(0);
        entity.SetState(StateType.Walk, "ignored");
        // Forcing the current state enters it again with new parameters, without leaving it first.
        entity.ForceState(StateType.Walk, "seat");

        Assert.Equal(["Work()", "exit Work", "Walk(desk)", "Walk(seat)"], log);
    }

    private sealed class Plain : EntityBase;

    private sealed class Recording(StateType type, List<string> log, Action? onEnter = null) : StateBase(type)
    {
        public override void OnEnter(uint entity_uid)
        {
            log.Add($"{StateType}({string.Concat(Params)})");
            onEnter?.Invoke();
        }

        public override void OnExit(uint entity_uid) => log.Add($"exit {StateType}");
    }
}
