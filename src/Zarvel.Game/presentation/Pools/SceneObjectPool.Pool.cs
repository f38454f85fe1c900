namespace Zarvel.Framework;

public static partial class SceneObjectPool
{
    /// <summary>The instances of one template. The last one recycled is the first handed out.</summary>
    public sealed class Pool
    {
        private readonly Stack<PoolObject> GameObjStack = new();

        public Pool(SceneObject template, int initSize, SceneObjectPoolInflationType inflationType)
        {
            TemplateObj = template;
            InitSize = initSize;
            InflationType = inflationType;
            Id = StableHash.Of(template.Name);
            SelfPoolRoot = new SceneObject(Path.GetFileNameWithoutExtension(template.Name) + "_Pool", PoolRoot);
            ResizePool();
        }

        public int Id { get; }
        public SceneObject SelfPoolRoot { get; }
        public SceneObject TemplateObj { get; }
        public SceneObjectPoolInflationType InflationType { get; }
        public int InitSize { get; }
        public int ObjectsInUse { get; private set; }
        public int TotalObjects => GameObjStack.Count + ObjectsInUse;

        public PoolObject Allocate()
        {
            if (GameObjStack.Count == 0)
                ResizePool();
            // A batch of nothing, from a growth unit below one, would leave nothing to hand out.
            if (GameObjStack.Count == 0)
                AddInstances(1);
            var marker = GameObjStack.Pop();
            marker.isPooled = false;
            ObjectsInUse++;
            return marker;
        }

        public void Recycle(PoolObject poolObj)
        {
            if (poolObj.isPooled)
                return;
            ObjectsInUse--;
            poolObj.isPooled = true;
            // One that went down with its scene is of no use to the next caller.
            if (poolObj.IsDestroyed)
                return;
            GameObjStack.Push(poolObj);
            poolObj.Owner.SetParent(SelfPoolRoot);
        }

        public void Free()
        {
            ObjectsInUse = 0;
            GameObjStack.Clear();
            LoaderMgr.DestorySync(SelfPoolRoot);
        }

        public void ResizePool() =>
            AddInstances(InflationType == SceneObjectPoolInflationType.Double ? 2 * InitSize : 1);

        private void AddInstances(int count)
        {
            for (var made = 0; made < count; made++)
            {
                // Not counted by the loader: the pool holds the template's one reference until it is freed.
                var instance = TemplateObj.Clone(SelfPoolRoot);
                GameObjStack.Push(instance.Add(new PoolObject { poolId = Id, isPooled = true }));
            }
        }
    }
}
