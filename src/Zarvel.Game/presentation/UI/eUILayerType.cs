namespace Zarvel.Game;

/// <summary>The layers that views are shown on, in drawing order.</summary>
public enum eUILayerType
{
    Scene,
    Default,
    FullScreen,
    Tip,
    Announcement,
    Loading,
    Guide,
    ScreenCAP,
    GM,
}
