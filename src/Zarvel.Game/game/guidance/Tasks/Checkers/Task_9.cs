namespace Zarvel.Game;

/// <summary>Watch one kind of advertisement. Nothing counts those, so no task uses it.</summary>
public sealed class Task_9 : TaskBase
{
    public override string GetProcess() => "0";

    protected override long Count() => 0;
}
