/*
 * Defines the buildings as fixed plans, each made of an id, a style and a list of storeys. A
 * storey takes three rows of rooms, and its place in the list decides its floor: the first is
 * floor 1, which gets the gate. BuildingScenes goes through All to build and check each plan, so a
 * plan left out of that list gets no scene.
 */
using static Zarvel.Content.OpenAreas;
using static Zarvel.Content.Rooms;
using static Zarvel.Engine.Color;

namespace Zarvel.Content;

/// <summary>The four office buildings, in the order that the player moves through them.</summary>
internal static class Buildings
{
    public static readonly BuildingPlan Suburb = new(
        101201,
        new BuildingStyle(
            0,
            Hex("#F4EDE4"),
            Hex("#5A6688"),
            Hex("#F7ECD8"),
            Hex("#F0D3A8"),
            Hex("#E6DFD2"),
            Paint.Lime
        ),
        [new Storey([Office1, Office2, Office3], [Toilet1, Manager, Meeting1], [Property, Office4, Power])]
    );

    public static readonly BuildingPlan Town = new(
        101202,
        new BuildingStyle(
            1,
            Hex("#E09578"),
            Hex("#7C5442"),
            Hex("#F0D9B2"),
            Hex("#7FC4B4"),
            Hex("#EAD9C6"),
            Paint.Orange
        ),
        [
            new Storey(
                [Office1, Office2, Office3, Office6],
                [Toilet1, Manager, Meeting1, Office5],
                [Property, Office4, Lounge, Power]
            ),
        ]
    );

    /// <summary>
    /// Lifts take the second place in the first row on both storeys. The washroom and meeting room
    /// are numbered by storey, as people use those of their own floor.
    /// </summary>
    public static readonly BuildingPlan Downtown = new(
        101203,
        new BuildingStyle(
            2,
            Hex("#DCE8F4"),
            Hex("#3A6FB8"),
            Hex("#EEF2F8"),
            Hex("#7FAEE8"),
            Hex("#DADDE4"),
            Paint.Pink
        ),
        [TowerGroundFloor, new Storey([Office6, Lifts, Office7], [Toilet2, Lounge, Meeting2], [Office8, Gym, Office9])]
    );

    /// <summary>
    /// The middle storey differs from Downtown's upper one only in its last room, a Garden in place
    /// of Office9, which moves to the third storey.
    /// </summary>
    public static readonly BuildingPlan Skyline = new(
        101204,
        new BuildingStyle(
            3,
            Hex("#46527A"),
            Hex("#E8B84A"),
            Hex("#FBF6EC"),
            Hex("#E2756B"),
            Hex("#EFE6D6"),
            Hex("#C9A2F0")
        ),
        [
            TowerGroundFloor,
            new Storey([Office6, Lifts, Office7], [Toilet2, Lounge, Meeting2], [Office8, Gym, Garden]),
            new Storey([Office9, Lifts, Office10], [Toilet3, Garden, Meeting3], [Office11, GameRoom, Office12]),
        ]
    );

    public static IReadOnlyList<BuildingPlan> All => [Suburb, Town, Downtown, Skyline];

    /// <summary>
    /// A property and not a field: static fields are set in the order of the text, so a field down
    /// here would still be null when the plans above are made. Each use also gets a Storey of its
    /// own.
    /// </summary>
    private static Storey TowerGroundFloor =>
        new(
            [Office1, Lifts, Office2, Office3],
            [Toilet1, Manager, Meeting1, Office5],
            [Property, Lobby, Office4, Power]
        );
}
