namespace Zarvel.Game;

/// <summary>What decides whether a guided drag succeeded.</summary>
public enum GuideLogicOperationConditionType
{
    Let,
    Never,
    SceneClicked,
}
