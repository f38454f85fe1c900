namespace Zarvel.Game;

/// <summary>Watch the cash visitor's advertisements: [how many].</summary>
public sealed class Task_2 : TaskBase
{
    protected override long Count() => Saved.NPCEventData.cashADTimes;
}
