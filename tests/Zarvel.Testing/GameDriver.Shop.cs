namespace Zarvel.Testing;

// The shop and the reveal.
public sealed partial class GameDriver
{
    public ShopModel Shop => GamePlayer.MainPlayer.GetModel<ShopModel>();

    /// <summary>Opens the shop from the main screen, past the offer that comes with each day's first visit.</summary>
    public void OpenShop()
    {
        GamePlayer.MainPlayer.PlayerData.BaseData.DailyShopTime = DateTimeExtensions.LocalNow();
        Tap<UIHostView>(view => view.BtnShop);
        View<UIShopView>();
        Run(seconds: 0.5f);
    }

    public void ChooseShopTab(int index) => Tap<UIShopView>(view => view.IndexPanelRoot.Children[index]);

    /// <summary>Scrolls to a frame of the chosen tab, and answers a node of it.</summary>
    public SceneObject InShopFrame(int frame, string path)
    {
        var node = View<UIShopView>().FrameScrollRect.GetScrollItem(frame)!;
        Host.Step(2);
        return node.Find(path) ?? throw new InvalidOperationException($"{node.Name} has no '{path}'.");
    }

    /// <summary>What the last reveal named above each item's detail line, or "" where it named nothing.</summary>
    public List<string> RevealedNames { get; } = [];

    /// <summary>Taps through the reveal, and answers the detail line of each item.</summary>
    public List<string> CloseReveal()
    {
        var view = View<UIRewardShowView>();
        var lines = new List<string>();
        RevealedNames.Clear();
        while (view.IsShowed)
        {
            RunUntil(() => view.rewardRoot.Active);
            lines.Add(view.CountText.Text);
            RevealedNames.Add(view.NameText.Owner.Active ? view.NameText.Text : "");
            Tap(view.CloseBtn);
        }

        return lines;
    }
}
