namespace Zarvel.Game;

/// <summary>What an employee remarks on: the rows of <see cref="tEmployeeBubble"/>.</summary>
public enum TalkType
{
    HighMood = 1,

    /// <summary>The office has all the furniture that the company asks for.</summary>
    Satisfied,
    Unsatisfied,

    /// <summary>A kind of room that is not built yet.</summary>
    RoomWanted,

    /// <summary>The seat just left.</summary>
    BreakOver,
    Queue,
}
