namespace Zarvel.Game;

/// <summary>The kinds of tutorial step.</summary>
public enum GuideFunc
{
    UIComponentClik,
    UIComponentDrag,
    SceneClick,
    FreeSelect,
    SceneCg,
    UITalk,
    Count,
}
