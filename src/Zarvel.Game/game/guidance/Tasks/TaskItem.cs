/*
 * Binds the parts of one task row and fills them in three steps: goal, reward and button. The same
 * row type serves the chains and the daily share task, and it decides nothing about the task
 * itself; the caller supplies texts, sprites and the click action.
 */
namespace Zarvel.Game;

/// <summary>One row of the task panel.</summary>
public sealed class TaskItem : ViewPart
{
    public Label tx_desc => Bind<Label>("main/info/tx_desc");
    public Image img_reward => Bind<Image>("main/info/reward/rewardGroup/img_reward");
    public Label tx_reward => Bind<Label>("main/info/reward/rewardGroup/tx_reward");
    public Slider sld_main => Bind<Slider>("main/info/sld_main");
    public Label tx_task => Bind<Label>("main/info/sld_main/tx_task");
    public EventAdaptor btn_reward => Bind<EventAdaptor>("main/btn_reward");
    public Image img_btn => Bind<Image>("main/btn_reward");
    public Label tx_btn => Bind<Label>("main/btn_reward/tx_btn");
    public SceneObject tx_share => Node("main/btn_reward/tx_share");
    public SceneObject icon_share => Node("main/btn_reward/icon_share");
    public SceneObject go_allDone => Node("main/go_allDone");

    public void ShowGoal(string line, float progress, string progressText)
    {
        tx_desc.Text = line;
        // Progress is a fraction of the goal, so 3 of 4 arrives as 0.75, with its text passed
        // separately.
        sld_main.Value = progress;
        tx_task.Text = progressText;
    }

    public void ShowReward(Sprite? icon, int amount)
    {
        img_reward.Sprite = icon;
        tx_reward.Text = Figures.Shown(amount);
    }

    /// <summary>Gives the button its look and its one action. The share marks take the place of its word.</summary>
    public void ShowButton(Sprite? face, int word, Action? onClick, bool withShareMarks = false)
    {
        img_btn.Sprite = face;
        tx_btn.Text = LanguageUtility.ToWords(word);
        tx_btn.Owner.Active = !withShareMarks;
        tx_share.Active = icon_share.Active = withShareMarks;
        // Rows are redrawn at each refresh; without this, one click would also run the actions of
        // earlier draws. A null action leaves the button dead.
        btn_reward.ClearEvent();
        if (onClick is not null)
            btn_reward.onPointerClick += (_, _) => onClick();
    }
}
