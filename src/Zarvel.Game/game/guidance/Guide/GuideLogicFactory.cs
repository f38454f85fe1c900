/*
 * Runs the steps of a tutorial group. RunGuideGroup picks the first position, then PrepareStep
 * loads the step's template when needed, and ShowStep has RunGuideLogic set up a step object,
 * which reports its end to OnStepEnd. That code travels through done towards the group's finish
 * callback. Step objects go back to a pool per type through FreeGuideLogic, which the step itself
 * calls. The counters of runs and of pausing steps are shared by all groups, so an increase needs
 * its matching decrease.
 */
namespace Zarvel.Game;

/// <summary>Runs a group's steps one after another, and keeps the step objects between uses.</summary>
public static class GuideLogicFactory
{
    private const int ResumesAfterLastStep = 1;
    private const int PooledTemplates = 2;

    private static readonly Dictionary<Type, Stack<GuideLogic_Base>> GuideLogicPools = new(6);
    /// <summary>
    /// Counts the steps in use that pause the game: going from 0 to 1 pauses, from 1 to 0 resumes,
    /// and from 1 to 2 changes nothing.
    /// </summary>
    private static uint _pauseLogicCount;
    private static int _runs;

    /// <summary>
    /// Both UIComponent kinds share one step type, and so one pool and one template. A kind with no
    /// entry here throws when its step is prepared.
    /// </summary>
    public static IReadOnlyDictionary<GuideFunc, Type> GuideLogicFuncTypes { get; } =
        new Dictionary<GuideFunc, Type>
        {
            [GuideFunc.UIComponentClik] = typeof(GuideLogic_UIClikDrag),
            [GuideFunc.UIComponentDrag] = typeof(GuideLogic_UIClikDrag),
            [GuideFunc.SceneClick] = typeof(GuideLogic_SceneClick),
            [GuideFunc.FreeSelect] = typeof(GuideLogic_FreeSelect),
            [GuideFunc.SceneCg] = typeof(GuideLogic_SceneCg),
            [GuideFunc.UITalk] = typeof(GuideLogic_UITalk),
        };

    /// <summary>The current step of each group that has one.</summary>
    public static Dictionary<uint, GuideLogic_Base> GroupRunningLogics { get; } = new(8);

    /// <summary>A group has the screen, even in the frames between two of its steps.</summary>
    public static bool IsGuiding => _runs > 0;

    private static GuideModel GuideModel => GamePlayer.MainPlayer.GetModel<GuideModel>();

    public static string GetGuideTemplatePath(Type step) => $"UI/Unit/Guide/{step.Name}.prefab";

    public static void RunGuideGroup(GuideGroupEventRecord record, Action<uint, int> onGuideGroupFinishCallback)
    {
        var (group, data) = (record.TableData, GuideModel.GuideData);
        // With four steps, a group that resumes and has 1 on record begins at position 2. A group
        // of another breakRestartType begins at 0.
        var first = FirstPosition(group);
        _runs++;
        AsyncHelper.Waterfall(
            AsyncTasks.ForEach(
                Enumerable.Range(0, group.guides.Length).Skip(first).ToArray(),
                (position, done) => PrepareStep(record, position, done)
            ),
            code =>
            {
                _runs--;
                // After any other code the record stays, so a resuming group can go on from it.
                if (code == LocalCode.SUCCESS)
                    data.RemoveRunningGuideLogicRecord(group.id);
                onGuideGroupFinishCallback(group.id, (int)code);
            }
        );
    }

    /// <summary>
    /// Whether the step that a run of the group begins with shows in the building, as a spotlight on a room or a
    /// cut-scene does, rather than in a panel.
    /// </summary>
    public static bool BeginsInTheBuilding(tGuideGroup group) =>
        group.guides.ElementAtOrDefault(FirstPosition(group)) is var id and not 0
        && Table<tGuideLogic>.FindItemByID(id) is { funcType: GuideFunc.SceneClick or GuideFunc.SceneCg };

    // A group that resumes goes on after its last recorded step.
    private static int FirstPosition(tGuideGroup group) =>
        group.breakRestartType == ResumesAfterLastStep
            ? GuideModel.GuideData.RunningGuideLogicRecord.GetValueOrDefault(group.id, -1) + 1
            : 0;

