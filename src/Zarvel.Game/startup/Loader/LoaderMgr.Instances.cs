namespace Zarvel.FirmWare;

public static partial class LoaderMgr
{
    /// <summary>The path of each loaded template, by the template's id.</summary>
    public static Dictionary<int, string> TemplateHashWithPaths { get; set; } = new(4096);

    /// <summary>The template's id of each counted instance, by the instance's id.</summary>
    public static Dictionary<int, int> InsWithTemplateHashs { get; set; } = new(8192);

    /// <summary>
    /// Clones a template. The instances of a loaded template are counted, and the last one to be destroyed gives back
    /// one reference to it.
    /// </summary>
    public static SceneObject InstanceSync(SceneObject template, SceneObject? parent = null)
    {
        var instance = template.Clone(parent);
        if (InfoOfTemplate(template.Id) is not { } info)
            return instance;

        instance.Add<InstanceRefenceMonitor>();
        InsWithTemplateHashs[instance.Id] = template.Id;
        info.insRefence++;
        if (DebugSetting.Instance.PrintInstanceRefenceCount)
            ULogger.Dbg(0, "实例化引用计数+1 ---> {0} ： {1}", info.insRefence, info.assetPath);
        return instance;
    }

    /// <summary>Destroys an object after a delay. A counted instance is uncounted at once.</summary>
    public static void DestorySync(SceneObject? instanceObj, float delay = 0)
    {
        if (!instanceObj.IsAlive())
            return;

        instanceObj.Destroy(delay);
        Uncount(instanceObj.Id);
    }

    private static AssetInfo? InfoOfTemplate(int templateId) =>
        TemplateHashWithPaths.TryGetValue(templateId, out var path) ? AssetInfos.GetValueOrDefault(path) : null;

    private static void Uncount(int instanceId)
    {
        if (!InsWithTemplateHashs.Remove(instanceId, out var templateId) || InfoOfTemplate(templateId) is not { } info)
            return;

        info.insRefence--;
        var print = DebugSetting.Instance.PrintInstanceRefenceCount;
        if (print)
            ULogger.Dbg(0, "实例化引用计数-1 ---> {0} ： {1}", info.insRefence, info.assetPath);
        if (info.insRefence > 0)
            return;

        if (print)
            ULogger.Dbg(0, "实例化引用计数清零 ： {0}", info.assetPath);
        ReleaseAsset(info.assetPath);
    }

    /// <summary>Uncounts an instance that is destroyed behind the loader's back, with its parent for example.</summary>
    public sealed class InstanceRefenceMonitor : Component
    {
        private int? HashCode { get; set; }

        protected override void OnStarted() => HashCode = Owner.Id;

        protected override void OnDestroyed()
        {
            if (HashCode is { } id)
                Uncount(id);
        }
    }
}
