/*
 * Builds the home screen from pooled tiles, one for each app in tGlobal. Bind starts the pool, and
 * both the pool's callback and Fill call RefreshApp, which returns until the pool is ready;
 * whichever comes later therefore builds the tiles. A repeated call is harmless, because the old
 * tiles are recycled first. The badges are refreshed after each build and on GetNumPhoneEvent
 * while the phone is showing.
 */
namespace Zarvel.Game;

/// <summary>The phone's home screen: a clock, and the apps with their badges.</summary>
public sealed class PhoneController() : PhoneScreenController<UIPhoneView>(eVIEW_ID.PHONE_VIEW)
{
    public const string AppItemPath = "UI/Unit/Phone/appItem.prefab";
    public const int ChatApp = 0;
    public const int BankApp = 1;

    protected override Label ClockLabel => View.time;

    public override void OnRegisterPersistentEvent() =>
        EventEmitter.Register<GetNumPhoneEvent>(_ =>
        {
            if (IsShowing)
                RefreshBadges();
        });

    protected override void Bind(UIPhoneView view)
    {
        base.Bind(view);
        view.btnQuit.OnTap(() => ControllerManager.ExitSystem(SystemEntry.Phone), Sounds.PanelClose);
        SceneObjectPool.InitPool(
            AppItemPath,
            tGlobal.GetAPPCount(),
            LoadingSetting.Instance.GetLoadUi,
            LoaderMgr.Priority.UI,
            LoaderMgr.Channel.UI,
            SceneObjectPoolInflationType.Increment,
            _ => RefreshApp()
        );
    }

    protected override void Fill(int startupParam) => RefreshApp();

    private void RefreshApp()
    {
        if (!SceneObjectPool.PoolIsInit(AppItemPath))
            return;
        foreach (var tile in View.appList)
        {
            // The pool hands tiles out again, so the old tap handler has to go, or a reused tile
            // could still open its former app.
            tile.Button.ClearEvent();
            SceneObjectPool.Recycle(tile.Owner);
        }
        View.appList.Clear();
        // Tiles are added in app order to an emptied list, so a tile's index is its app number;
        // RefreshBadges relies on this.
        for (var app = 0; app < tGlobal.GetAPPCount(); app++)
            View.appList.Add(MakeTile(app));
        RefreshBadges();
    }

    private PhoneAppTile MakeTile(int app)
    {
        var tile = SceneObjectPool.Allocate(AppItemPath)!.GetOrAdd<PhoneAppTile>();
        tile.Owner.SetParent(View.appRoot);
        tile.Owner.LocalScale = Vector3.One;
        tile.Owner.Active = true;
        tile.Title.Text = LanguageUtility.ToWords(tGlobal.GetAPPName(app));
        tile.Icon.Sprite = View.GetSprite(tGlobal.GetAPPIcon(app));
        tile.Button.PenetrateTarget = View.appSR;
        tile.Button.OnTap(() =>
        {
            UIManager.LockInput();
            // The table's text must be the exact name of a SystemEntry member; otherwise Parse
            // throws, and that happens on the tap, not while the tile is built.
            ControllerManager.OpenSystem(Enum.Parse<SystemEntry>(tGlobal.GetAPPController(app)));
        });
        return tile;
    }

    private void RefreshBadges()
    {
        // With no tile at that index, as before the pool is ready, ElementAtOrDefault gives null
        // and the badge is skipped.
        View.appList.ElementAtOrDefault(ChatApp)?.ShowBadge(Phone.GetAllMessageCount());
        // More than a read: once a ranking exists, this call sorts it again and saves it. The
        // count runs from 0 to 2.
        View.appList.ElementAtOrDefault(BankApp)?.ShowBadge(Phone.GetBankRedPointCount());
    }
}
