namespace Zarvel.LocalSdk;

/// <summary>Tells the player that the store lost some of their orders; it ends when they have read it.</summary>
public sealed class LostOrdersNotice : SdkScreen
{
    public const string ResourcePath = "LocalSdk/LostOrdersNotice";

    internal static LostOrdersNotice Open(Action onRead) => Open<LostOrdersNotice>(ResourcePath, _ => onRead());
}
