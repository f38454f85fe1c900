namespace Zarvel.Base;

/// <summary>Where an asset is loaded from: the built-in resources or the asset bundles.</summary>
public enum AssetFrom
{
    Resource,
    Bundle,
}
