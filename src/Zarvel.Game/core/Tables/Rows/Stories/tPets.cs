namespace Zarvel.Game.Tables;

/// <summary>A pet.</summary>
public sealed class tPets : TableItem
{
    /// <summary>Its place in the list.</summary>
    public int index;

    [TextId]
    public uint name;

    [TextId]
    public uint desc;
    public string icon = "";
    public string prefab = "";
    public int max_hungry;

    /// <summary>Experience needed for each level.</summary>
    public int[] exp_limit = [];
    public string bonus_type = "";

    /// <summary>The bonus at each level.</summary>
    public float[] bonus_effect = [];
    public float money_enhance;
    public float offline_limit;
    public float mood_improve;
    public float speed;
    public float scale;
    public int[] uisize = [];

    /// <summary>A row of <see cref="tAudioRes"/>.</summary>
    public uint audio;
}
