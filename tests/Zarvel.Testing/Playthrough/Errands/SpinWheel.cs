/*
 * Opens the menu if it is closed, then the wheel, then presses the free turn.
 */
namespace Zarvel.Testing;

/// <summary>Takes the day's free turn.</summary>
internal sealed record SpinWheel : Errand
{
    public override bool IsWanted => MainScreen.BtnWheel.Owner.Active && MainScreen.WheelRP.Enabled && !HasLooked;

    /// <summary>
    /// A wheel view whose free button is hidden shows that the turn is gone, which ends the errand.
    /// </summary>
    private static bool HasLooked => UIManager.GetView<UIWheelView>() is { BtnFree.Owner.Active: false };

    public override bool Advance(GameDriver game, View? panel) =>
        panel switch
        {
            null => Press(game, MainScreen.menu.Active ? MainScreen.BtnWheel : MainScreen.btnMenu),
            UIWheelView wheel => Press(game, wheel.BtnFree),
            _ => false,
        };
}
