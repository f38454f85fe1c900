/*
 * Reads the phone's chats as a player would and checks what they record, pay and unlock, together
 * with the triggers that start them, the bank and the language of the chat list. Progress that
 * must outlast a restart is tested by running several Fresh.Run lives on one TempFolder.
 * PathThrough walks a chat's dialogue tree on its own to work out the text ids expected, and the
 * tests compare them with the records the game wrote. CollectCash and ContactRowOf work on windows
 * that are already open, so the chat app has to be opened before they are used.
 */
namespace Zarvel.Tests;

public class PhoneTests
{
    private const uint MumHello = 1;
    private const uint FriendHello = 3;
    private const uint FriendSmallTalk = 6;
    private const uint BankerChat = 12;
    private const uint PilotChat = 13;

    /// <summary>
    /// The answer is the index taken at each choice, 0 for the left button and 1 for the right. The
    /// first life leaves two chats half read, the second finishes the stories and collects their
    /// cash, and the third goes through the small talk.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryChatIsReadToItsEndAcrossARestartAndPaysOnce(int answer)
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder);
            foreach (var story in Stories)
                game.Phone.ActiveChat(story.id);
            Assert.Equal(Stories.Count(), game.Phone.GetAllMessageCount());

            // One is left just after its answer, and one that starts afresh before it.
            game.OpenApp(PhoneController.ChatApp);
            game.OpenContact(Texts.ContactMum);
            game.ReadUntilChoice(MumHello);
            game.Tap<UIChattingView>(v => v.btn_quit);
            game.OpenContact(PhoneModel.ContactOf(PilotChat));
            game.ReadUntilChoice(PilotChat);
            // The life ends right after this tap, and the next one must go on from there without
            // recording a line twice or leaving one out.
            game.Tap<UIChattingView>(v => answer == 0 ? v.btn_chooseL : v.btn_chooseR);
        });

        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder);
            game.OpenApp(PhoneController.ChatApp);
            foreach (var story in Stories)
            {
                var contact = PhoneModel.ContactOf(story.id);
                var view = game.OpenContact(contact);
                game.ReadChat(story.id, answer);
                var lines = game.Phone.GetRecords(contact).Where(record => record.chatId == story.id).ToList();
                Assert.Equal(PathThrough(game, story.id, answer), lines.Select(line => line.textId));
                CollectCash(game, view, contact);
                game.Tap(view.btn_quit);
                // While the contact has another chat to read, the last text may belong to that
                // one, so it is compared just when the contact is finished.
                if (game.Phone.NPCChatIsFinish(contact))
                    Assert.Equal(PhoneModel.WordsOf(story.id, lines[^1].textId), game.Phone.GetLastText(contact));
            }
            var companies = GamePlayer.MainPlayer.GetModel<CompanyModel>();
            Assert.All(
                Table<tCompany>.TableValues.Where(row => row.id % 5 == 0 && row.id > 5),
                row => Assert.True(companies.IsCompanyUnlock(row.id))
            );
        });

        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder);
            // The stories were read in the earlier lives, so firing the star trigger again must
            // not bring a message back.
            ChatEventManager.ConditionToStart(ChatTrigger.StarCount, 100);
            Assert.Equal(PhoneModel.SmallTalkKeys.Keys.Order(), game.Phone.Data.npcChat.Keys.Order());
            Assert.Equal(0, game.Phone.GetAllMessageCount());

            game.OpenApp(PhoneController.ChatApp);
            foreach (var talk in game.Phone.allConditionsByType[ChatTrigger.SmallTalk])
            {
                var chance = TreeOf(game, talk.id).AllNodes().OfType<PhoneChatRandomSelector>().Single();
                // Steps of two split the branches between the theory's cases: answer 0 reads 0, 2,
                // 4 and answer 1 reads 1, 3, 5, so together they cover the whole selector.
                for (var branch = answer; branch < chance.Next.Count; branch += 2)
                {
                    game.OpenContact(PhoneModel.ContactOf(talk.id));
                    // Written after the contact is opened and before reading, so that it overrides
                    // a branch drawn by then.
                    game.Phone.SaveChatProbability(talk.id, chance.uid, branch);
                    game.ReadChat(talk.id, answer);
                    game.Tap<UIChattingView>(v => v.btn_quit);
                }
            }
        });
    }

    [Fact]
    public void A_chat_read_through_shows_its_tick_only_once_the_cash_sent_in_it_is_collected() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            foreach (var story in Stories)
                game.Phone.ActiveChat(story.id);
            game.OpenApp(PhoneController.ChatApp);
            var waiting = new List<uint>();
            foreach (var story in Stories)
            {
                var contact = PhoneModel.ContactOf(story.id);
                var view = game.OpenContact(contact);
                game.ReadChat(story.id, 0);
                game.Tap(view.btn_quit);
                if (!game.Phone.HoldsUncollectedCash(contact))
                    continue;
                waiting.Add(contact);
                Assert.False(ContactRowOf(game, contact).Finished.Active);
            }

            // Without a contact in waiting the loop below would check nothing and pass.
            Assert.NotEmpty(waiting);
            foreach (var contact in waiting)
            {
                var view = game.OpenContact(contact);
                CollectCash(game, view, contact);
                game.Tap(view.btn_quit);
                var index = game.Phone.Data.npcChat.Keys.ToList().IndexOf(contact);
                // Cash is not the sole condition: a contact with messages still to read keeps its
                // tick hidden, so the expected state comes from the message count.
                Assert.Equal(game.Phone.GetMessageCount(index) == 0, ContactRowOf(game, contact).Finished.Active);
            }
        });

    [Fact]
    public void SmallTalkResumesOnItsRandomBranchAndStartsAgainWhenItIsOver()
    {
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            game.Phone.ActiveChat(FriendHello);
            game.OpenApp(PhoneController.ChatApp);
            game.OpenContact(Texts.ContactFriend);
            game.ReadChat(FriendHello);
            for (var round = 0; round < 3; round++)
            {
                var before = game.Phone.GetRecords(Texts.ContactFriend).Count;
                // The first pass opens a new round; the second leaves it at the choice and comes
                // back. Reaching the choice again, with no line recorded twice, shows that it
                // resumed on the branch drawn before.
                for (var opening = 0; opening < 2; opening++)
                {
                    game.Tap<UIChattingView>(v => v.btn_quit);
                    game.OpenContact(Texts.ContactFriend);
                    Assert.True(game.ReadUntilChoice(FriendSmallTalk));
                }
                game.ReadChat(FriendSmallTalk, round % 2);
                // A new round must replace the old draw instead of adding to it.
                Assert.Single(game.Phone.Data.chatProbability[FriendSmallTalk]);
                Assert.Equal(
                    PathThrough(game, FriendSmallTalk, round % 2),
                    game.Phone.GetRecords(Texts.ContactFriend).Skip(before).Select(line => line.textId)
                );
            }
        });
    }

    [Fact]
    public void TriggersStartEachChatOnceAndTheShopLinkOpensTheShopOverThePhone()
    {
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            ChatEventManager.InitChatMgr();
            Assert.Equal([MumHello], ChatEventManager.GetTriggerId(ChatTrigger.BuildingEntered, 101201));
            ChatEventManager.ConditionToStart(ChatTrigger.BuildingEntered, 101201);
            ChatEventManager.ConditionToStart(ChatTrigger.CompanyAtTop, 1);
            Assert.Equal(1, game.Phone.GetAllMessageCount());

            // All four chats on the way arrive, though none waits for exactly this count.
            BagController.AddItem(EAddWay.Task, BagController.GetStarSourceId(), 16);
            // One message was waiting already, so 1 + 4 = 5.
            game.RunUntil(() => game.Phone.GetAllMessageCount() == 5);

            game.OpenApp(PhoneController.ChatApp);
            var list = game.OpenContact(PhoneModel.ContactOf(BankerChat)).sr_chatList;
            game.ReadChat(BankerChat);
            game.Tap(list.ItemAt(list.DataCount - 2)!.Get<ChatRow>()!.Button);
            game.View<UIShopView>();
            // The shop covers the chat, which stays open underneath but cannot be tapped.
            Assert.False(game.Host.CanTap(game.View<UIChattingView>().btn_quit.Owner));

            // A row without a cooling time is dropped after a dropped one, until a negative time lets one through.
            var rows = game.Phone.allConditionsByType[ChatTrigger.StarCount];
            (rows[1].cooltime, rows[3].cooltime) = (5, -1);
            // Row 0 passes, row 1 is dropped by its time of 5, row 2 has none and falls with it,
            // and row 3 passes with -1.
            Assert.Equal([rows[0].id, rows[3].id], ChatEventManager.GetTriggerId(ChatTrigger.StarCount, 16));
        });
    }

    [Fact]
    public void TheBankRaisesTheCashCapAndPaysForEachRivalOnce()
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder, save => save.WithStars(15));
            // A tie is not a pass.
            BagController.AddItem(EAddWay.Building, BagController.GetForbesSourceId(), (uint)Table<tRank>.Get(4).value);
            game.OpenApp(PhoneController.BankApp);
            // Two things wait at the bank: a higher cash cap to apply for and a reward for a rival
            // passed. Both are taken below, and the next life must count 0.
            Assert.Equal("2", game.View<UIPhoneView>().appList[PhoneController.BankApp].Count.Text);

            game.Tap<UIBankView>(v => v.btnApply);
            Assert.False(game.View<UIBankView>().btnApply.Enabled);
            Assert.Equal(Table<tWealthLimit>.Get(2).wealth_limit, BagController.GetCashLimit());
            game.Tap<UIBankView>(v => v.tabMine);
            game.Tap<UIBankView>(v => v.rewardBtn);
            // 15 stars plus 3 from one rival. The button then disappears, since the rival at rank
            // 4 is level and not passed.
            Assert.Equal(18u, BagController.GetStarNum());
            Assert.False(game.View<UIBankView>().rewardBtn.Owner.Active);
        });

        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder);
            Assert.Equal(Table<tWealthLimit>.Get(2).wealth_limit, BagController.GetCashLimit());
            Assert.Equal(0, game.Phone.GetBankRedPointCount());
        });
    }

    [Fact]
    public void The_chat_list_previews_its_contacts_in_the_language_in_use_after_a_change()
    {
        using var folder = new TempFolder();
        const uint mum = Texts.ContactMum;
        var saved = new Dictionary<uint, string>();
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder);
            game.Phone.ActiveChat(MumHello);
            game.Phone.ActiveChat(FriendHello);
            game.OpenApp(PhoneController.ChatApp);
            game.OpenContact(mum);
            game.ReadUntilChoice(MumHello);
            game.Tap<UIChattingView>(v => v.btn_quit);
            // A copy, because the dictionary belongs to this life's data and the next life
            // compares against it.
            saved = new(game.Phone.Data.npcLastText);
            LanguageMatcher.NextLan = nameof(DebugSetting.Language.jp);
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(folder);
            // Awards are recorded with text id 0 and have no words to preview, so the last real
            // line is looked for.
            var lastShown = game.Phone.GetRecords(mum).Last(record => record.textId != 0).textId;
            var greeting = (uint)PhoneModel.StoryOf(FriendHello).message;
            game.OpenApp(PhoneController.ChatApp);
            var list = game.View<UIChatView>().sr_ChatList;
            string Preview(uint contact) =>
                list.GetScrollItem(game.Phone.Data.npcChat.Keys.ToList().IndexOf(contact))!
                    .Get<ContactRow>()!
                    .LastLine.Text;

            Assert.Equal(PhoneModel.WordsOf(MumHello, lastShown), Preview(mum));
            Assert.Equal(PhoneModel.WordsOf(FriendHello, greeting), Preview(PhoneModel.ContactOf(FriendHello)));
            Assert.NotEqual(saved[mum], Preview(mum));
            // The stored texts stay in the old language, so the previews must be worked out from
            // the text ids in the language in use.
            Assert.Equal(saved, game.Phone.Data.npcLastText);
        });
    }

    private static IEnumerable<tPhoneCondition> Stories =>
        Table<tPhoneCondition>.TableValues.Where(row => row.triggerName != ChatTrigger.SmallTalk);

    private static DialogueTree TreeOf(GameDriver game, uint chat) =>
        game.Host.Load<DialogueTree>(ChattingController.PathOf(PhoneModel.StoryOf(chat).dtAsset));

    /// <summary>The text of each line as the chat is written, with 0 for an award.</summary>
    private static List<uint> PathThrough(GameDriver game, uint chat, int answer)
    {
        // A random selector is followed along the branch the game saved, so the chat must have
        // passed it before this is called; otherwise there is no saved branch and the lookup
        // fails.
        List<uint> texts = [];
        var node = TreeOf(game, chat).First;
        while (node != null)
        {
            // Nodes without a choice go on along link 0. The choice case sets branch inside its
            // index expression, so the same number picks the answer's text and the link after it.
            var branch = 0;
            if (node is PhoneChatNode line)
                texts.Add(line.statement.textID);
            else if (node is PhoneChatAwardAction)
                texts.Add(0);
            else if (node is PhoneChatChoiceNode choice)
                texts.Add(((PhoneChatStatement)choice.Answers[branch = answer].Statement).textID);
            else if (node is PhoneChatRandomSelector chance)
                branch = game.Phone.GetChatProbability(chat, chance.uid)!.probability;
            // Past the last link this gives null, which ends the walk.
            node = node.Next.ElementAtOrDefault(branch);
        }
        return texts;
    }

    private static ContactRow ContactRowOf(GameDriver game, uint contact) =>
        game.View<UIChatView>()
            .sr_ChatList.GetScrollItem(game.Phone.Data.npcChat.Keys.ToList().IndexOf(contact))!
            .Get<ContactRow>()!;

    private static void CollectCash(GameDriver game, UIChattingView view, uint contact)
    {
        // Records and list rows share their index, so the contact's whole record list is walked
        // and not one chat's.
        foreach (var (index, record) in game.Phone.GetRecords(contact).Index())
        {
            if (record is not { happens: [ChatAward.Cash], clicked: false })
                continue;
            var row = view.sr_chatList.GetScrollItem(index)!.Get<ChatRow>()!;
            var cash = BagController.GetCashNum();
            game.Tap(row.Button);
            Assert.Equal(cash + record.parameters[0], BagController.GetCashNum());
            // Once paid, the message can no longer be tapped, so the cash cannot be taken twice.
            Assert.False(game.Host.CanTap(row.Message));
        }
    }
}
