/*
 * Drives the cloud-save, load and start-over panels that lie over the settings. InitSavePanels
 * attaches the handlers, and the load and reset buttons only open a question whose own confirm
 * button does the work. Each cloud request locks input and ends in OnCloudAnswer, which unlocks
 * it. The panels take the star count and date from the shared Cloud model, so that model has to be
 * updated before RefreshSavePanel runs.
 */
using System.Globalization;

namespace Zarvel.Game;

public sealed partial class SettingController
{
    private const float SecondsBeforeQuitting = 0.5f;

    // Year first, which no language reads the wrong way round.
    private const string TimeFormat = "yyyy-MM-dd HH:mm";

    private static SDKStartUpModel Cloud => GamePlayer.MainPlayer.SDKStartUpModel;

    // With nothing in the cloud there is no date to show.
    private static string CloudTime => Cloud.DataTime > 0 ? Cloud.DataTime.ToStringAsDateTime(TimeFormat) : "–";

    // The cloud save replaces the local one at the next start.
    private static void OnLoadData(EventAdaptor button, PointerEvent pointer)
    {
        // No unlock follows, because this path ends with the app exiting.
        UIManager.LockInput();
        // The flag is set before Exit, so that it is in place when the app leaves.
        Cloud.SDKStartUpData.SetUsetRemote(true);
        NativeMgr.Exit(isDeleteData: true);
    }

    private void ResetGame(EventAdaptor button, PointerEvent pointer)
    {
        UIManager.LockInput();
        // Success leaves input locked and exits after half a second of real time, so a paused or
        // slowed game clock cannot hold the exit back. A refusal keeps the player in the settings,
        // so it has to hide the question and give input back.
        GamePlayer.MainPlayer.ClearAllData(
            () =>
                TimerMgr.StartTimeTick(
                    SecondsBeforeQuitting,
                    _ => NativeMgr.Exit(isDeleteData: true),
                    isRealTime: true
                ),
            onKept: () =>
            {
                SettingView.resetRoot.Active = false;
                Tips.ShowTips(Texts.StartOverRefused);
                UIManager.UnlockInput();
            }
        );
    }

    private void InitSavePanels(UISettingView view)
    {
        view.btnCloudStorage.onPointerClick += (_, _) => OnOpenSavePanel();
        view.btnCloseSave.onPointerClick += (_, _) => view.savePanel.Active = false;
        view.btnSave.onPointerClick += DoUploadData;
        view.btnLoad.onPointerClick += (_, _) => OpenLoadPanel();
        view.btnLoadCancel.onPointerClick += (_, _) => view.loadPanel.Active = false;
        view.btnLoadSure.onPointerClick += OnLoadData;
        view.btnReset.onPointerClick += (_, _) => OpenTips();
        view.btnResetCancel.onPointerClick += (_, _) => view.resetRoot.Active = false;
        view.btnResetSure.onPointerClick += ResetGame;
    }

    private void OnOpenSavePanel()
    {
        UIManager.LockInput();
        // On success ReadRemoteData comes before OnCloudAnswer, since the labels are filled from
        // the model; the other order would show the values of the previous answer. On failure the
        // panel is not opened and the model is left alone.
        NativeMgr.Current.GetRemoteData(
            (code, data, version, time) =>
            {
                if (code == LocalCode.SUCCESS)
                {
                    SettingView.savePanel.Active = true;
                    // The stars of a cloud save that cannot be read are not there to be had.
                    Cloud.ReadRemoteData(null, PlayerData.CanRead(data) ? version : null, time);
                }
                OnCloudAnswer(code, Texts.CloudUnreachable);
            }
        );
    }

    private void DoUploadData(EventAdaptor button, PointerEvent pointer)
    {
        UIManager.LockInput();
        GamePlayer.MainPlayer.PlayerUploadData(code =>
        {
            // The panel's date changes little within a minute, so the save also says that it is done.
            if (code == LocalCode.SUCCESS)
                Tips.ShowTips(Texts.CloudSaved);
            OnCloudAnswer(code, Texts.UploadRefused);
        });
    }

    /// <summary>
    /// Both outcomes reach the unlock. The labels are refreshed on success only, so a failed
    /// request leaves the last known values standing.
    /// </summary>
    private void OnCloudAnswer(LocalCode code, int failureText)
    {
        if (code == LocalCode.SUCCESS)
            RefreshSavePanel();
        else
            Tips.ShowTips(failureText);
        UIManager.UnlockInput();
    }

    private void RefreshSavePanel()
    {
        SettingView.saveStar.Text = Cloud.DataStarVersion.ToString(CultureInfo.InvariantCulture);
        SettingView.saveTime.Text = CloudTime;
    }

    private void OpenLoadPanel()
    {
        SettingView.loadPanel.Active = true;
        // The question shows the same date as the save panel, so it too falls back to the dash
        // when DataTime is not above 0.
        SettingView.loadDesc.Text = LanguageUtility.Format(Texts.LoadCloudSaveQuestion, CloudTime);
    }

    private void OpenTips()
    {
        AudioT.PlayGeneralAudio(Sounds.PopUp);
        SettingView.resetRoot.Active = true;
    }
}
