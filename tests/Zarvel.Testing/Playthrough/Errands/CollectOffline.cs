namespace Zarvel.Testing;

/// <summary>Takes the earnings while away that were put off.</summary>
internal sealed record CollectOffline : Errand
{
    public override bool IsWanted => MainScreen.btnOffLine.Owner.Active && Cash < BagController.GetCashLimit();

    public override bool Advance(GameDriver game, View? panel) => panel == null && Press(game, MainScreen.btnOffLine);
}
