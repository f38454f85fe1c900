namespace Zarvel.Game;

/// <summary>The seats and the queue of a break room. Its object's children are the queue's spots, the head first.</summary>
public sealed class PlaceEntry : Component
{
    public const string SeatTag = "TAG_WORK_POSITON";

    /// <summary>Where people come to ask for a seat. Its first child is the point that they face.</summary>
    public SceneObject location = null!;
    public EPlaceType placeType;
    public List<PlaceFur> listPlaceFurs = [];

    private readonly List<uint> _listQueuePerson = [];
    private readonly List<SingleFurPos> _listWorkPos = [];
    private Vector3[] _listQueuePos = [];
    private Vector3 _queuedir;
    private string _roomName = "";
    private RealTimeInterval _queueCheck = new(1);

    public IReadOnlyList<SingleFurPos> Seats => _listWorkPos;

    /// <summary>The ids of those who wait, the head first.</summary>
    public IReadOnlyList<uint> Queue => _listQueuePerson;

    public void InitInfo(string roomName)
    {
        _roomName = roomName;
        _listQueuePos = [.. Owner.Children.Select(spot => spot.Position)];
        var forwards = _listQueuePos[0] - _listQueuePos[1];
        _queuedir = forwards.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(forwards);
        EventEmitter.Register<PlaceNewFurEvent>(OnPlaceNewFurEvent);
    }

    /// <summary>Gives a newcomer a seat, by an event, or else a spot at the end of the queue.</summary>
    public bool IsCanDirectToFurPos(uint entityUID, uint brokenId, out Vector3 queuePos)
    {
        queuePos = Vector3.Zero;
        if (_listQueuePerson.Count == 0 && brokenId == 0 && HasEmptyFurPos())
        {
            GiveSeat(entityUID);
            return true;
        }

        queuePos = GetQueuePos(entityUID);
        return false;
    }

    public bool HasEmptyFurPos() => _listWorkPos.Exists(seat => seat.isEmpty);

    public SingleFurPos? GetSingleFurPos(int index) => _listWorkPos.Find(seat => seat.index == index);

    public void SetSingleFurPosEmpty(int index) => GetSingleFurPos(index)?.isEmpty = true;

    /// <summary>Queues the person if need be. Those beyond the last spot share it.</summary>
    public Vector3 GetQueuePos(uint entityUID)
    {
        if (!_listQueuePerson.Contains(entityUID))
            _listQueuePerson.Add(entityUID);
        return _listQueuePos[Math.Min(_listQueuePerson.IndexOf(entityUID), _listQueuePos.Length - 1)];
    }

    public Vector3 FaceInQueue(Vector3 spot) => spot + _queuedir;

    /// <summary>Those behind move up at once, so that nobody who comes next is sent to where one of them stands.</summary>
    public void LeaveQueue(uint entityUID)
    {
        var at = _listQueuePerson.IndexOf(entityUID);
        if (at < 0)
            return;
        _listQueuePerson.RemoveAt(at);
        MoveUp(from: at);
    }

    /// <summary>Seats the head of the queue, once a second at most.</summary>
    public void OnUpdate()
    {
        if (_queueCheck.IsDue() && _listQueuePerson.Count > 0 && HasEmptyFurPos())
            RefreshQueueState();
    }

    protected override void OnDestroyed() => EventEmitter.Unregister<PlaceNewFurEvent>(OnPlaceNewFurEvent);

    private void RefreshQueueState()
    {
        var head = _listQueuePerson[0];
        _listQueuePerson.RemoveAt(0);
        GiveSeat(head);
        MoveUp(from: 0);
    }

    /// <summary>Sends those from a place in the queue onwards to their spots. Nobody is sent beyond the last spot.</summary>
    private void MoveUp(int from)
    {
        for (var i = from; i < _listQueuePerson.Count && i < _listQueuePos.Length; i++)
        {
            var move = EventCollection.refresPlaceQueueEvent;
            (move.entityUID, move.pos, move.face) = (
                _listQueuePerson[i],
                _listQueuePos[i],
                FaceInQueue(_listQueuePos[i])
            );
            EventEmitter.Emit(move);
        }
    }

    private void GiveSeat(uint entityUID)
    {
        var seat = Chance.Pick(_listWorkPos.FindAll(seat => seat.isEmpty));
        seat.isEmpty = false;
        var given = EventCollection.employeeToPlaceFurPosEvent;
        (given.entityUID, given.ePlaceType, given.singleFurPos) = (entityUID, placeType, seat);
        EventEmitter.Emit(given);
    }

    // An upgrade keeps the slot's seats, and whoever sits on them.
    private void OnPlaceNewFurEvent(PlaceNewFurEvent e)
    {
        if (e.roomName != _roomName || listPlaceFurs.Find(slot => slot.targetTrans.Id == e.hashCode) is not { } slot)
            return;
        if (!_listWorkPos.Exists(seat => seat.rootHashCode == e.hashCode))
            AddSeats(slot);
        foreach (var seat in _listWorkPos.Where(seat => seat.rootHashCode == e.hashCode))
            seat.furId = e.furId;
    }

    private void AddSeats(PlaceFur slot)
    {
        var furniture = slot.targetTrans.Children[0].Children[0];
        foreach (var spot in furniture.Children.Where(child => child.Tag == SeatTag))
            _listWorkPos.Add(
                new SingleFurPos
                {
                    index = _listWorkPos.Count + 1,
                    rootHashCode = slot.targetTrans.Id,
                    isEmpty = true,
                    orderLayer = slot.orderLayer,
                    aniName = slot.aniName,
                    needSitAni = slot.needSitAni,
                    pos = spot.Position,
                    face = spot.Children[0].Position,
                    forcePos = spot.Find("forcePos")?.Position ?? Vector3.Zero,
                }
            );
    }
}
