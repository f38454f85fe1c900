namespace Zarvel.Framework;

/// <summary>The game entry, the reach of positional sounds, and the tutorial and tester switches.</summary>
public sealed class SystemSetting : Asset
{
    public const string ResourcePath = "Setting/SystemSetting";

    private static SystemSetting? _instance;

    /// <summary>Loaded on first use. Null only when the package lacks the asset.</summary>
    public static SystemSetting Instance =>
        (_instance ??= LoaderMgr.LoadSync(ResourcePath, AssetFrom.Resource) as SystemSetting)!;

    public bool isOnlineGame = true;

    /// <summary>Opens the hidden way into the tester console.</summary>
    public bool EnableGM;
    public float SpatialBlend = 1;
    public float MinDistance = 3;
    public float MaxDistance = 10;
    public string ModulePath = "Script/Game.bytes";
    public string MDBPath = "Script/Game_mdb.bytes";
    public string PDBPath = "Script/Game_pdb.bytes";
    public string EntryClass = "Zarvel.Game.Entry";
    public string Entry = "Start";
    public bool UseGuide = true;
}
