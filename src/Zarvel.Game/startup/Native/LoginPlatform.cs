namespace Zarvel.FirmWare;

/// <summary>The kinds of account that a player can log in with.</summary>
public enum LoginPlatform
{
    None,
    Visitor,
    Facebook,
    Apple,
    Google,
}
