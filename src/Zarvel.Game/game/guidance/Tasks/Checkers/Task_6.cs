/*
 * Looks for the property in boughtList; Goal is 1 because Require[0] is its id.
 */
namespace Zarvel.Game;

/// <summary>Buy a building: [property].</summary>
public sealed class Task_6 : TaskBase
{
    protected override uint Goal => 1;

    protected override long Count() => Saved.PropertyData.boughtList.Contains(Require[0]) ? 1 : 0;
}
