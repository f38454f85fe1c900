namespace Zarvel.Game;

/// <summary>A furniture slot of a break place whose piece has seats.</summary>
public sealed class PlaceFur
{
    public SceneObject targetTrans = null!;

    /// <summary>The clip that its users play.</summary>
    public string aniName = "";

    /// <summary>They sit down before that clip, and get up after it.</summary>
    public bool needSitAni;
    public int orderLayer = 1;
}
