namespace Zarvel.Content;

/// <summary>
/// What a kind of room looks like and where its furniture goes. All rooms have one size, with the door and the power box
/// in the same places, so any layout fits any cell of a <see cref="Storey"/>.
/// </summary>
/// <param name="Slots">In the order of the room panel.</param>
internal sealed record RoomLayout(RoomKind Kind, IReadOnlyList<Slot> Slots)
{
    public const float Width = 5.6f;
    public const float Depth = 4.6f;
    public const float DoorX = 4.7f;
    public const float DoorWidth = 1.2f;
    public const float PowerBoxZ = Depth - 0.45f;

    public static readonly Vector2 Middle = new(Width / 2, Depth / 2);

    /// <summary>Where whoever repairs the room stands.</summary>
    public static readonly Vector2 RepairSpot = new(0.55f, PowerBoxZ);

    /// <summary>In the corridor before the door.</summary>
    public static readonly Vector2 Doorstep = new(DoorX, Depth + 0.85f);

    /// <summary>Rugs and markings that lie flat on the floor.</summary>
    public Action<ModelBuilder>? Flooring { get; init; }

    /// <summary>What draws employees here, if it is a break place.</summary>
    public BreakNeed? Need { get; init; }

    /// <summary>Along the corridor wall, head first.</summary>
    public static IEnumerable<Vector2> QueueSpots =>
        Enumerable.Range(0, 6).Select(place => new Vector2(DoorX - 1.15f - 0.6f * place, Depth + 0.5f));

    /// <summary>The slot's number among those of its kind.</summary>
    public int IndexOf(Slot slot) => Slots.TakeWhile(other => other != slot).Count(other => other.Kind == slot.Kind);

    public string NodeOf(Slot slot) => $"{slot.Kind.Id}_{IndexOf(slot)}";
}
