namespace Zarvel.LocalSdk;

/// <summary>Tells the player that the store lost some of their orders; it ends when they have read it.</summary>
public sealed class StoreNotice : SdkScreen
{
    public const string ResourcePath = "LocalSdk/StoreNotice";

    internal static StoreNotice Open(Action onRead) => Open<StoreNotice>(ResourcePath, _ => onRead());
}
