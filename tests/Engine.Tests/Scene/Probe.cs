/*
 * Appends the owner's name and the callback to a list that the test hands in, so probes sharing
 * one list also show the order between objects.
 */
namespace Zarvel.Tests;

/// <summary>Writes down every callback it gets.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    /// <summary>
    /// Runs after "frame" is noted, so the note stays even when the action throws.
    /// </summary>
    public Action? EachFrame;

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string call) => calls.Add($"{Owner.Name} {call}");
}
