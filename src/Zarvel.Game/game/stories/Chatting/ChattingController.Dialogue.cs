/*
 * Walks through a conversation as requests for lines and choices come in. OnSubRequest passes over
 * lines already consumed, lets some new ones go on at once and holds the player's own as a draft
 * until Send. OnMultipleChoiceRequest repeats a remembered answer or shows the options, and Answer
 * then sends the chosen one. Both ways end in ContinueChat, which records the line before asking
 * for the next.
 */
namespace Zarvel.Game;

public sealed partial class ChattingController
{
    private LineRequest? _request;
    private ChoiceRequest? _choice;

    private PhoneChatStatement? Statement => _request?.Statement as PhoneChatStatement;

    private void OnSubRequest(LineRequest request)
    {
        (_request, _choice) = (request, null);
        View.ShowDraft(null);
        var line = Statement!;
        PhoneChatStatement.isNoteData = Chat.step >= line.uid;
        if (PhoneChatStatement.isNoteData)
        {
            request.Continue();
            return;
        }

        Phone.DeleteAllWaitNode(_npcName);
        if (line.IsFinish == 1)
            Phone.SetChatFinish(_id);
        if (line.autoFinish || line.specialType != ChatLine.Text)
            ContinueChat();
        else if (line.nameID == 0)
            View.ShowDraft(PhoneModel.WordsOf(_id, line.textID));
    }

    private void Send()
    {
        View.ShowDraft(null);
        ContinueChat();
    }

    /// <summary>Consumes the present line. Going on comes last, since the next lines arrive inside that call.</summary>
    private void ContinueChat()
    {
        var line = Statement!;
        Phone.SetChatStep(_id, isReset: false);
        Phone.SaveChatRecord(_id, _npcName, line);
        if (line.textID != 0)
            Phone.SetLastText(_npcName, _id, line.textID);
        if (line.IsFinish == 1)
            Phone.SetFirstNoRead(_npcName);
        EventEmitter.Emit(EventCollection.refreshChatEvent);
        RefreshChat();
        // The last line asks for nothing more, so its request is left as it is.
        if (line.IsFinish != 1)
            _request!.Continue();
    }

    private void OnMultipleChoiceRequest(ChoiceRequest choice)
    {
        var choiceStep = (Statement?.uid ?? 0) + 1;
        if (Chat.step < choiceStep)
            Phone.SetChatStep(_id, isReset: false);

        var remembered = Phone.GetChatDataSelect(_id, (uint)choiceStep + 1);
        if (remembered != PhoneModel.NoAnswer)
        {
            choice.Select(remembered);
            return;
        }
        _choice = choice;
        View.ShowAnswers(WordsAt(0), WordsAt(1));

        string? WordsAt(int index) =>
            choice.Options.FirstOrDefault(option => option.Index == index).Statement is PhoneChatStatement answer
                ? PhoneModel.WordsOf(_id, answer.textID)
                : null;
    }

    private void Answer(int index)
    {
        if (_choice is null)
            return;
        // Selecting makes the answer the present line.
        _choice.Select(index);
        // Statement is now the answer, so its uid is the key under which the choice is found on a
        // replay.
        Phone.SetChatDataSelect(_id, (uint)Statement!.uid, index);
        Send();
    }
}
