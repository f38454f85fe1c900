namespace Zarvel.Framework;

/// <summary>The parent of idle and newly made effects; it also drives their load queue.</summary>
public sealed class EffectRoot : SingletonComponent<EffectRoot>
{
    public bool inited;

    public void Init() => inited = true;

    protected override void OnFrame() => EffectManager.Update();
}
