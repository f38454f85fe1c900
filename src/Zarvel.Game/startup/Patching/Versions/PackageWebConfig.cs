namespace Zarvel.FirmWare;

/// <summary>The texts and switches of the patch dialogs, as the check server sends them.</summary>
public sealed class PackageWebConfig
{
    private static PackageWebConfig? _local;
    private static PackageWebConfig? _remote;

    public string? changeBasePacketDialogTitle;
    public string? changeBasePacketDialogTips;
    public string? changeBasePacketDialogConfirmText;
    public string? changeBasePacketDumpUrl;
    public string? onNetStateBrokenDialogTittle;
    public string? onNetStateBrokenDialogTips;
    public string? onNetStateBrokenDialogConfirmText;
    public string? UpdateDialogTitleText;
    public string? onForceUpdateDialogTipsText;
    public string? onOptionalUpdateDialogTipsText;
    public string? onNetStateCut2CarrierDialogTipsText;
    public string? onUpdateFinshNeed2RebootDIalogTipsText;
    public string? onUpdateFinshNeed2RebootDialogButtonText;
    public string? onCheckUpdateTips;
    public string? onUpdatingTips;
    public string? loadingDefaultTips;
    public string? loginPageQualificationString;
    public string? serviceAgentString;
    public string[]? onForceUpdateDialogButtonText;
    public string[]? onOptionUpdateDialogButtonText;
    public string[]? onNetStateCut2CarrierDialogButtonText;
    public bool showRate;
    public bool showCircle;
    public int packetDownloadSwitch;
    public int isShowProcessSlider;

    /// <summary>The server's configuration or, when none has arrived, the local defaults.</summary>
    public static PackageWebConfig? Data => _remote ?? _local;

    public static void Init(Action<LocalCode> callback)
    {
        _local = new PackageWebConfig();
        ULogger.Dbg(0, "跳过此步骤的热更");
        callback(LocalCode.SUCCESS);
    }

    public static void SetData(PackageWebConfig remote) => _remote = remote;
}
