namespace Zarvel.Game;

public sealed partial class RoomEntity
{
    /// <summary>Everybody who has a desk here, wherever they are now.</summary>
    public List<EntityPerson> ListEntityPreson { get; } = [];

    public IEnumerable<EntityEmployee> Employees => ListEntityPreson.OfType<EntityEmployee>();

    public bool HasEntityPreson(uint category, uint index) =>
        ListEntityPreson.Exists(person => person.FurIndex == (category, index));

    /// <summary>Takes whoever has that desk out of the room and the scene.</summary>
    public void RemoveEntityPerson(uint category, uint index)
    {
        if (ListEntityPreson.Find(person => person.FurIndex == (category, index)) is not { } person)
            return;
        ListEntityPreson.Remove(person);
        PersonManager.RemoveEntity(person);
    }
}
