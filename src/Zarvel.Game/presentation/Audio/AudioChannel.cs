namespace Zarvel.Framework;

/// <summary>The groups of sounds that are switched on and off together.</summary>
public enum AudioChannel
{
    Record,
    Npc,
    Guide,
    Ui,
    Player,
    SkillEffect,
    SceneEffect,
    Background,
}
