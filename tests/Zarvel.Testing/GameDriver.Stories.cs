namespace Zarvel.Testing;

public sealed partial class GameDriver
{
    public PetModel Pets => GamePlayer.MainPlayer.GetModel<PetModel>();

    public TreeHoldData TreeHole => GamePlayer.MainPlayer.PlayerData.TreeHoldData;

    /// <summary>Opens the story screen as an employee would, without waiting for one.</summary>
    public void OpenStory(uint id)
    {
        EventEmitter.Emit(new DisplayTreeChatEvent { conditionId = id });
        View<UITreeChatView>();
    }

    /// <summary>Gives the answers, each 0 or 1, and waits for the story to go on after each.</summary>
    public void AnswerStory(params IEnumerable<int> answers)
    {
        foreach (var answer in answers)
        {
            Tap<UITreeChatView>(view => view.Answers[answer].Button);
            Run(0.35f);
        }
    }

    public void CloseStory()
    {
        Tap<UITreeChatView>(view => view.BtnClose);
        AwaitClosed<UITreeChatView>();
    }

    public UITreeHoleListView OpenLetters()
    {
        Tap<UIHostView>(view => view.btnMenu);
        Tap<UIHostView>(view => view.btnTreeHole);
        return View<UITreeHoleListView>();
    }

    public void OpenLetter(int row) =>
        Tap<UITreeHoleListView>(view => view.scrollect_treehole.ItemAt(row)!.Find("bg")!);
}
