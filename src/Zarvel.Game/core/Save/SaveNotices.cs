namespace Zarvel.Game;

/// <summary>
/// Tells the player how the saving goes, in toasts that let the game play on. A notice waits until the building's
/// toasts can be shown; the one at the quit, when nothing more is drawn, goes to the host's own message.
/// </summary>
public static class SaveNotices
{
    // For a quit before the texts were loaded.
    private const string UnsavedFallback = "Your latest progress could not be saved.";

    private static readonly Queue<SaveNotice> _waiting = new();
    private static bool _isListening;

    /// <summary>Every notice given in this run, in order.</summary>
    public static List<SaveNotice> Told { get; } = [];

    /// <summary>The notices whose toast has been raised, in order.</summary>
    public static List<SaveNotice> Shown { get; } = [];

    /// <summary>Passes on what the store reports, beginning with what it found at the start.</summary>
    public static void Listen()
    {
        if (_isListening)
            return;
        _isListening = true;
        GlobalAdaptor.Instance.callbackAdaptor.onFrame += _ => ShowWaiting();
        Store.Listen(notice =>
            Tell(
                notice switch
                {
                    StoreNotice.Unreadable => SaveNotice.StoreUnreadable,
                    StoreNotice.NotSaving => SaveNotice.NotSaving,
                    StoreNotice.SavingAgain => SaveNotice.SavingAgain,
                    _ => SaveNotice.UnsavedAtQuit,
                }
            )
        );
    }

    public static void Tell(SaveNotice notice)
    {
        Log.Info($"The player is told: {notice}.");
        Told.Add(notice);
        if (notice == SaveNotice.UnsavedAtQuit)
            App.Alert(LanguageData.LanTable?.GetValueOrDefault((uint)TextOf(notice))?.words ?? UnsavedFallback);
        else
            _waiting.Enqueue(notice);
    }

    private static void ShowWaiting()
    {
        if (_waiting.Count == 0)
            return;
        // The toasts come with the building, some time after the start.
        if (ControllerManager.Controllers.GetValueOrDefault(SystemEntry.TipsController) is not TipsController tips)
            return;
        if (!tips.IsOpen || !tips.IsReady)
            return;
        while (_waiting.TryDequeue(out var notice))
        {
            Tips.ShowTips(TextOf(notice));
            Shown.Add(notice);
        }
    }

    private static int TextOf(SaveNotice notice) =>
        notice switch
        {
            SaveNotice.StoreUnreadable => Texts.SaveUnreadable,
            SaveNotice.RecordsRestored => Texts.SaveRecordsRestored,
            SaveNotice.RecordsLost => Texts.SaveRecordsLost,
            SaveNotice.NotSaving => Texts.SaveNotSaving,
            SaveNotice.SavingAgain => Texts.SaveSavingAgain,
            _ => Texts.SaveUnsavedAtQuit,
        };
}
