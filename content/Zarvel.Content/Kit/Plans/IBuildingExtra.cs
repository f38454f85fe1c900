namespace Zarvel.Content;

/// <summary>A content module that puts something of its own into every building's scene.</summary>
internal interface IBuildingExtra
{
    /// <param name="root">The finished "@Scene_Root".</param>
    void AddTo(SceneObject root, BuildingPlan plan);
}
