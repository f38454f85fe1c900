namespace Zarvel.Game.Tables;

/// <summary>A cut-scene of the tutorial.</summary>
public sealed class tSceneCg : TableItem
{
    public string cgPath = "";
    public string cgName = "";

    /// <summary>1: a game event ends the cut-scene.</summary>
    public int endByEvent;
    public float startTime;

    /// <summary>Systems hidden while it plays.</summary>
    public int[] hideModule = [];

    /// <summary>UI layers hidden at its start.</summary>
    public int[] hideUILayer = [];

    /// <summary>UI layers shown again at its end.</summary>
    public int[] showUILayer = [];
    public bool destroyOnFinish;
    public int destroyDelay;
}
