/*
 * Messages for game states, loaded tables, tips, dialogs and SDK signals, delivered through
 * EventEmitter. The two tip events wrap a parameter object instead of holding the text themselves.
 */
namespace Zarvel.Game;

// Start-up, states, dialogs and the SDK.

public sealed class GameStateChangeStartEvent : Event
{
    public StateCode oldState;
    public StateCode newState;
}

public sealed class GameStateChangedFinishEvent : Event
{
    public StateCode stateCode;
}

public sealed class AllTableLoadFinishEvent : Event;

public sealed class TipsEvent : Event
{
    public TipParam Param = new();
}

public sealed class BtnTipsEvent : Event
{
    /// <summary>
    /// BtnTipsController takes the question and the action out before opening the dialog, since
    /// this object may hold another question once the view is ready.
    /// </summary>
    public BtnTipsParam Param = new();
}

public sealed class ParkLevelChangeEvent : Event
{
    public int LastLevel;
    public int CurrentLevel;
}

public sealed class GMEvent : Event
{
    public bool isActive;
}

public sealed class SDKTimeOutEvent : Event;

public sealed class SDKAgeInfoEvent : Event;

public sealed class GetModelEvent : Event;
