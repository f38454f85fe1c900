namespace Zarvel.Game;

/// <summary>Earn stars: [how many].</summary>
public sealed class Task_5 : TaskBase
{
    protected override long Count() => BagController.GetStarNum();
}
