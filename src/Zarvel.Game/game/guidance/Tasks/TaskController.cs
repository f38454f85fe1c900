/*
 * Runs the task panel between TaskModel, which holds the unclaimed tasks by chain, and UITaskView,
 * which has a row for each chain. Opening fetches the model and creates the view once, then Show
 * refreshes and displays it. A click passes through ClickTaskBtn, which either jumps to the task's
 * place or goes on to Claim and Pay. Those take FinishTask as a callback, because a claim may
 * first have to wait for a dialog; FinishTask then records the claim, drops the task and redraws.
 */
using Newtonsoft.Json;

namespace Zarvel.Game;

/// <summary>The task panel: the head of each chain, to be claimed or gone to.</summary>
public sealed partial class TaskController : Controller
{
    private const string ClaimFace = "btn_001";
    private const string WaitingFace = "btn_004";
    private const string GoFace = "btn_005";
    private const string CashIcon = "icon_cash_001";
    private const string DiamondIcon = "icon_diamond_001";

    private UITaskView? _uITaskView;
    private TaskModel? _taskModel;

    private UITaskView View => _uITaskView!;
    private TaskModel Tasks => _taskModel!;

    private static bool CashIsAtCap => BagController.GetCashNum() >= BagController.GetCashLimit();

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        // The list is built from the saved claims only once; afterwards FinishTask keeps it in
        // step by removing what was claimed.
        if (_taskModel is null)
        {
            _taskModel = GamePlayer.MainPlayer.GetModel<TaskModel>();
            _taskModel.InitTaskList();
        }

        // A new view arrives through OnViewCreated, which ends in Show itself, so both branches
        // show the panel.
        if (_uITaskView is null)
            UIManager.CreateView<UITaskView>(eVIEW_ID.TASK_VIEW, OnViewCreated);
        else
            Show();
    }

    public override void OnExited()
    {
        base.OnExited();
        // Leaving before the view was created or shown must not touch View, which would still be
        // null.
        if (_uITaskView is not { IsShowed: true })
            return;
        UIManager.HideView(View.Uuid);
        NativeMgr.PlayBannerAd(false);
    }

    public void RefreshView()
    {
        RefreshTask();
        // The chain number is also the index of the row: chain 0 fills Items[0].
        foreach (var (chain, tasks) in Tasks.allTask)
            ShowChain(View.Items[chain], tasks);
    }

    public void RefreshTask()
    {
        // Only heads are counted. A task further back is first checked when the tasks before it
        // are claimed and it becomes the head.
        foreach (var tasks in Tasks.allTask.Values)
            tasks.FirstOrDefault()?.Refresh();
    }

    public void ClickTaskBtn(List<TaskBase> tasks, uint taskId)
    {
        // The button keeps the id it was drawn with, so a click for a task already removed from
        // the chain does nothing.
        if (tasks.Find(task => task.Config.id == taskId) is not { } task)
            return;
        if (task.IsFinish())
        {
            Claim(task.Config, () => FinishTask(tasks, taskId));
            return;
        }
        ControllerManager.ExitSystem(SystemEntry.Task);
        TaskInfo.DoJump(task);
    }

    public void FinishTask(List<TaskBase> tasks, uint taskId)
    {
        // The claim is saved before the events go out, and the list is the model's own, so
        // listeners and the redraw already see the next task as head.
        Tasks.AddFinishTask(taskId);
        Tasks.FinishiTask(tasks, taskId);
        EventEmitter.Emit(EventCollection.FinishTaskEvent);
        EventEmitter.Emit(EventCollection.taskModelChangeEvent);
        RefreshView();
    }

    private void OnViewCreated(UITaskView view)
    {
        _uITaskView = view;
        view.btn_quit.onPointerClick += (_, _) =>
        {
            AudioT.PlayGeneralAudio(Sounds.PanelClose);
            ControllerManager.ExitSystem(SystemEntry.Task);
        };

        // A state of 1 means today's share reward is gone. This is decided when the view is
        // created, not at each showing.
        var offersShare = Tasks.IsShareTaskFinish() != 1 && PackageSetting.Instance.Channel == Base.Channel.WeChat;
        view.DailyItem.Owner.Active = offersShare;
        GetShareTask(offersShare);
        Show();
    }

    private void Show()
    {
        RefreshView();
        UIManager.UnlockInput();
        UIManager.ShowView(View.Uuid);
        NativeMgr.PlayBannerAd(true);
    }

    private void ShowChain(TaskItem row, List<TaskBase> tasks)
    {
        // An empty chain returns before ShowButton, which would otherwise clear the handler of the
        // last claimed task.
        row.btn_reward.ClearEvent();
        if (tasks is not [var head, ..])
        {
            row.go_allDone.Active = true;
            return;
        }

        var config = head.Config;
        row.ShowGoal(TaskInfo.FormatTaskName(head), head.GetProcessValue(), head.GetProcess());
        row.ShowReward(
            View.GetSprite(config.currencyType == BagController.GetCashSourceId() ? CashIcon : DiamondIcon),
            config.reward
        );
        if (head.IsFinish())
            row.ShowButton(View.GetSprite(ClaimFace), Texts.Claim, () => ClickTaskBtn(tasks, config.id));
        else if (config.ifIndex == 1)
            row.ShowButton(View.GetSprite(GoFace), Texts.GoThere, () => ClickTaskBtn(tasks, config.id));
        else
            row.ShowButton(View.GetSprite(WaitingFace), Texts.Claim, onClick: null);
    }

    /// <summary>
    /// Index 1 of double_reward is the diamond threshold and index 0 the cash one. With cash at its
    /// cap nothing is paid, and the task finishes only through the tip's callback.
    /// </summary>
    private static void Claim(tTask task, Action finish)
    {
        Report(task);
        var thresholds = Table<tProperty>.Get(GamePlayer.MainPlayer.PlayerData.FloorData.BuildingId).double_reward;
        if (task.currencyType == BagController.GetDiamondSourceId())
            Pay(task, thresholds[1], finish);
        else if (task.currencyType == BagController.GetCashSourceId() && !CashIsAtCap)
            Pay(task, thresholds[0], finish);
        else if (task.currencyType == BagController.GetCashSourceId())
            Tips.ShowBtnTips(LanguageUtility.ToWords(Texts.CashCapForfeitsReward), (_, _) => finish());
    }

    private static void Pay(tTask task, long doubleThreshold, Action finish)
    {
        // A reward equal to the threshold already gets the offer: with a threshold of 500, 499 is
        // paid here and 500 is handed on together with finish.
        if (task.reward < doubleThreshold)
        {
            BagController.AddItem(
                EAddWay.Task,
                task.currencyType,
                (uint)task.reward,
                true,
                Input.PointerPosition.WithZ(0)
            );
            finish();
            return;
        }

        var offer = EventCollection.DoubleTipsEvent;
        (offer.rewardType, offer.rewardNum, offer.callback) = (task.currencyType, (uint)task.reward, finish);
        EventEmitter.Emit(offer);
    }

    private static void Report(tTask task)
    {
        // JsonConvert.ToString adds the quotes and escapes the name, which is why the template
        // below puts none around it.
        var name = JsonConvert.ToString(LanguageUtility.ToWords(task.taskCopy));
        var kind = task.type == 0 ? "主线任务" : "任务";
        GameAnalytics.NewBusinessEvent(
            "gt_task",
            $$"""{"task_id":{{task.id}},"task_name":{{name}},"task_type":"{{kind}}"}"""
        );
    }
}
