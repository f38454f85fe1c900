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

    public static void CreateRandomWalk(string skinName) =>
        CreateWanderer(EntityType.Guard, skinName, TemplateOf(skinName));

    /// <summary>Loads a guard or a pet, and sets it down somewhere in the building.</summary>
    public static void CreateWanderer(EntityType type, string name, string templatePath)
    {
        var scene = SceneMgr.CurSceneRoot;
        LoaderMgr.LoadAsync<SceneObject>(
            templatePath,
            LoadingSetting.Instance.GetLoadAppearence,
            LoaderMgr.Channel.Appearence,
            LoaderMgr.Priority.HIGHT_PRIORITY,
            resident: true,
            (_, template) =>
            {
                // After a move, the new building has sent for its own.
                if (template != null && !_isRelease && scene == SceneMgr.CurSceneRoot)
                    AddWanderer(template.Clone(), type, name, templatePath);
            }
        );
    }

    public static (Vector3 Position, bool IsIndoor) GetInitPos()
    {
        var point = RandomPoint;
        return (point.Position, point.Name.Contains("_indoor"));
    }

    public static Vector3 GetPos() => RandomPoint.Position;

    private static void AddWanderer(SceneObject figure, EntityType type, string name, string templatePath)
    {
        var (position, isIndoor) = GetInitPos();
        figure.Name = name;
        figure.Position = position;
        var wanderer = new EntityRandomWalk { EntityType = type, TEMPLATE_PATH = templatePath };
        AddEntity(wanderer, figure);
        wanderer.SetLightState(isIndoor);
    }
}
