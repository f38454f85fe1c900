/*
 * Shows what DialogController tells it to and carries the state of the running talk: the runner,
 * the open line request and the finish callback. The controller sets and clears these as talks
 * start and end.
 */
namespace Zarvel.Game;

/// <summary>The talk panel: a speaker's head, name and line.</summary>
public sealed class UIDialogView : View
{
    private const float RiseSeconds = 0.25f;
    private const float RiseDistance = 160;

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.DIALOG_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;

    public EventAdaptor BtnClick => Bind<EventAdaptor>("BtnClick");

    /// <summary>Its children are the heads, named after their character models.</summary>
    public SceneObject NpcNode => Node("Npc");
    public LanguageText TmpTitle => Bind<LanguageText>("ImgBg/ImgTitle/TmpTitle");
    public LanguageText Tmp => Bind<LanguageText>("ImgBg/Tmp");
    public DialogueRunner Runner => ViewRoot.GetOrAdd<DialogueRunner>();

    /// <summary>The line that is shown.</summary>
    public LineRequest? RequestInfo { get; set; }

    public Action? FinishCallBack { get; set; }

    /// <summary>
    /// Turns on the head whose node name equals the given one and turns off the rest; a name that
    /// matches no node leaves no head showing.
    /// </summary>
    public void ShowLine(string head, string speaker, string line)
    {
        foreach (var child in NpcNode.Children)
            child.Active = child.Name == head;
        (TmpTitle.Text, Tmp.Text) = (speaker, line);
    }

    /// <summary>
    /// Slides the panel up from 160 below its place in a quarter of a second. OutBack overshoots
    /// slightly before settling at 0.
    /// </summary>
    protected override void OnBeginShow(Action onShowFinish)
    {
        var rect = ViewRoot.Rect;
        var rise = Tween.Value(-RiseDistance, 0, RiseSeconds, y => rect.AnchoredPosition = new Vector2(0, y));
        RunTransition(rise.Eased(Ease.OutBack), onShowFinish);
    }
}
