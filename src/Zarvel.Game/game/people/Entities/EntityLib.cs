namespace Zarvel.Game;

public static class EntityLib
{
    private static uint _uid;

    /// <summary>An id that no other entity of this run has, from 1.</summary>
    public static uint GetUID() => ++_uid;
}
