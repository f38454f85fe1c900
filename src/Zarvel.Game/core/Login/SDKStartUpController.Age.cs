/*
 * Checks the player's name and age, and ends play when time is up. DisplayRealNameView creates the
 * form, whose agree button runs CheckRealName; an accepted answer is stored and passes to
 * RealNameFinish, which goes on to login. A time-out event brings up a view whose button exits the
 * game.
 */
namespace Zarvel.Game;

public sealed partial class SDKStartUpController
{
    private const float SecondsBetweenChecks = 0.5f;

    // The age that the check reports for a player who may not play at this hour.
    private const int RestrictedAge = 18;

    private UISDKRealNameView? _uISDKRealNameView;
    private UISDKTimeOutView? _uISDKTimeOutView;

    public void DisplayRealNameView()
    {
        if (_uISDKRealNameView == null)
            UIManager.CreateView<UISDKRealNameView>(eVIEW_ID.REALNAME_VIEW, InitRealNameView);
    }

    public void OnSDKTimeOutEvent(SDKTimeOutEvent timeOut)
    {
        // Further time-out events do nothing once the view is there.
        if (_uISDKTimeOutView == null)
            UIManager.CreateView<UISDKTimeOutView>(eVIEW_ID.AGETIMEOUT_VIEW, InitTimeOutView);
    }

    private void InitTimeOutView(UISDKTimeOutView view)
    {
        _uISDKTimeOutView = view;
        view.BtnSure.onPointerClick += (_, _) => NativeMgr.Exit(isDeleteData: false);
        UIManager.ShowView(view.Uuid);
    }

    private void InitRealNameView(UISDKRealNameView view)
    {
        _uISDKRealNameView = view;
        view.AgreeBtn.onPointerClick += (_, _) => CheckRealName(view);
        view.BtnBack.onPointerClick += (_, _) => view.AgeOutTime.Active = false;
        view.BtnQuit.onPointerClick += (_, _) => NativeMgr.Exit(isDeleteData: false);
        view.BtnSure.onPointerClick += (_, _) => view.UnReal.Active = false;
        UIManager.ShowView(view.Uuid);
    }

    private void CheckRealName(UISDKRealNameView view)
    {
        var (name, idNumber) = (view.InputName.Text, view.InputID.Text);
        if (name.Length == 0 || idNumber.Length == 0)
        {
            view.UnReal.Active = true;
            return;
        }

        view.AgreeBtn.Enabled = false;
        // The timer, not the answer, turns the button back on, so the player can try again after a
        // refusal.
        TimerMgr.StartTimeTick(SecondsBetweenChecks, _ => view.AgreeBtn.Enabled = true);
        NativeMgr.Current.CheckRealName(name, idNumber, OnAnswer);

        void OnAnswer(bool ok, int age)
        {
            // The age is compared for equality, as 18 is a signal here: ok with 18 opens
            // AgeOutTime, ok with 20 is stored and login goes on, and not ok opens UnReal whatever
            // the age.
            if (!ok || age == RestrictedAge)
            {
                (ok ? view.AgeOutTime : view.UnReal).Active = true;
                return;
            }
            _sdkmodel.SetIDInfo(name, age);
            UIManager.HideView(view.Uuid);
            RealNameFinish();
        }
    }
}
