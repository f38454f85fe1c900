/*
 * Plays bursts of icons from a screen point to the place of what was gained. OnBrustEvent spaces
 * requests out, AddResBrustItem sets up a burst and sprays its copies apart, and PlayFlyStep sends
 * them along curves to their end. The first arrivals announce the gain, and the last one calls
 * Release, which returns the burst to the pool. ListBrustInfo in the model holds each request from
 * its arrival to its release, so its length sets the wait of the next.
 */
using System.Globalization;

namespace Zarvel.Game;

public sealed partial class FlyResController
{
    /// <summary>The row of <see cref="tEffectRes"/> that sparkles where a burst starts and ends.</summary>
    public const uint SparkleEffect = 12;

    private const float BurstGap = 0.2f;
    private const float SpraySeconds = 0.4f;
    private const float CopyGap = 0.01f;
    private const float CopySeconds = 0.7f;
    private const float HighestBend = 1.5f;

    /// <summary>
    /// Currency content must parse as a whole unsigned number, or uint.Parse throws; experience
    /// content is shown as it stands. Other types get no icon and an empty text.
    /// </summary>
    private static (Sprite? Icon, string Text) LookOf(UIResBrustView view, FlyResBrustInfo info) =>
        info.BrustType switch
        {
            EResBrustType.Exp => (view.GetSprite(RewardFlightView.ExperienceSprite), info.content),
            EResBrustType.Currency => (
                view.GetSprite(Table<tItem>.Get((uint)info.itemId).icon),
                $"X{Figures.Shown(uint.Parse(info.content, CultureInfo.InvariantCulture))}"
            ),
            _ => (null, ""),
        };

    private static Vector3 RandomDirection()
    {
        var direction = new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), 0);
        // Normalizing a zero vector would divide by zero and give NaN positions, so it is returned
        // as it is.
        return direction == Vector3.Zero ? direction : Vector3.Normalize(direction);
    }

    internal static void Sparkle(Vector3 position) =>
        EffectManager.CreateEffect(
            Table<tEffectRes>.Get(SparkleEffect).path,
            Layers.UI,
            LoaderMgr.Priority.UI,
            cache: true,
            autoFree: true,
            doFilter: false,
            autoStop: true,
            effect =>
            {
                effect.Canvas = UIManager.GetUILayerParent(eUILayerType.Tip).Get<Canvas>();
                // The canvas and position are set in the callback, because the effect object is
                // only at hand there.
                effect.Owner.Position = position;
            }
        );

    private static void Announce(FlyResBrustInfo info)
    {
        if (info.BrustType == EResBrustType.Exp)
        {
            EventEmitter.Emit(EventCollection.DisPlayExpAniEvent);
        }
        else if (info.BrustType == EResBrustType.Currency)
        {
            var arrival = EventCollection.DisCurrencyAniEvent;
            arrival.id = (uint)info.itemId;
            // This is the total the bag holds now, not the amount of the burst.
            arrival.Count = BagController.GetItemCount(arrival.id);
            EventEmitter.Emit(arrival);
        }
    }

    private void OnBrustEvent(ResBrustEvent request)
    {
        // Without the burst view a request is dropped, not queued.
        if (_bursts is not { } view)
            return;
        Show(view);

        var info = new FlyResBrustInfo(request);
        _model.ListBrustInfo.Add(info);
        // The request is already in the list here. Alone it starts at once; as the second it waits
        // 2 × 0.2 = 0.4 seconds, as the third 0.6.
        if (_model.ListBrustInfo.Count == 1)
            AddResBrustItem(view, info);
        else
            TimerMgr.StartTimeTick(_model.ListBrustInfo.Count * BurstGap, _ => AddResBrustItem(view, info));
    }

    private void AddResBrustItem(UIResBrustView view, FlyResBrustInfo info)
    {
        var burst = view.GetResBrustItem();
        burst.info = info;
        // The request gives a screen point, while the burst is placed in the coordinates of the
        // view's root.
        burst.Root.LocalPosition = new Vector3(view.RootRectTransform.ScreenToLocal(info.uiPos.XY()), 0);
        burst.Root.Active = true;
        burst.NotifyReset();

        (var icon, burst.TmpVal.Text) = LookOf(view, info);
        burst.SetSprite(icon);
        burst.PlayTmpUpAni();

        Tween? spray = null;
        foreach (var copy in burst.ListImg)
        {
            copy.Owner.Active = true;
            // Each pass overwrites the tween. All last equally long, so the last one's completion
            // stands for the whole spray.
            spray = copy.Owner.MoveTo(copy.Owner.Position + RandomDirection(), SpraySeconds);
        }
        spray?.OnComplete(() => PlayFlyStep(view, burst, info));
        Sparkle(burst.Root.Position);
    }

    private void PlayFlyStep(UIResBrustView view, ResBrustItem burst, FlyResBrustInfo info)
    {
        var end = info.BrustType switch
        {
            EResBrustType.Dress => view.Exit,
            EResBrustType.Exp => _model.ExpPos,
            _ => _model.DicCurrencyPos.GetValueOrDefault(info.itemId),
        };
        foreach (var (index, copy) in burst.ListImg.Index())
        {
            var start = copy.Owner.Position;
            // The middle point is shifted up to 1 sideways and up to 1.5 upwards, so each copy
            // takes its own curve.
            var bend = (start + end) / 2 + new Vector3(Chance.Range(-1f, 1f), Chance.Range(0, HighestBend), 0);
            copy.Owner.MoveAlong([start, bend, end], CopySeconds)
                .Eased(Ease.InSine)
                .Delayed(index * CopyGap)
                .OnComplete(() => OnCopyArrived(index));
        }

        void OnCopyArrived(int index)
        {
            // With five copies, 0 and 1 sparkle and announce, 2 and 3 only sparkle, and 4 releases
            // the burst without either.
            if (index == burst.ListImg.Length - 1)
            {
                Release(view, burst, info);
                return;
            }
            Sparkle(end);
            // The first pair brings the news; the rest only sparkle.
            if (index < 2)
                Announce(info);
        }
    }

    private void Release(UIResBrustView view, ResBrustItem burst, FlyResBrustInfo info)
    {
        // The burst is hidden and loses its info before it enters the pool, so nothing of this
        // gain stays on it. Removing the info also shortens the wait of later requests.
        burst.Root.Active = false;
        burst.info = null;
        view.ListItemPool.Add(burst);
        _model.ListBrustInfo.Remove(info);
    }
}
