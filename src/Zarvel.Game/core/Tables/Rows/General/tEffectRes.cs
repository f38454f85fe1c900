namespace Zarvel.Game.Tables;

/// <summary>A visual effect, by id.</summary>
public sealed class tEffectRes : TableItem
{
    public string path = "";
    public int type;
}
