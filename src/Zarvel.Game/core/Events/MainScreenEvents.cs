/*
 * Messages for the main screen: earnings, button animations and focus, and moves between systems.
 * Those with fields are filled on the shared object before Emit, and those without are plain
 * requests or signals that the handler answers from its own data.
 */
namespace Zarvel.Game;

// The main screen and its buttons.

public sealed class DisplayEarnEvent : Event
{
    public int earnNum;
}

public sealed class RefreshCashEarn : Event;

public sealed class DisplayButtonAnimEvent : Event
{
    public SceneObject? target;
    public bool isShow;
}

public sealed class GetNumHostEvent : Event;

public sealed class BackHostEvent : Event
{
    public SystemEntry currSystem;
    public int byClickBuilding;
    public bool doCarAni;
}

public sealed class ReturnBtnEvent : Event
{
    public SystemEntry currSystem;
    public SystemEntry lastSystem;
}

public sealed class OpenWheelEvent : Event;

public sealed class RefreshHostPetRedDot : Event;

public sealed class HostBtnFocusEvent : Event
{
    public int uid;
    public bool isActive;
}
