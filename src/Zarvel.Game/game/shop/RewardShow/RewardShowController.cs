using static Zarvel.Game.EnumDefine;

namespace Zarvel.Game;

/// <summary>Presents what the player has just received, one item for each tap. It grants nothing itself.</summary>
public sealed class RewardShowController : Controller
{
    /// <summary>How long the present shakes before the first item comes out.</summary>
    public const float UnwrapSeconds = 0.5f;

    private const float GrowSeconds = 0.25f;
    private const float LightSeconds = 0.2f;
    private const float BlinkSeconds = 0.1f;
    private const float BlinkAlpha = 0.2f;

    // The first is the item on the screen.
    private readonly List<(uint Id, int Count, string Icon)> _valuesToShow = new(4);
    private UIRewardShowView? _uIRewardShowView;
    private BackgroundScroll? _background;
    private Action? _actCallBack;
    private bool _created;
    private Sequence? _iconSequence;

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<RewardShowEvent>(OnRewardShowEvent);

    private static void Fill(UIRewardShowView view, (uint Id, int Count, string Icon) reward)
    {
        view.BigIcon.Sprite = view.GetSprite(reward.Icon);
        var item = Table<tItem>.Get(reward.Id);
        if (item.itemType > ItemType.MonthCard)
        {
            ULogger.Log(1, "该资源类型还没添加支持{0}", item.itemType);
            return;
        }

        var (icon, text) = DetailOf(item, reward.Count);
        view.DetailIcon.Owner.Active = icon != null;
        view.DetailIcon.Sprite = icon == null ? null : view.GetSprite(icon);
        view.CountText.Text = text;
        var name = NameOf(item);
        view.NameText.Owner.Active = name != null;
        view.NameText.Text = name;
    }

    private static (string? Icon, string Text) DetailOf(tItem item, int count) =>
        item.itemType switch
        {
            ItemType.ShopEmployee when item.Bonus() is var (property, bonus) => (
                property.ToString(),
                "+" + Figures.Bonus(bonus, property)
            ),
            ItemType.Pet => (null, LanguageUtility.ToWords(Table<tPets>.Get(item.id).name)),
            ItemType.MonthCard => (null, Named(Texts.PackMonthCard, count)),
            ItemType.Prop when item.id is NativeExtension.AdFreeItem => (null, Named(Texts.PackAdFree, count)),
            ItemType.Prop when item.id is ShopItems.FundToken => (null, Named(Texts.PackFund, count)),
            _ => (item.icon, Figures.Gain(count)),
        };

    // What was won, above the line that says how much: the member of staff, the snack or the currency. Goods whose
    // line names them already need no other name.
    private static string? NameOf(tItem item) =>
        item.itemType switch
        {
            ItemType.ShopEmployee => LanguageUtility.ToWords(Table<tShopEmployee>.Get(item.id).name),
            ItemType.Prop when Table<tPetSnacks>.FindItemByID(item.id) is { } snack => LanguageUtility.ToWords(
                snack.name
            ),
            ItemType.CompanyExp => LanguageUtility.ToWords(Texts.RewardExp),
            ItemType.Currency => CurrencyName(item.id) is { } name ? LanguageUtility.ToWords(name) : null,
            _ => null,
        };

    private static int? CurrencyName(uint id) =>
        id == BagController.GetCashSourceId() ? Texts.RewardCash
        : id == BagController.GetDiamondSourceId() ? Texts.RewardDiamonds
        : id == BagController.GetStarSourceId() ? Texts.RewardStars
        : id == BagController.GetForbesSourceId() ? Texts.RewardWealth
        : null;

    // Goods that are not an amount of something have no small icon to say what they are, so their name says it.
    private static string Named(int name, int count) =>
        count == 1 ? LanguageUtility.ToWords(name) : $"{LanguageUtility.ToWords(name)} {Figures.Gain(count)}";

    private void OnRewardShowEvent(RewardShowEvent reward)
    {
        _valuesToShow.AddRange(reward.getItems);
        _actCallBack = reward.actionCallBack;
        if (_valuesToShow.Count == 0)
        {
            RunCallback();
        }
        else if (_uIRewardShowView is { } view)
        {
            Open(view);
        }
        else if (!_created)
        {
            _created = true;
            UIManager.CreateView<UIRewardShowView>(eVIEW_ID.REWARDSHOW_VIEW, OnViewCreated);
        }
    }

    private void OnViewCreated(UIRewardShowView view)
    {
        _uIRewardShowView = view;
        _background = new BackgroundScroll(view, view.bg);
        view.CloseBtn.onPointerClick += (_, _) => OnClickClose(view);
        Open(view);
    }

    private void Open(UIRewardShowView view)
    {
        if (!view.IsShowed)
            UIManager.ShowView(view.Uuid);
        StartShow(view, isByClick: false);
        _background?.Start();
    }

    // One sequence runs the whole reveal, so that a tap or a new reward can stop it wherever it is.
    private void StartShow(UIRewardShowView view, bool isByClick)
    {
        var (icon, light, gift) = (view.BigIcon, view.Light.Owner, view.giftAnimator.Owner);
        _iconSequence?.Kill();
        view.MsgRoot.Active = true;
        view.rewardRoot.Active = false;
        icon.Owner.LocalScale = light.LocalScale = Vector3.Zero;
        icon.Alpha = 1;
        Fill(view, _valuesToShow[0]);

        // Hiding the present first makes its animation start over.
        gift.Active = false;
        gift.Active = !isByClick;

        _iconSequence = new Sequence();
        if (!isByClick)
            _iconSequence.AppendWait(UnwrapSeconds);
        _iconSequence
            .Append(icon.Owner.ScaleTo(1, GrowSeconds))
            .Join(light.ScaleTo(1, LightSeconds))
            .Append(icon.FadeTo(BlinkAlpha, BlinkSeconds))
            .Append(icon.FadeTo(1, BlinkSeconds))
            .OnComplete(() => (view.rewardRoot.Active, gift.Active) = (true, false));
    }

    private void OnClickClose(UIRewardShowView view)
    {
        _valuesToShow.RemoveAt(0);
        if (_valuesToShow.Count > 0)
        {
            StartShow(view, isByClick: true);
            return;
        }

        _iconSequence?.Kill();
        _background?.Stop();
        UIManager.HideView(view.Uuid);
        RunCallback();
    }

    private void RunCallback()
    {
        var callback = _actCallBack;
        _actCallBack = null;
        callback?.Invoke();
    }
}
