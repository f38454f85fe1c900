/*
 * Turns each announced reward group into a row of labels that fly to their targets, then runs the
 * group's callback when the last one lands. Group numbers wait in a queue until the label view
 * exists, and are then drained in order of arrival. While a group flies, the model keeps its count
 * of labels in the air and the view keeps the labels themselves under the group number; OnArrived
 * clears both. Both views are hidden on exit, and their references are kept for the next use.
 */
namespace Zarvel.Game;

/// <summary>Flies groups of reward labels to their targets, and plays bursts of reward icons.</summary>
public sealed partial class FlyResController : Controller
{
    private const float FirstLabelX = 100;
    private const float LabelGap = 20;
    private const float LabelDrift = 50;
    private const float DriftSeconds = 1;
    private const float LabelDelay = 0.7f;
    private const float LabelSeconds = 1.2f;

    private readonly Queue<int> _waitingGroups = [];
    private FlyResModel _model = null!;
    private UIFlyResView? _labels;
    private UIResBrustView? _bursts;

    public override void OnRegisterPersistentEvent()
    {
        EventEmitter.Register<DisPlayFlyResEvent>(OpenFlyResView);
        EventEmitter.Register<ResBrustEvent>(OnBrustEvent);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        _model = GamePlayer.MainPlayer.GetModel<FlyResModel>();
        if (_bursts is null)
            UIManager.CreateView<UIResBrustView>(eVIEW_ID.RES_BRUST_VIEW, view => _bursts = view);
    }

    public override void OnExited()
    {
        base.OnExited();
        foreach (var view in (View?[])[_labels, _bursts])
        {
            if (view is { IsShowed: true })
                UIManager.HideView(view.Uuid);
        }
    }

    private static void Show(View view)
    {
        if (!view.IsShowed)
            UIManager.ShowView(view.Uuid);
    }

    private void OpenFlyResView(DisPlayFlyResEvent request)
    {
        _waitingGroups.Enqueue(request.GroupId);
        // Only the request that finds the queue empty creates the view. If two arrive before it is
        // ready, the second makes the count 2 and just waits, and the callback then flies both.
        if (_labels is not null)
            FlyWaitingGroups(_labels);
        else if (_waitingGroups.Count == 1)
            UIManager.CreateView<UIFlyResView>(eVIEW_ID.FLYRES_VIEW, view => FlyWaitingGroups(_labels = view));
    }

    private void FlyWaitingGroups(UIFlyResView view)
    {
        Show(view);
        while (_waitingGroups.TryDequeue(out var groupId))
            RefreshUI(view, groupId);
    }

    private void RefreshUI(UIFlyResView view, int groupId)
    {
        if (_model.GetFlyResGroup(groupId) is not { } group)
            return;

        var labels = view.DicGroup[groupId] = [];
        foreach (var (itemId, amount) in group.DicItems)
        {
            var label = view.GetItem();
            label.InitInfo(itemId, groupId);
            Dress(view, label, amount);
            // The count is read before the label is added, so the first label gets place 0.
            Fly(label, labels.Count).OnComplete(() => OnArrived(view, group, label));
            labels.Add(label);
        }
    }

    private void Dress(UIFlyResView view, FlyResItem label, int amount)
    {
        var isExperience = label.itemId == FlyResGroup.Experience;
        var sprite = isExperience ? view.GetSprite(RewardFlightView.ExperienceSprite) : view.ObjOrigin.ImgIcon.Sprite;
        RewardFlightView.ShowSprite(label.ImgIcon, sprite);
        label.Tmp.Text = FormattableString.Invariant($"+{amount}");
        label.targetPos = isExperience ? _model.ExpPos : view.Exit;
        label.Owner.Active = true;
    }

    private static Tween Fly(FlyResItem label, int place)
    {
        // Later labels start further left and drift further: place 0 goes from 100 to 50, place 1
        // from 80 to -20, so the row spreads out.
        var x = FirstLabelX - LabelGap * place;
        label.RTTrans.AnchoredPosition = new Vector2(x, 0);
        label.RTTrans.AnchorXTo(x - LabelDrift * (place + 1), DriftSeconds);
        // The flight starts at 0.7 s, while the drift still has 0.3 s to run, and lands at 1.9 s.
        return label.Owner.MoveTo(label.targetPos, LabelSeconds).Eased(Ease.Linear).Delayed(LabelDelay);
    }

    private void OnArrived(UIFlyResView view, FlyResGroup group, FlyResItem label)
    {
        label.Owner.Active = false;
        if (label.itemId == FlyResGroup.Experience)
            EventEmitter.Emit(EventCollection.DisPlayExpAniEvent);
        // The count starts at the number of rewards, so with three labels the first two arrivals
        // stop here.
        if (--group.FinishCount > 0)
            return;

        // The callback has to run before ReleaseGroup, which sets it to null. Labels go back to
        // the pool only now, together, because DicGroup lists them by group.
        group.FinishCallBack?.Invoke();
        view.ListItemPool.AddRange(view.DicGroup[group.GroupId]);
        view.DicGroup.Remove(group.GroupId);
        _model.ReleaseGroup(group.GroupId);
    }
}
