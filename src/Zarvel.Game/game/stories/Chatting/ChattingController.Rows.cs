/*
 * Draws the records of a conversation as rows. TemplateOf picks the template for a record, and
 * both UpdateListItem, which fills the row, and Measure, which finds its size, depend on that
 * choice, so a new kind of record has to be handled in all three. Sizes are kept in a list in
 * Phone that runs parallel to the records, and the box measured for the words is the one ShowWords
 * later applies. Rows can also act: cash is collected and the shop opened by a tap, while a
 * company is unlocked by drawing its row.
 */
namespace Zarvel.Game;

public sealed partial class ChattingController
{
    public const string ContactTemplate = "he";
    public const string PlayerTemplate = "me";
    public const string CashTemplate = "press";
    public const string CompanyTemplate = "notice";
    public const string ShopTemplate = "exp";

    private IReadOnlyList<ChatRecord> Records => Phone.GetRecords(_npcName);

    /// <summary>
    /// The first match wins, so the order counts. Only the first entry of happens is looked at, and
    /// an award that starts with neither cash nor a company, or has no entries, becomes a shop row.
    /// Typing falls through to the contact's template.
    /// </summary>
    private static string TemplateOf(ChatRecord record) =>
        record switch
        {
            { type: ChatLine.Award, happens: [ChatAward.Cash, ..] } => CashTemplate,
            { type: ChatLine.Award, happens: [ChatAward.Company, ..] } => CompanyTemplate,
            { type: ChatLine.Award } => ShopTemplate,
            { type: ChatLine.Text, nameId: 0 } => PlayerTemplate,
            _ => ContactTemplate,
        };

    private static string WordsOf(ChatRecord record)
    {
        // Where the chat has a subject, the finished words are put on the record the first time,
        // and later calls find them there. Other records are worded from their text id.
        if (record.text == null && PhoneModel.SubjectOf(record.chatId) != null)
            Phone.SetChatCompanyName(record, PhoneModel.WordsOf(record.chatId, record.textId));
        return record.text ?? LanguageUtility.ToWords(record.textId);
    }

    private static void ShowCash(ChatRecord record, ChatRow row)
    {
        var amount = (uint)record.parameters[0];
        (row.Message.Active, row.Collected.Active) = (!record.clicked, record.clicked);
        row.CollectedWords.Text = LanguageUtility.Format(
            Texts.ChatCashCollected,
            BagController.SeparateNumberWithComma(amount)
        );
        // Comes before the return, so that a collected row is left with no handler from an earlier
        // drawing.
        row.Button.ClearEvent();
        if (record.clicked)
            return;
        row.Button.OnTap(() =>
        {
            // Marked before the cash is added, so that the redraw below takes the collected branch
            // and the row can't pay again.
            Phone.SetCollected(record);
            BagController.AddItem(EAddWay.Task, BagController.GetCashSourceId(), amount, showAni: true);
            ShowCash(record, row);
        });
    }

    private static void ShowCompany(uint companyId, ChatRow row)
    {
        // Runs at each drawing of the row, so it is normal for the company to be unlocked already.
        GamePlayer.MainPlayer.GetModel<CompanyModel>().SetCompanyUnLock(companyId, unLock: true);
        var name = LanguageUtility.ToWords(Table<tCompany>.Get(companyId).company_name);
        row.Words.Text = LanguageUtility.Format(Texts.ChatCompanyUnlocked, name);
    }

    private static void OpenShop()
    {
        if (!ControllerManager.SystemIsOpened(SystemEntry.Shop))
            ControllerManager.OpenSystem(SystemEntry.Shop);
    }

    private void RefreshChat()
    {
        View.sr_chatList.UpdateData(recalculate: true);
        // An empty conversation has no last row, and the index would be -1.
        if (Records.Count > 0)
            View.sr_chatList.ScrollTo(Records.Count - 1);
    }

    private void UpdateListItem(int index, ChatRow row)
    {
        var record = Records[index];
        var template = TemplateOf(record);
        // Boss ids count from zero and the sprites from one: id 0 gives head_Boss_001. Company
        // rows are left without a head.
        if (template == PlayerTemplate)
            row.Head.Sprite = View.GetSprite($"head_Boss_00{GamePlayer.MainPlayer.PlayerData.BaseData.BossId + 1}");
        else if (template != CompanyTemplate)
            row.Head.Sprite = View.GetSprite(PhoneModel.StoryOf(_id).head);

        switch (template)
        {
            case CashTemplate:
                ShowCash(record, row);
                break;
            case CompanyTemplate:
                ShowCompany((uint)record.parameters[0], row);
                break;
            case ShopTemplate:
                row.Button.ClearEvent();
                row.Button.OnTap(OpenShop);
                break;
            case ContactTemplate when record.type == ChatLine.Typing:
                row.ShowTyping(true);
                break;
            default:
                // The default also covers a row that showed typing before, since ShowWords
                // switches the dots off.
                row.ShowWords(WordsOf(record), new Vector2(SizeAt(index).font_x, SizeAt(index).font_y));
                break;
        }
    }

    private ChatItemSize SizeAt(int index)
    {
        var sizes = Phone.GetItemSizes(_npcName);
        // Fills the gap in order, so that the size at an index belongs to the record at that
        // index. With one size known, asking for index 3 measures records 1, 2 and 3. The index
        // must be below the number of records.
        while (sizes.Count <= index)
            sizes.Add(Measure(Records[sizes.Count]));
        return sizes[index];
    }

    /// <summary>A row is as large as its template, and grows with words that need more lines.</summary>
    private ChatItemSize Measure(ChatRecord record)
    {
        var template = View.sr_chatList.GetItemTemplate(TemplateOf(record))!;
        var row = template.Rect.SizeDelta;
        // Rows without text keep the size of their template, and need no box for words.
        if (record.type != ChatLine.Text)
            return new ChatItemSize(row.X, row.Y, 0, 0) { isWating = record.type == ChatLine.Typing };

        var label = template.Find("message/desc")!.Get<Label>()!;
        var box = label.Owner.Rect.SizeDelta;
        // The template's own label serves as the ruler, so its text is overwritten at each
        // measuring.
        label.Text = WordsOf(record);
        var words = label.Measure(box.X);
        // Short words keep the height of the template's box. With a box 30 high in a row of 100,
        // words of 75 make the row 145, while words of 20 leave it at 100. The width is rounded up
        // so that no fraction is cut off, but never goes beyond the box.
        var height = Math.Max(words.Y, box.Y);
        return new ChatItemSize(row.X, row.Y + height - box.Y, Math.Min(box.X, MathF.Ceiling(words.X)), height);
    }
}
