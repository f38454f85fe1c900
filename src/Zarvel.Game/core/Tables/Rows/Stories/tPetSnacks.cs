namespace Zarvel.Game.Tables;

/// <summary>A pet snack. The first three rows are the bag's three snack items.</summary>
public sealed class tPetSnacks : TableItem
{
    public string icon = "";

    [TextId]
    public int name;

    [TextId]
    public int desc;
    public int hunger_add;
    public int exp_add;

    /// <summary>Seconds.</summary>
    public int exp_duration;
}
