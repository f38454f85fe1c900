/*
 * Checks the tutorial's data tables for mistakes that would leave a player with no way on. Check
 * registers the views, confirms the groups that code refers to by id, works out which groups can
 * ever be armed, and then inspects each group together with its steps. CheckGroup covers links and
 * start conditions, while CheckStep covers effects, masks and targets and passes on to
 * CheckControl or CheckCutScene where a step has a control path or a cut-scene.
 */
using System.Text.RegularExpressions;

namespace Zarvel.Content;

/// <summary>What keeps the tutorial from leaving a player stuck.</summary>
internal sealed class GuideRules : ContentModule
{
    private const string LayerPrefix = "#Layer-";
    private const int Unblocked = 2;

    /// <summary>The groups that other systems ask about.</summary>
    private static readonly uint[] KnownGroups =
    [
        1001,
        1008,
        FloorController.OfflineGuideId,
        FloorController.GuideFixId,
    ];

    protected internal override void Check()
    {
        // Has to come first, because TemplateOf looks views up in UIManager.RegisteredView.
        ViewRegistry.RegisterAll();
        var groups = Rows<tGuideGroup>();
        foreach (var id in KnownGroups)
            Require(groups.Any(group => group.id == id), $"The tutorial needs its group {id}.");

        var reached = ReachedFrom(groups.Where(IsArmedByItself));
        foreach (var group in groups)
        {
            Require(group, reached.Contains(group.id), "Nothing arms it.");
            CheckGroup(group);
            // A step listed by two groups is checked once for each, since its control path is
            // resolved against the group's own guideViewId.
            foreach (var step in Rows<tGuideLogic>().Where(step => group.guides.Contains(step.id)))
                CheckStep(group, step);
        }
    }

    /// <summary>
    /// Only a group with a formLevel and no formBuilding has to be armed by another. Level 3 with
    /// building 0 waits for a link; level 3 with building 7 does not.
    /// </summary>
    private static bool IsArmedByItself(tGuideGroup group) => group.formLevel == 0 || group.formBuilding != 0;

    /// <summary>
    /// Follows nextId and reGuideIdOnBreak from the self-armed groups until nothing new turns up. A
    /// link to an id without a row simply adds nothing.
    /// </summary>
    private static HashSet<uint> ReachedFrom(IEnumerable<tGuideGroup> first)
    {
        var reached = new HashSet<uint>();
        var open = new Stack<tGuideGroup>(first);
        while (open.TryPop(out var group))
        {
            // Also what ends a loop: if 10 leads to 11 and 11 restarts at 10, the second visit to
            // 10 stops here.
            if (!reached.Add(group.id))
                continue;
            foreach (
                var next in Rows<tGuideGroup>().Where(row => row.id == group.nextId || row.id == group.reGuideIdOnBreak)
            )
                open.Push(next);
        }
        return reached;
    }

    private static void CheckGroup(tGuideGroup group)
    {
        RequireRows<tGuideLogic>(group, group.guides);
        Require(group, group.reGuideIdOnBreak != 0, "Say what comes after a restart in its middle.");
        RequireRows<tGuideGroup>(
            group,
            [group.reGuideIdOnBreak, .. group.completedIdOnStart, .. group.completedIdOnFinish]
        );
        Require(
            group,
            GuideModel.GetGuideGroupKeepEvent(group).Length > 0,
            "It waits for nothing, so it never starts."
        );
        // Looked up in the view of viewId, whereas the steps' controls are looked up in that of
        // guideViewId.
        if (group.keepUINode != "")
            RequireAsset(group, TemplateOf(group.viewId), group.keepUINode);
        // Zero means that no group follows. A follower that arms itself would not wait for this
        // one.
        if (group.nextId != 0)
            Require(group, !IsArmedByItself(Row<tGuideGroup>(group.nextId)), "Its next group is armed from the start.");
    }

    private static void CheckStep(tGuideGroup group, tGuideLogic step)
    {
        RequireRows<tEffectRes>(step, step.effectIdArray);
        var effects = step.effectIdArray.Length;
        // The three arrays are read in parallel, one entry per effect.
        Require(
            step,
            step.effectPosArray.Length == effects && step.effectPosType.Length == effects,
            "Place every effect."
        );
        Require(step, step.uiDragCondition <= 0, "Nothing answers a drag's condition.");
        Require(
            step,
            step.funcType != GuideFunc.UITalk || step.maskStatus != Unblocked,
            "No tap would reach this talk."
        );
        if (step.bubbleType == GuideBubbleType.TextARole)
            RequireRows<tRole>(step, step.bubbleRoleId);
        if (step.maskImg != "")
            RequireAsset(step, step.maskImg);
        if (step.uiComPath != "")
            CheckControl(group, step);
        if (step.funcType == GuideFunc.SceneCg)
            CheckCutScene(group, Row<tSceneCg>(step.cgId));
    }

    private static void CheckControl(tGuideGroup group, tGuideLogic step)
    {
        // The copies of a list's template are numbered.
        var path = Regex.Replace(step.uiComPath, @"/Item\d+", "/Item");
        // "#Layer-2/SomeView/root/btn" gives the view SomeView and the node root/btn, as the limit
        // of 3 keeps later slashes. A path with fewer than three parts falls through to the
        // group's guide view.
        if (path.StartsWith(LayerPrefix, StringComparison.Ordinal) && path.Split('/', 3) is [_, var view, var node])
            RequireAsset(step, $"UI/View/{view}.prefab", node);
        else
            RequireAsset(step, TemplateOf(group.guideViewId), path);
    }

    private static void CheckCutScene(tGuideGroup group, tSceneCg scene)
    {
        Require(scene, !scene.hideModule.Contains((int)SystemEntry.Host), "Nothing would open the main screen again.");
        // Hiding layers 1 and 2 but showing just 1 leaves 2 over, which fails.
        Require(scene, !scene.hideUILayer.Except(scene.showUILayer).Any(), "It leaves a layer hidden.");
        // Loads only the variant numbered 0 of a path with a placeholder. An empty path or a scene
        // without a Canvas counts as not tappable, and then skipping or an ending event has to be
        // available.
        var canBeTapped =
            scene.cgPath != ""
            && AssetAt<SceneObject>(scene.cgPath.Replace("{0}", "0")).GetInChildren<Canvas>(includeInactive: true)
                is { } canvas
            && canvas.SortOrder > (int)eUILayerType.Guide * UIManager.LayerSortStep + 2;
        Require(scene, canBeTapped || group.allowSkip || scene.endByEvent == 1, "Nothing ends it.");
    }

    private static string TemplateOf(uint viewId) =>
        $"UI/View/{UIManager.RegisteredView[(eVIEW_ID)viewId].Name}.prefab";
}
