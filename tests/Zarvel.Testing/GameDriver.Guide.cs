using System.Numerics;

namespace Zarvel.Testing;

// The tutorial.
public sealed partial class GameDriver
{
    private const float CutSceneSeconds = 90;

    /// <summary>The step that is on the screen and asks something of the player, if there is one.</summary>
    public GuideLogic_Base? GuideStep =>
        GuideLogicFactory.GroupRunningLogics.Values.FirstOrDefault(step =>
            step is not (GuideLogic_UIControl { Target: null } or GuideLogic_UIControl { IsStandingAside: true })
        );

    /// <summary>A lesson has the screen, and is not standing aside for a control that is hidden.</summary>
    public static bool IsGuiding =>
        GuideLogicFactory.IsGuiding
        && !GuideLogicFactory.GroupRunningLogics.Values.Any(step =>
            step is GuideLogic_UIControl { IsStandingAside: true }
        );

    /// <summary>Does what the current step asks, through real presses.</summary>
    public void DoGuideStep()
    {
        var step = GuideStep ?? throw new InvalidOperationException("The tutorial asks for nothing now.");
        var row = step.CurLogicData;
        bool IsOver() => !step.IsInit || step.CurLogicData != row;

        RunUntil(() => !step.CanNotTouch && !IsLoading && !UIManager.IsInputLocked);
        if (!IsOver())
            Answer(step, IsOver);
        RunUntil(IsOver, step is GuideLogic_SceneCg ? CutSceneSeconds : 1, $"the step '{row.description}' is over");
    }

    private void Answer(GuideLogic_Base step, Func<bool> isOver)
    {
        switch (step)
        {
            case GuideLogic_FreeSelect choice:
                Host.Click(Host.ScreenCenterOf(choice.TargetUIComs.First()));
                break;
            case GuideLogic_Pointing { CurLogicData.funcType: GuideFunc.UIComponentDrag } drag:
                var drop = Screen.Size / 2 + drag.CurLogicData.uiDragTargetPoint;
                Host.Drag(Host.ScreenCenterOf(drag.RaycastAdaptor.Owner), drop);
                break;
            case GuideLogic_Pointing pointing:
                Tap(pointing.RaycastAdaptor);
                break;
            default:
                // A talk takes one tap for its words and one to go on.
                for (var taps = 0; taps < 2 && !isOver(); taps++)
                {
                    Host.Click(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
                    Host.Step();
                }
                break;
        }
    }
}
