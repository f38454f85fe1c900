/*
 * Flies icons for gains of cash, diamonds and stars, and reports the new count when each lands. A
 * display request is queued until the icon view exists, then takes a free icon from that
 * currency's list and activates it. Later move and finish events name the icon by its hash code;
 * finishing frees the icon and sends the item change that moves the counter.
 */
namespace Zarvel.Game;

// A gain flies to its counter, which moves only when the icon lands.
public sealed partial class HostController
{
    public const float StarFlightSeconds = 1;

    private readonly Queue<(uint SourceId, Vector3 StartPos)> _waitingFlights = [];
    private UIFlyIconView? _uIFlyIconView;

    private static SceneObject GetFlyItemFromPool(List<SceneObject> icons, SceneObject template)
    {
        // An inactive icon counts as free. If three exist and all are in flight, a fourth is
        // cloned, so the list grows to the largest number flown at once.
        if (icons.Find(icon => !icon.Active) is { } free)
            return free;
        icons.Add(EngineExtensions.Clone(template));
        return icons[^1];
    }

    /// <summary>
    /// A source other than these three has no icon and yields null, which ends the display after
    /// its sound.
    /// </summary>
    private static SceneObject? CommonGetFlyIcon(UIFlyIconView view, uint sourceId) =>
        sourceId == BagController.GetCashSourceId() ? GetFlyItemFromPool(view.ListCashItem, view.ObjCash)
        : sourceId == BagController.GetDiamondSourceId() ? GetFlyItemFromPool(view.ListDiamondItem, view.ObjDiamond)
        : sourceId == BagController.GetStarSourceId() ? GetFlyItemFromPool(view.ListStarItem, view.ObjStar)
        : null;

    private static void DisplayFlyIcon(UIFlyIconView view, uint sourceId, Vector3 startPos)
    {
        AudioT.PlayGeneralAudio(Sounds.IconFlight);
        if (CommonGetFlyIcon(view, sourceId) is not { } icon)
            return;

        var isStar = sourceId == BagController.GetStarSourceId();
        // A reused icon may still carry a tween from its last flight, which would pull it away
        // from the new start.
        icon.KillTweens();
        // Stars start at the requested screen point, turned into the view's own coordinates; the
        // others start at its origin.
        icon.LocalPosition = isStar ? new Vector3(view.RectTrans.ScreenToLocal(startPos.XY()), 0) : Vector3.Zero;
        icon.Active = true;
    }

    private static SceneObject? FindIcon(List<SceneObject> icons, int hashCode) =>
        icons.Find(icon => icon.GetHashCode() == hashCode);

    private void OnDisplayFlyIconEvent(DisplayFlyIconEvent request)
    {
        UIManager.LockInput();
        // The event is shared, so a request that has to wait for the view needs a copy.
        _waitingFlights.Enqueue((request.sourceId, request.startPos));
        if (_uIFlyIconView is not null)
            StartWaitingFlights(_uIFlyIconView);
        else if (_waitingFlights.Count == 1)
            UIManager.CreateView(eVIEW_ID.FLYICON_VIEW, OnFlyViewCreated);
    }

    private void OnFlyViewCreated(View? created)
    {
        if (created is not UIFlyIconView view)
        {
            // Nothing will land, and the next gain tries again.
            _waitingFlights.Clear();
            DisplayTop();
            return;
        }
        _uIFlyIconView = view;
        UIManager.ShowView(view.Uuid);
        StartWaitingFlights(view);
    }

    private void StartWaitingFlights(UIFlyIconView view)
    {
        UIManager.UnlockInput();
        // Requests leave in the order they came, including those queued while the view was
        // loading.
        while (_waitingFlights.TryDequeue(out var flight))
            DisplayFlyIcon(view, flight.SourceId, flight.StartPos);
    }

    // A full-screen view hides the counters, so icons flying to them would only litter it; they still land and count.
    private void HideFlightsUnderFullScreen()
    {
        if (_uIFlyIconView is not { IsShowed: true } view)
            return;
        // Alpha hides the icons without deactivating them, since an inactive icon would be taken
        // for free and reused in mid-flight.
        var group = view.ViewRoot.Get<CanvasGroup>() ?? view.ViewRoot.Add<CanvasGroup>();
        group.Alpha = UIManager.IsPanelShown ? 0 : 1;
    }

    private void OnFlyIconMoveEvent(FlyIconMoveEvent move)
    {
        // Only stars are steered from here, to wherever the star counter stands at that moment.
        if (_uIFlyIconView is { } view && FindIcon(view.ListStarItem, move.hashCode) is { } star)
            star.MoveTo(HostView.TransStar.Position, StarFlightSeconds).Eased(Ease.InOutSine);
    }

    private void OnFlyIconFinishEvent(FlyIconFinishEvent finish)
    {
        if (_uIFlyIconView is not { } view)
            return;
        // The hash code does not tell the currency, so each list is searched, and a list without
        // the icon does nothing.
        Land(view.ListCashItem, BagController.GetCashSourceId(), BagController.oldCashNum);
        Land(view.ListDiamondItem, BagController.GetDiamondSourceId(), BagController.oldDiamondNum);
        Land(view.ListStarItem, BagController.GetStarSourceId(), BagController.oldStarNum);

        void Land(List<SceneObject> icons, uint itemId, uint oldCount)
        {
            if (FindIcon(icons, finish.hashCode) is not { } icon)
                return;
            icon.Active = false;
            // The count sent is what the bag holds at landing, beside the old count kept by
            // BagController.
            BagController.SendItemChangeEvent(itemId, BagController.GetItemCount(itemId), oldCount);
        }
    }
}
