namespace Zarvel.Game;

// The guards, and the points that guards and pets wander between.
public static partial class PersonManager
{
    /// <summary>The <see cref="tShopEmployee.type"/> of a guard.</summary>
    public const int GuardStaff = 1;

    private static SceneObject RandomPoint => Chance.Pick(SceneMgr.CurSceneRoot!.Owner.Find("RandomPoint")!.Children);

    /// <summary>Sends every hired guard on their rounds.</summary>
    public static void InitRandomWalker()
    {
        foreach (var id in GamePlayer.MainPlayer.GetModel<ShopEmployeeModel>().ShopEmployeeData.employees)
            if (Table<tShopEmployee>.FindItemByID(id) is { type: GuardStaff } guard)
                CreateRandomWalk(guard.prefab);
    }

    public static void CreateRandomWalk(string skinName)
    {
        var scene = SceneMgr.CurSceneRoot;
        LoaderMgr.LoadAsync<SceneObject>(
            TemplateOf(skinName),
            LoadingSetting.Instance.GetLoadAppearence,
            LoaderMgr.Channel.Appearence,
            LoaderMgr.Priority.HIGHT_PRIORITY,
            resident: true,
            (_, template) =>
            {
                // After a move, the new building has sent for its guards itself.
                if (template != null && !_isRelease && scene == SceneMgr.CurSceneRoot)
                    AddGuard(template.Clone(), skinName);
            }
        );
    }

    public static (Vector3 Position, bool IsIndoor) GetInitPos()
    {
        var point = RandomPoint;
        return (point.Position, point.Name.Contains("_indoor"));
    }

    public static Vector3 GetPos() => RandomPoint.Position;

    private static void AddGuard(SceneObject figure, string skinName)
    {
        var (position, isIndoor) = GetInitPos();
        figure.Name = skinName;
        figure.Position = position;
        var guard = new EntityRandomWalk { EntityType = EntityType.Guard, TEMPLATE_PATH = TemplateOf(skinName) };
        AddEntity(guard, figure);
        guard.SetLightState(isIndoor);
    }
}
