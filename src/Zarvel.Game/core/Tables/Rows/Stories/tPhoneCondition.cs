namespace Zarvel.Game.Tables;

/// <summary>What starts a phone chat.</summary>
public sealed class tPhoneCondition : TableItem
{
    /// <summary>The kind of trigger.</summary>
    public int triggerName;
    public uint chatId;
    public int timeSetting;
    public int timeLimit;
    public int cooltime;
    public uint condition;
    public uint other;
}
