/*
 * Checks the compiled chats and their links to other tables. It works on the pairs that OnCompiled
 * put into _chats, so the dialogues must be compiled before Check runs, and the trees it walks are
 * the unfolded ones. The first loop looks at each chat's trigger, endings and awards, the second
 * at the set of chats that a contact needs.
 */
namespace Zarvel.Content;

internal sealed partial class Chats
{
    protected internal override void Check()
    {
        foreach (var (row, tree) in _chats)
        {
            CheckTrigger(row);
            // A node with nothing after it ends a path. Unfold sets IsFinish on a final line, and
            // a path that ended in an award would have no such mark.
            var ends = tree.AllNodes().Where(node => node.Next.Count == 0);
            Require(
                row,
                ends.All(end => end is PhoneChatNode),
                "Every path must end with a line, which finishes the chat."
            );
            // Small talk, and a chat with isFirst that was left half-way, can run through the same
            // award more than once.
            var repeats = row.triggerName == ChatTrigger.SmallTalk || tree.Blackboard.Has(ChattingController.IsFirst);
            Require(row, !repeats || !Awards(tree, ChatAward.Cash).Any(), "A chat that repeats must not pay cash.");
            RequireRows<tCompany>(row, Awards(tree, ChatAward.Company));
        }

        foreach (var (contact, key) in PhoneModel.SmallTalkKeys)
        {
            var chats = _chats.Select(chat => chat.Row).Where(row => Row<tPhone>(row.chatId).name == contact).ToList();
            Require(
                chats.Any(row => row.triggerName == ChatTrigger.SmallTalk && row.condition == key)
                    && chats.Any(row => row.triggerName != ChatTrigger.SmallTalk),
                $"The contact {contact} needs a first chat, and small talk with the value {key}."
            );
        }
    }

    /// <summary>
    /// Award fills both lists with a single element, so index 0 holds the kind and its amount or
    /// id.
    /// </summary>
    private static IEnumerable<int> Awards(DialogueTree tree, int kind) =>
        tree.AllNodes()
            .OfType<PhoneChatAwardAction>()
            .Where(award => award.happens[0] == kind)
            .Select(award => award.parameters[0]);

    private static void CheckTrigger(tPhoneCondition row)
    {
        Require(row, row.cooltime <= 0, "A chat with a cooling time is never started.");
        // The trigger decides what condition refers to: a company, a property or a car. For other
        // triggers the value is not looked up here.
        if (row.triggerName is ChatTrigger.CompanySigned or ChatTrigger.CompanyAtTop)
            RequireRows<tCompany>(row, row.condition);
        else if (row.triggerName is ChatTrigger.BuildingEntered or ChatTrigger.HouseBought)
            RequireRows<tProperty>(row, row.condition);
        else if (row.triggerName is ChatTrigger.CarBought)
            RequireRows<tCar>(row, row.condition);
    }
}