    public static GuideLogic_Base RunGuideLogic(
        GuideGroupEventRecord record,
        tGuideLogic row,
        Action<LocalCode> onGuideLogicFinish
    )
    {
        var type = GuideLogicFuncTypes[row.funcType];
        var step = IdleSteps(type).TryPop(out var idle) ? idle : (GuideLogic_Base)Activator.CreateInstance(type)!;
        // Data and scene object must be in place before the init call, which may end the step at
        // once and free it.
        step.SetLogicData(record, row, onGuideLogicFinish);
        step.BindComponent(SceneObjectPool.Allocate(GetGuideTemplatePath(type))!);
        step.InitGuideLogicComponents();
        return step;
    }

    public static void FreeGuideLogic(GuideFunc kind, GuideLogic_Base step)
    {
        SceneObjectPool.Recycle(step.StepObject);
        IdleSteps(GuideLogicFuncTypes[kind]).Push(step);
    }

    public static void BreakGroup(uint gid)
    {
        // A group that is between steps has no entry here; the running check in PrepareStep stops
        // that one.
        if (GroupRunningLogics.Remove(gid, out var step))
            step.BreakLogic();
    }

    private static Stack<GuideLogic_Base> IdleSteps(Type type) =>
        GuideLogicPools.TryGetValue(type, out var idle) ? idle : GuideLogicPools[type] = new Stack<GuideLogic_Base>();

    private static void PrepareStep(GuideGroupEventRecord record, int position, Action<LocalCode> done)
    {
        var row = Table<tGuideLogic>.Get(record.TableData.guides[position]);
        var path = GetGuideTemplatePath(GuideLogicFuncTypes[row.funcType]);
        // Begin looks at the group's state only once the template is there, because the group can
        // be finished or broken off during the load. It asks for finished first, as a skipped
        // group is no longer running either and would otherwise count as broken.
        if (SceneObjectPool.PoolIsInit(path))
            Begin();
        else
            SceneObjectPool.InitPool(
                path,
                PooledTemplates,
                LoadingSetting.Instance.GetLoadUi,
                LoaderMgr.Priority.HIGHT_PRIORITY,
                LoaderMgr.Channel.UI,
                SceneObjectPoolInflationType.Increment,
                _ => Begin()
            );

        void Begin()
        {
            // A lesson that cannot be shown must not hold up the game.
            if (GuideModel.IsFinished(record.TableData.id) || !SceneObjectPool.PoolIsInit(path))
                done(LocalCode.SKIP);
            else if (!GuideModel.IsRunning(record.TableData.id))
                done(LocalCode.BREAK);
            else
                ShowStep(record, row, position, done);
        }
    }

    private static void ShowStep(GuideGroupEventRecord record, tGuideLogic row, int position, Action<LocalCode> done)
    {
        var gid = record.TableData.id;
        // Comes before the setup, since a step can end inside RunGuideLogic and OnStepEnd must
        // find the count already raised.
        if (row.pauseGame && ++_pauseLogicCount == 1)
            ControllerManager.PauseAllSystem(true);
        var step = RunGuideLogic(record, row, OnStepEnd);
        // A step that ended during its setup is already back in the pool and must not be recorded
        // as current.
        if (step.IsInit)
            GroupRunningLogics[gid] = step;

        void OnStepEnd(LocalCode code)
        {
            GroupRunningLogics.Remove(gid);
            // SUCCESS also covers a tap on the skip button and an outdated step, so these are
            // reported and recorded too.
            if (code == LocalCode.SUCCESS)
            {
                GameAnalytics.NewBusinessEvent(
                    "guide",
                    $$"""{"guide_desc":"{{row.description}}","guide_id":{{row.id}},"guide_on":"正常完成"}"""
                );
                GuideModel.GuideData.SetRuningGuideLogicRecord(gid, position);
            }
            // Resumes before done is called, which may show the next step and pause again.
            if (row.pauseGame && --_pauseLogicCount == 0)
                ControllerManager.PauseAllSystem(false);
            done(code);
        }
    }
}
