/*
 * Holds the clip names as constants, so that code asking EntityPerson to play one passes exactly
 * the string that the animator is then given.
 */
namespace Zarvel.Game;

/// <summary>The clips that the rules ask for by name.</summary>
public static class EPersonAni
{
    public const string walk = "walk";
    public const string run = "run";
    public const string work = "work";
    public const string idle = "idle";
    public const string sitdown = "sitdown";
    public const string situp = "situp";
    public const string rest = "rest";
    public const string repair = "repair";
    public const string patrol = "patrol";
    public const string securityWalk = "security_walk";
}
