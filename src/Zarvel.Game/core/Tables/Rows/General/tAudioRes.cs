namespace Zarvel.Game.Tables;

/// <summary>A sound, by id.</summary>
public sealed class tAudioRes : TableItem
{
    public string path = "";
    public bool repet;
}
