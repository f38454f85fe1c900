namespace Zarvel.Game;

/// <summary>Raises toasts and asks the player to confirm, from anywhere in the game.</summary>
public static class Tips
{
    public static void ShowTips(string content)
    {
        var toast = EventCollection.TipsEvent;
        toast.Param.Clear();
        toast.Param.Content = content;
        EventEmitter.Emit(toast);
    }

    public static void ShowTips(uint textId) => ShowTips(LanguageUtility.ToWords(textId));

    public static void ShowTips(int textId) => ShowTips(LanguageUtility.ToWords(textId));

    /// <summary>Asks a question. Yes runs <paramref name="action"/>; the caller does not hear of a Cancel.</summary>
    public static void ShowBtnTips(string content, Action<EventAdaptor, PointerEvent>? action)
    {
        UIManager.LockInput();
        var question = EventCollection.BtnTipsEvent;
        (question.Param.Content, question.Param.action) = (content, action);
        EventEmitter.Emit(question);
    }
}
