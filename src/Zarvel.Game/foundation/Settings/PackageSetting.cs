namespace Zarvel.Base;

/// <summary>What this package is: its version, its channels, and whether and where it is patched.</summary>
public sealed class PackageSetting : Asset
{
    public const string ResourcePath = "Setting/PackageSetting";

    private static PackageSetting? _instance;

    /// <summary>Loaded on first use. Null only when the package lacks the asset.</summary>
    public static PackageSetting Instance => (_instance ??= BuiltIn.Load<PackageSetting>(ResourcePath))!;

    public ABTestChannel ABTestChannel = ABTestChannel.Random;
    public ServerInfo PhpServer = new();
    public ServerInfo AnalysServer = new();

    /// <summary>The base address of the server that says whether there is a patch.</summary>
    public string CheckServerUrl = "";

    /// <summary>The base address of the domestic channel's data service.</summary>
    public string DataServiceUrl = "";

    /// <summary>This game's id at the data service: ten lowercase hexadecimal digits.</summary>
    public string DataServiceAppId = "";
    public bool DoPatcher;
    public bool Is64Bits;
    public bool RunWithIlRuntime;

    /// <summary>Show the start pictures on the splash layer before it fades.</summary>
    public bool DoSplash;
    public string CurrentVersionName = "";
    public uint PkgVersionCode;
    public uint BaseVersionID;
    public uint PlatformID;
    public uint VersionRepositoryID;

    /// <summary>A patch of at least this many bytes is put to the loading page before it is downloaded.</summary>
    public uint PatcherSizeThreshold;
    public string PhpSignKey = "";
    public bool OpenIdentityVerify;
    public Channel Channel = Channel.Normal;
    public ShopChannel ShopChannel = ShopChannel.Normal;
}
