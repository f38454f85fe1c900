namespace Zarvel.Game;

/// <summary>What the secretary may have to say about a tenant. Each is also the name of its dialogue.</summary>
public static class SecretaryMsgType
{
    public const string Max = "secretary_warning_max";
    public const string Angry = "secretary_warning_angry";
    public const string Go = "secretary_warning_go";
}
