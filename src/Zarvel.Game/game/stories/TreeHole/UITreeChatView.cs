/*
 * Gives typed access to the nodes of the story screen by their paths in the view's tree. Each
 * property resolves its node when read, so renaming a node there means changing its path here.
 */
namespace Zarvel.Game;

/// <summary>An employee tells a story, and the player answers.</summary>
public sealed class UITreeChatView : View
{
    public override eVIEW_ID ViewId => eVIEW_ID.TREECHAT_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;
    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override string[] UIAtlasNames => ["TreeIconHead"];

    public UiRect RTBg => Bind<UiRect>("Content/RTBg");
    public Image ImgIcon => Bind<Image>("Content/ImgIcon");
    public Label TmpTitle => Bind<Label>("Content/TmpTitle");
    public Label TmpMsg => Bind<Label>("Content/ObjMsg/TmpMsg");
    public StoryAnswer Select1 => Part<StoryAnswer>("Content/Btns/BtnSelect1");
    public StoryAnswer Select2 => Part<StoryAnswer>("Content/Btns/BtnSelect2");
    public EventAdaptor BtnClose => Bind<EventAdaptor>("Content/BtnClose");
    public DialogueRunner Runner => ViewRoot.GetOrAdd<DialogueRunner>();

    /// <summary>
    /// Builds a new array on each read, with Select1 at index 0 and Select2 at index 1.
    /// </summary>
    public StoryAnswer[] Answers => [Select1, Select2];
}
