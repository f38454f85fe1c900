/*
 * Sends a typed code to the native layer and turns the answer into rewards. Send locks input and
 * passes ParseResultData as the callback, which unlocks it again. Read then parses the answer as
 * JSON, Grant turns an entry into one item or the goods of a drop group, and Reveal publishes the
 * rewards as a purchase result.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Zarvel.Game;

/// <summary>Redeems gift codes.</summary>
public sealed class GiftController : Controller
{
    private const int Accepted = 200;
    private const int MostRepeats = 10;

    private UIGiftView _uIGiftView = null!;

    private static ShopModel Shop => GamePlayer.MainPlayer.GetModel<ShopModel>();

    /// <summary>Grants and reveals what the service answered, or says why not.</summary>
    public static void ParseResultData(int code, string? text)
    {
        UIManager.UnlockInput();
        // A refusal's own text is shown as it came. Code 500 without text falls through to Read,
        // which gives null, and so ends in the general failure message.
        if (code != Accepted && !string.IsNullOrEmpty(text))
            Tips.ShowTips(text);
        else if (Read(text) is { } gifts)
            Reveal([.. gifts.OfType<GiftInfo>().SelectMany(Grant)]);
        else
            Tips.ShowTips(Texts.GiftCodeFailed);
    }

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        if (_uIGiftView != null)
            ShowView();
        else
            UIManager.CreateView<UIGiftView>(eVIEW_ID.GIFT_VIEW, InitView);
    }

    public override void OnExited()
    {
        base.OnExited();
        if (_uIGiftView is { IsShowed: true })
            UIManager.HideView(_uIGiftView.Uuid);
    }

    /// <summary>
    /// Json.NET yields null for empty text instead of throwing, so a missing answer and malformed
    /// JSON come out alike. Entries can be null too; the caller's OfType drops those.
    /// </summary>
    private static GiftInfo?[]? Read(string? text)
    {
        try
        {
            return JsonConvert.DeserializeObject<GiftInfo?[]>(text ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Gives 0 for missing, malformed or overflowing text.
    /// </summary>
    private static int NumberIn(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// An iterator: nothing is granted until the caller's list is built, and storing that list
    /// keeps the grants from running twice.
    /// </summary>
    private static IEnumerable<(uint Id, int Count, string Icon)> Grant(GiftInfo gift)
    {
        // Needs at least two parts and reads the second: "tItem_12" gives 12, while "tItem" alone
        // grants nothing.
        if (gift.id?.Split('_') is not [_, var number, ..])
            yield break;

        var (id, count) = ((uint)NumberIn(number), NumberIn(gift.num));
        if (gift.id.Contains(nameof(tItem)))
        {
            // An unknown id fails the pattern, as does an item type beyond MonthCard.
            if (count >= 0 && Table<tItem>.FindItemByID(id) is { itemType: <= EnumDefine.ItemType.MonthCard } item)
                yield return Shop.Grant(item, count, expSeconds: count, EAddWay.GiftCode);
        }
        else if (gift.id.Contains(nameof(tDropGroup)) && Table<tDropGroup>.ContainsID(id))
        {
            // A count of 0 or an unreadable one still gives one set, and 25 gives 10.
            var sets = Enumerable.Repeat(Shop.GoodsOf(id), Math.Clamp(count, 1, MostRepeats));
            foreach (var (item, amount, expSeconds) in sets.SelectMany(goods => goods))
                yield return Shop.Grant(item, amount, expSeconds, EAddWay.GiftCode);
        }
    }

    private static void Reveal(List<(uint Id, int Count, string Icon)> rewards)
    {
        if (rewards.Count == 0)
            return;

        // No shop item was bought: with the last one's id, its listeners would act on it again.
        var result = EventCollection.ShopPurchaseResultEvent;
        (result.itemId, result.result, result.showItemWindow, result.getItems) = (0, LocalCode.SUCCESS, true, rewards);
        EventEmitter.Emit(result);
        GamePlayer.MainPlayer.UploadAfterDelivery();
    }

    private static void Close()
    {
        NativeMgr.HideKeyBoard();
        ControllerManager.ExitSystem(SystemEntry.Gift);
    }

    private void InitView(UIGiftView view)
    {
        _uIGiftView = view;
        view.btn_Confirm.SetClick(Send);
        view.btn_Quit.SetClick(Close);
        ShowView();
    }

    private void ShowView()
    {
        // The view is reused, so the code typed last time is cleared.
        _uIGiftView.tmpInput.SetTextQuietly("");
        UIManager.UnlockInput();
        UIManager.ShowView(_uIGiftView.Uuid);
    }

    private void Send()
    {
        NativeMgr.HideKeyBoard();
        // Locked before the call: if the callback ran at once, a later lock would never be undone.
        UIManager.LockInput();
        NativeMgr.Current.ExchangeCode(_uIGiftView.tmpInput.Text, ParseResultData);
    }

    private sealed record GiftInfo(string? id, string? num);
}
