namespace Zarvel.Game;

/// <summary>Where a task's "go" button leads.</summary>
/// <param name="roomid">A row of <see cref="tRoomType"/>.</param>
/// <param name="furindex">An entry of the room panel's list: the furniture slots first, then the staff seats.</param>
/// <param name="furLvl">The level of that seat's staff; 0 while nobody is hired.</param>
public sealed record TaskJump(int roomid, int furindex, uint furLvl);
