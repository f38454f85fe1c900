namespace Zarvel.Game;

/// <summary>A person's situation. Flags outlast states, and decide what happens at the end of a walk.</summary>
[Flags]
public enum EntityFlag
{
    /// <summary>Is updated every frame.</summary>
    active = 1 << 1,
    walk = 1 << 2,
    work = 1 << 3,
    idle = 1 << 4,
    onDuty = 1 << 5,
    offDuty = 1 << 6,

    /// <summary>Has called the bus or the boss's car.</summary>
    bybus = 1 << 7,

    /// <summary>Is running to board it.</summary>
    onWaybus = 1 << 8,

    /// <summary>Walks out for good.</summary>
    dismiss = 1 << 9,
    onToilet = 1 << 10,
    onMeeting = 1 << 11,

    /// <summary>Is on a repair job.</summary>
    propertyService = 1 << 12,

    /// <summary>Is on the way to a break place's door.</summary>
    startToQueue = 1 << 13,

    /// <summary>Has reached it, and waits for a seat.</summary>
    inTheQueue = 1 << 14,

    /// <summary>Is parked out of sight.</summary>
    outScene = 1 << 15,

    /// <summary>Has been given a repair job, but not started it.</summary>
    autoRequest = 1 << 16,
    onWayExit = 1 << 17,

    /// <summary>Is on the way to another floor.</summary>
    onWayTranslate = 1 << 18,

    /// <summary>Leaves the building as soon as nothing else is going on.</summary>
    hasExit = 1 << 19,
    onRestRoom = 1 << 20,

    /// <summary>Has a story to tell.</summary>
    hasTreeHold = 1 << 21,
    onTreeHoldPoint = 1 << 22,
    onGym = 1 << 23,
    onGameRoom = 1 << 24,
    onBreak = onToilet | onMeeting | onRestRoom | onGym | onGameRoom,
    onAction = onBreak | propertyService | onTreeHoldPoint,
}
