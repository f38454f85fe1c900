/*
 * Plays a list of rewards back one by one. Fill copies the list into a queue and shows the first
 * entry, and each tap on the content then takes the next. A tap on an empty queue hides the view,
 * and the close action runs from HideView's callback.
 */
namespace Zarvel.Game;

/// <summary>Shows a reward one item at a time; each tap brings the next.</summary>
public sealed class UIGetAwardView : View
{
    private Queue<(string Icon, string Words)> _items = [];
    private Action? Act_Close;

    public override eCachePriority CachePriority => eCachePriority.GAME;
    public override eVIEW_ID ViewId => eVIEW_ID.GETAWARD_VIEW;
    public override eUILayerType LayerType => eUILayerType.FullScreen;

    public override string[] UIAtlasNames => ["Shop"];

    public Image ImgIcon => Bind<Image>("Content/ImgIcon");
    public Label TmpNum => Bind<Label>("Content/TmpNum");
    public EventAdaptor BtnClose => Bind<EventAdaptor>("Content");

    public void Fill(IEnumerable<(string Icon, string Words)> items, Action? closeAct)
    {
        _items = new(items);
        // Set before DisplayNext, because an empty list goes straight to hiding the view from
        // inside Fill, and the callback reads this field.
        Act_Close = closeAct;
        DisplayNext();
    }

    protected override void OnInited()
    {
        base.OnInited();
        BtnClose.onPointerClick += (_, _) =>
        {
            AudioT.PlayGeneralAudio(Sounds.ButtonPress);
            DisplayNext();
        };
    }

    private void DisplayNext()
    {
        // Switching it off and on again replays the item's entrance.
        BtnClose.Owner.Active = false;
        // With two items, Fill shows the first, the first tap shows the second, and the second tap
        // finds nothing and closes.
        if (_items.TryDequeue(out var item))
        {
            ImgIcon.Sprite = GetSprite(item.Icon);
            TmpNum.Text = item.Words;
            BtnClose.Owner.Active = true;
            return;
        }
        UIManager.HideView(Uuid, _ => Act_Close?.Invoke());
    }
}
