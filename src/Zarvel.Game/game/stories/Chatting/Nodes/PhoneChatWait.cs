/*
 * Puts up a typing line and holds the dialogue until Elapsed reaches waitTime, or just until the
 * first update during a silent replay.
 */
namespace Zarvel.Game;

/// <summary>The contact is typing.</summary>
public sealed class PhoneChatWait : ActionNode
{
    public int uid;
    public float waitTime = 1;
    public bool finishStatus = true;

    /// <summary>
    /// The callback is empty because OnUpdate ends the action, not the consumed line.
    /// </summary>
    protected override void OnAction() =>
        Say(
            new PhoneChatStatement
            {
                specialType = ChatLine.Typing,
                uid = uid,
                autoFinish = true,
            },
            () => { }
        );

    protected override void OnUpdate()
    {
        if (Elapsed >= waitTime || PhoneChatStatement.isNoteData)
            EndAction(finishStatus);
    }
}
