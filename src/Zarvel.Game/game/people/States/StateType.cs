/*
 * Tells apart the states that an entity adds with AddState and enters with SetState.
 */
namespace Zarvel.Game;

public enum StateType
{
    Base,
    Walk,
    Work,
    Idle,
    SitDown,
    SitUp,
    Interact,
    PropertyService,
}
