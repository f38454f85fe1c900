namespace Zarvel.Game;

/// <summary>Knows everybody in the building's scene, and steps them once a frame.</summary>
public static partial class PersonManager
{
    private static readonly Vector3 OutOfSight = new(-10000);
    private static readonly List<EntityBase> _listEntity = new(32);
    private static readonly List<EntityBase> _listPending = new(12);
    private static SceneObject? _node;
    private static bool _isRelease = true;

    public static float RunSpeed { get; private set; }

    /// <summary>The everyday work clips. "{0}" stands for the way that the desk faces.</summary>
    public static string[] WorkNormalAni { get; private set; } = [];

    /// <summary>In order of arrival.</summary>
    public static IReadOnlyList<EntityBase> Entities => _listEntity;

    public static void Init()
    {
        if (!_node.IsAlive())
            _node = new SceneObject("Person");
        GlobalAdaptor.Instance.callbackAdaptor.onFrame += OnUpdate;
        RunSpeed = Globals.Number(Globals.RunSpeed);
        WorkNormalAni = Globals.Text(Globals.WorkAnimations).ToObject<string[]>() ?? [];
        _isRelease = false;
        InitHighEftPool();
    }

    public static void OnRelease()
    {
        _isRelease = true;
        GlobalAdaptor.Instance.callbackAdaptor.onFrame -= OnUpdate;
        _listPending.Clear();
        _listEntity.ForEach(Release);
        _listEntity.Clear();
    }

    /// <summary>Brings an entity to life. Its kind, room, desk and template are set before, its position after.</summary>
    public static void AddEntity<T>(T entity, SceneObject go)
        where T : EntityBase
    {
        entity.Init(go, EntityLib.GetUID());
        if (entity.EntityType != EntityType.Entertainment)
        {
            go.SetParent(_node);
            go.LocalScale = Vector3.One;
        }

        _listEntity.Add(entity);
        entity.InitState();
        entity.SetState(StateType.Idle);
    }

    /// <summary>Takes effect once everybody has been stepped.</summary>
    public static void RemoveEntity(EntityBase entityBase)
    {
        if (entityBase.HasFlag(EntityFlag.active) && !_listPending.Contains(entityBase))
            _listPending.Add(entityBase);
    }

    public static EntityBase? GetEntityByUID(uint entityUID) => _listEntity.Find(entity => entity.UId == entityUID);

    /// <summary>The boss.</summary>
    public static EntityProperty? GetEntityManager() =>
        _listEntity.Find(entity => entity.EntityType == EntityType.Mananger) as EntityProperty;

    /// <summary>The first member of the property staff who is at their desk.</summary>
    public static EntityProperty? GetRequestServiceEvent() =>
        _listEntity.Find(entity => entity.EntityType == EntityType.Property && entity.HasFlag(EntityFlag.work))
        as EntityProperty;

    public static void SetPosOutScreen(EntityPerson entityPerson)
    {
        entityPerson.SetState(StateType.Idle);
        entityPerson.AddFlag(EntityFlag.outScene);
        entityPerson.Root.Get<PathFollower>()?.Stop();
        entityPerson.Root.Position = OutOfSight;
    }

    /// <summary>Gives the employee at a desk a story to tell, or with 0 takes it away.</summary>
    public static void NotifyTreeHold(uint companyId, uint furIndex, uint conditionId) =>
        _listEntity
            .OfType<EntityEmployee>()
            .FirstOrDefault(employee => employee.CompanyId == companyId && employee.FurIndex.Index == furIndex)
            ?.AddTreeHoldCondition(conditionId);

    public static string TemplateOf(string skinName) => $"Model/character/{skinName}.prefab";

    private static void OnUpdate(CallbackAdaptor adaptor)
    {
        // Whoever arrives during the pass waits for the next frame.
        for (int i = 0, count = _listEntity.Count; i < count && !_isRelease; i++)
            if (_listEntity[i].HasFlag(EntityFlag.active))
                _listEntity[i].Update(Clock.Delta);

        for (var i = 0; i < _listPending.Count; i++)
        {
            Release(_listPending[i]);
            _listEntity.Remove(_listPending[i]);
        }

        _listPending.Clear();
    }

    private static void Release(EntityBase entity)
    {
        entity.RemoveFlag(EntityFlag.active);
        entity.StopAllAction();
        entity.Root.Active = false;
        entity.OnRelease();
        if (entity.EntityType == EntityType.Entertainment)
            return;
        entity.Root.Destroy();
        LoaderMgr.ReleaseAsset(entity.TEMPLATE_PATH);
    }
}
