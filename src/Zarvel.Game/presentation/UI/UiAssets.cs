namespace Zarvel.Framework;

/// <summary>The one way the UI loads its templates, atlases and pictures.</summary>
public static class UiAssets
{
    public static void Load(string path, bool resident, Action<LocalCode, EngineObject?> onLoaded) =>
        LoaderMgr.LoadAsync(
            path,
            LoadingSetting.Instance.GetLoadUi,
            LoaderMgr.Channel.UI,
            LoaderMgr.Priority.UI,
            resident,
            onLoaded
        );

    /// <summary>Gives back the reference of a load whose answer is not kept. A cancelled load has done so already.</summary>
    public static void Discard(string path, LocalCode answer)
    {
        if (answer != LocalCode.CANCELED)
            LoaderMgr.ReleaseAsset(path);
    }
}
