namespace Zarvel.Testing;

/// <summary>Takes a visitor's gift, which after the first costs an advertisement.</summary>
internal sealed record MeetVisitor(uint EventId) : Errand
{
    public override bool IsWanted =>
        MainScreen.FindVisitorButton(EventId) is { Owner.Active: true } && Cash < BagController.GetCashLimit();

    public override bool Advance(GameDriver game, View? panel) =>
        panel switch
        {
            null => Press(game, MainScreen.FindVisitorButton(EventId)!),
            UINPCEventView visit => Press(game, visit.btnSure),
            _ => false,
        };
}
