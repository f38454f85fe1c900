namespace Zarvel.FirmWare;

public static partial class Patcher
{
    public enum Stage
    {
        None,
        CheckUpdate,
        UpdateSource,
        UpdateCompleted,
    }

    /// <summary>Whether to try a failed update again and, if not, whether the game may start without it.</summary>
    public delegate void FailureAnswer(bool userOp, bool allowEnterGame);

    /// <summary>The page that shows the patch flow and answers its questions.</summary>
    public interface IPatcherUI
    {
        /// <summary>Builds the page, then continues once.</summary>
        void Init(Action callback);

        void OnStageChange(Stage stage);

        /// <summary>A large forced update is about to download. Any answer but success ends the flow with that code.</summary>
        void OnForeceUpdate(Action<LocalCode> callback);

        /// <summary>The same question for an optional update.</summary>
        void OnNotForceUpdate(Action<LocalCode> callback);

        /// <summary>The installed package is too old to be patched.</summary>
        void OnPkgOutOfDate();

        /// <summary>The patch is installed and takes effect after a restart.</summary>
        void OnUpdateNeedRestart();

        void OnUpdateFaild(FailureAnswer callback);
    }
}
