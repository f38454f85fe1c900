/*
 * Kinds of pointer event; SendUpward needs the drag kinds kept adjacent.
 */
namespace Zarvel.Engine;

public enum PointerEventKind
{
    Enter,
    Exit,
    Down,
    Up,
    PotentialDrag,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}
