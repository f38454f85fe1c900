using System.Text;

namespace Zarvel.FirmWare;

public static partial class LoaderMgr
{
    [Flags]
    public enum ClearFlag
    {
        None = 0,
        GC = 1,
        UnuseAssets = 2,
        All = GC | UnuseAssets,
    }

    /// <summary>A record for every path that was ever loaded.</summary>
    public static Dictionary<string, AssetInfo> AssetInfos { get; set; } = new(4096);

    public static Dictionary<string, EngineObject> LoaderCaches { get; set; } = new(512);

    // A cached asset keeps the pixels of its pictures; once it leaves the cache, those that nothing else uses are freed.
    private static readonly Dictionary<string, PictureHold> _pictureHolds = new(512);

    public static void CreateAssetInfo(string assetPath, AssetFrom assetFrom)
    {
        if (!AssetInfos.TryGetValue(assetPath, out var info))
            AssetInfos[assetPath] = info = new AssetInfo(assetPath, assetFrom);

        info.reference++;
        if (DebugSetting.Instance.PrintAssetRefenceCount)
            ULogger.Dbg(0, "资源引用计数+1 ---> {0} ： {1}", info.reference, assetPath);
    }

    /// <summary>Gives back one reference. The last one drops the asset from the cache and lets go of its bundle.</summary>
    public static void ReleaseAsset(string assetPath)
    {
        if (DropReference(assetPath) is { reference: 0, Form: AssetFrom.Bundle })
            ABundleLoader.ReleaseAsset(assetPath);
    }

    public static void ClearCache(ClearFlag clearFlag = ClearFlag.All)
    {
        if (clearFlag.HasFlag(ClearFlag.UnuseAssets))
            Bundle.UnloadUnusedAssets();
        if (clearFlag.HasFlag(ClearFlag.GC))
            GC.Collect();
    }

    /// <summary>Lists the counts for testers: 0 of bundles, 1 of assets, 2 of instances.</summary>
    public static string PrintAssetRefCount(int type)
    {
        var text = new StringBuilder(1024);
        if (type == 0)
        {
            var bundles = ABundleLoader.ABundleHolder.Caches.Values;
            List("引用数输出(AssetBundle):", bundles.Select(b => $"{b.BundlePath} : {b.RefCount}"));
            text.AppendLine();
            List("其中内存常驻列表:", bundles.Where(b => !b.DontCache).Select(b => $"{b.BundlePath} : {b.RefCount}"));
        }
        if (type == 1)
            List("引用数输出(Asset):", AssetInfos.Values.Select(a => $"{a.assetPath} : {a.reference}"));
        if (type is 1 or 2)
            List("引用数输出(Instance):", ["暂未实现"]);

        var report = text.ToString();
        ULogger.Dbg(0, report);
        return report;

        void List(string heading, IEnumerable<string> lines)
        {
            text.AppendLine(heading);
            foreach (var line in lines)
                text.AppendLine(line);
        }
    }

    /// <summary>Uncounts one load without touching its bundle. Answers null when nothing was counted.</summary>
    private static AssetInfo? DropReference(string assetPath)
    {
        if (!AssetInfos.TryGetValue(assetPath, out var info) || info.reference == 0)
            return null;

        info.reference--;
        var print = DebugSetting.Instance.PrintAssetRefenceCount;
        if (print)
            ULogger.Dbg(0, "资源引用计数-1 ---> {0} ： {1}", info.reference, assetPath);
        if (info.reference > 0)
            return info;

        if (print)
            ULogger.Dbg(0, "资源引用计数清零： {0}", assetPath);
        LoaderCaches.Remove(assetPath);
        if (_pictureHolds.Remove(assetPath, out var pictures))
            pictures.Dispose();
        return info;
    }

    private static void Cache(string assetPath, EngineObject? asset)
    {
        if (asset is null)
            return;

        if (LoaderCaches.GetValueOrDefault(assetPath) != asset)
        {
            // The new hold comes first, so that the pictures both share keep their pixels.
            var pictures = PictureHold.Of(asset);
            _pictureHolds.GetValueOrDefault(assetPath)?.Dispose();
            _pictureHolds[assetPath] = pictures;
        }
        LoaderCaches[assetPath] = asset;
        if (asset is SceneObject)
            TemplateHashWithPaths[asset.Id] = assetPath;
    }

    /// <summary>The counts of one asset path.</summary>
    public sealed class AssetInfo(string path, AssetFrom origin)
    {
        /// <summary>The origin that the first load of the path named.</summary>
        public readonly AssetFrom Form = origin;
        public readonly string assetPath = path;

        /// <summary>Loads that have not been given back.</summary>
        public ulong reference;

        /// <summary>Living instances of the template.</summary>
        public ulong insRefence;
    }
}
