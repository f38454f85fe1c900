namespace Zarvel.Desktop;

/// <summary>How much of the window the player can see, and whether it has the input focus.</summary>
internal enum WindowState
{
    Focused,

    /// <summary>In sight, with the focus in another window.</summary>
    Unfocused,

    /// <summary>Hidden behind other windows.</summary>
    Covered,

    Minimised,
}
