/*
 * Fills a pop-up with the contents of one shop item, showing a drop either as a bonus card or as a
 * described row. OnAsked creates the view on the first request, and OpenInfo then rebuilds both
 * sections. NeedsDescription chooses the section, and GetDesc or GetBuff fills the child. Children
 * are reused between openings, so they are hidden before filling.
 */
using static Zarvel.Game.EnumDefine;

namespace Zarvel.Game;

/// <summary>Lists a shop item's contents whenever a <see cref="ShopGroupInfoEvent"/> asks for it.</summary>
public sealed class GroupInfoController : Controller
{
    /// <summary>
    /// Chosen by the drop's place and repeated after four: place 5 takes the colour at index 1.
    /// </summary>
    private static readonly string[] CardColors = ["#FDF2CF", "#DAEDF4", "#FCF0E4", "#E4E3F2"];

    private UIGroupInfoView _uIGroupInfoView = null!;

    public override void OnRegisterPersistentEvent() => EventEmitter.Register<ShopGroupInfoEvent>(OnAsked);

    /// <summary>
    /// The three listed ids are described in either case, staff and pets only when the request is
    /// not for a package.
    /// </summary>
    private static bool NeedsDescription(tItem drop, bool isByPackage) =>
        drop.id is NativeExtension.AdFreeItem or ShopItems.MonthCardToken or ShopItems.FundToken
        || (!isByPackage && drop.itemType is ItemType.ShopEmployee or ItemType.Pet);

    private static void GetBuff(SceneObject card, tShopItem item, tItem drop)
    {
        var value = GamePlayer.MainPlayer.GetModel<ShopModel>().GetShopItemValue(item.id);
        var badge = card.Find("buff/1")!.GetOrAdd<BuffBadge>();
        // Props are handled here because the badge's own choice by drop, used last, shows nothing
        // for them.
        if (drop.itemType == ItemType.Prop)
            badge.Show("prop", PriceText.Grouped(value.GetNumValueByItemId(drop.id)));
        else if (drop.Bonus() is var (property, bonus))
            badge.Show(
                property,
                drop.itemType == ItemType.Pet ? ListedBonus(Table<tPets>.Get(drop.id), property) : bonus
            );
        else
            badge.Show(drop, value);
    }

    /// <summary>
    /// Reads the pet's own table row. Any other property falls back to mood, as it does in
    /// BuffBadge.ChildOf.
    /// </summary>
    private static float ListedBonus(tPets pet, ValueProperty property) =>
        property switch
        {
            ValueProperty.MoneyEnhance => pet.money_enhance,
            ValueProperty.OfflineLimit => pet.offline_limit,
            _ => pet.mood_improve,
        };

    /// <summary>
    /// The words are those of the whole shop item, not of the single drop.
    /// </summary>
    private static void GetDesc(SceneObject row, tShopItem item)
    {
        row.FindByType<Label>("name")!.Text = LanguageUtility.ToWords(item.name);
        row.FindByType<Label>("desc")!.Text = LanguageUtility.ToWords(item.desc);
    }

    private void OnAsked(ShopGroupInfoEvent asked)
    {
        // Read now and not in the callback below, which then rests on this request's values and
        // not on the event object.
        var (item, isByPackage) = (asked.tShopItem!, asked.isByPackage);
        if (_uIGroupInfoView != null)
        {
            OpenInfo(item, isByPackage);
            return;
        }

        UIManager.CreateView<UIGroupInfoView>(
            eVIEW_ID.GROUPINFO_VIEW,
            view =>
            {
                _uIGroupInfoView = view;
                view.btn_CloseInfo.SetClick(() => UIManager.HideView(view.Uuid));
                OpenInfo(item, isByPackage);
            }
        );
    }

    private void OpenInfo(tShopItem item, bool isByPackage)
    {
        var view = _uIGroupInfoView;
        UIManager.UnlockInput();
        view.title.Text = LanguageUtility.ToWords(item.name);
        // Both start hidden, and the loop switches a section on when a drop lands in it.
        view.BonusCards.Active = view.DescriptionRows.Active = false;
        OfferUi.HideChildren(view.BonusCards);
        OfferUi.HideChildren(view.DescriptionRows);

        // The place counts through both sections together. If the second of three drops is
        // described, the cards use children 0 and 2 and the description uses child 1.
        foreach (var (place, drop) in item.Drops().Index())
        {
            var isDescribed = NeedsDescription(drop, isByPackage);
            var section = isDescribed ? view.DescriptionRows : view.BonusCards;
            section.Active = true;
            var card = OfferUi.ShowChild(section, place);
            card.FindByType<Image>("icon")!.Sprite = view.GetSprite(drop.spicon);
            if (isDescribed)
            {
                GetDesc(card, item);
                continue;
            }

            GetBuff(card, item, drop);
            card.Get<Image>()!.Color = GameKits.GetColor(CardColors[place % CardColors.Length]);
        }

        UIManager.ShowView(view.Uuid);
    }
}
