/*
 * Holds the settings of one tutorial step as plain data, with no logic of its own. A tGuideGroup
 * lists its steps by id in guides, so changing a step's id means changing the groups that name it.
 */
namespace Zarvel.Game.Tables;

/// <summary>One step of the tutorial.</summary>
public sealed class tGuideLogic : TableItem
{
    public string description = "";
    public bool pauseGame;
    /// <summary>
    /// A row that leaves this unset gets UIComponentClik, the enum's zero value, so there is no
    /// neutral "no kind" to test for.
    /// </summary>
    public GuideFunc funcType;
    public int[] playAudio = [];
    public float avoidFalseClickTime;
    public int maskStatus;
    public GuideBubbleType bubbleType;
    public uint bubbleRoleId;
    public Vector2 bubbleTextImagePos;
    public Vector2 bubbleTextImageSize;
    public Vector2 bubbleTextPos;
    public Vector2 bubbleTextSize;

    [TextId]
    public uint bubbleTextLanId;
    public float bubbleTextDelay;
    public float bubbleTextSpeed;
    /// <summary>
    /// Starts empty, not null, so a step without effects can be looped over without a check.
    /// </summary>
    public uint[] effectIdArray = [];
    public Vector2[] effectPosArray = [];
    public uint[] effectPosType = [];
    public string uiComPath = "";
    public int uiDragEffectIndex;
    public Vector2 uiDragTargetPoint;
    public uint uiDragTargetPosType;
    public float uiDragDuration;
    public float uiDragTargetRect;
    public int uiClikCondition;
    public int uiDragCondition;
    public uint roomAregionId;
    public int maskType;
    public string maskImg = "";
    public int maskAutoSize;
    public int maskSizeW;
    public int maskSizeH;
    public float maskRadius;
    public Vector2 offect;

    /// <summary>A row of <see cref="tSceneCg"/>.</summary>
    public uint cgId;
}
