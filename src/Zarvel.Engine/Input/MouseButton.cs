/*
 * Names the mouse buttons; the pointer router hears only of Primary.
 */
namespace Zarvel.Engine;

public enum MouseButton
{
    Primary,
    Secondary,
    Middle,
}
