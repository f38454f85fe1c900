namespace Zarvel.FirmWare;

/// <summary>Which platform SDK is in use; it also selects the store's product ids.</summary>
public enum NativeTag : byte
{
    Inner,
    Wechat,
    Csj,
    Haiwai,
    Ios,
    DomesticIOS,
}
