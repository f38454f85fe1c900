/*
 * Compiles phone chats in two passes. While the base class walks the steps, NodeOf and BranchesOf
 * give it a draft graph, in which branches meet again at the step after them. OnCompiled then
 * writes the tPhone and tPhoneCondition rows and has Unfold copy the draft into a tree with typing
 * pauses and step numbers. The condition row and the finished tree go into _chats, which Check
 * reads later.
 */
namespace Zarvel.Content;

/// <summary>
/// The phone's chats. A chat has an <c>id</c> that saves know it by, a <c>contact</c>, <c>when</c> (a
/// <see cref="ChatTrigger"/> and its value) and <c>steps</c>; with <c>isFirst</c> it starts afresh if it was left half-way.
/// A step is <c>them</c> or <c>me</c> with words, <c>cash</c>, <c>company</c>, <c>shop</c>, a <c>choice</c> of answers
/// (<c>me</c> and <c>then</c>), or a <c>chance</c> among lists of steps. Typing pauses and step numbers are added here.
/// </summary>
internal sealed partial class Chats() : DialogueCompiler("chats")
{
    private const float TypingSeconds = 1.2f;

    private readonly List<(tPhoneCondition Row, DialogueTree Tree)> _chats = [];

    protected override string PathOf(string name) => ChattingController.PathOf(name);

    /// <summary>
    /// The first entry of a step decides its kind. In this draft, autoFinish does no more than mark
    /// a line of the contact, which Unfold tells from the player's by it. Words registers a text
    /// here, once; the copies made later reuse its id.
    /// </summary>
    protected override DialogueNode NodeOf(Yaml step)
    {
        var (kind, value) = step.Entries.First();
        return kind.Text switch
        {
            "them" or "me" => new PhoneChatNode
            {
                statement = new PhoneChatStatement { textID = Words(value), autoFinish = kind.Text == "them" },
            },
            "cash" => Award(ChatAward.Cash, Number(value)),
            "company" => Award(ChatAward.Company, Number(value)),
            "shop" => Award(ChatAward.ShopLink, 0),
            "choice" => Choice(value),
            "chance" => new PhoneChatRandomSelector { uid = (uint)StepNumber },
            _ => throw kind.Error("A step is them, me, cash, company, shop, choice or chance."),
        };
    }

    /// <summary>
    /// An item of a chance is itself a list of steps, while an answer holds its list under "then".
    /// Branches come in the order of the answers, so the node's connections match its Answers by
    /// position.
    /// </summary>
    protected override IEnumerable<Yaml> BranchesOf(Yaml step) =>
        step["chance"]?.Items ?? step["choice"]?.Items.Select(answer => Needed(answer, "then")) ?? [];

    protected override void OnCompiled(DialogueTree tree, Yaml dialogue)
    {
        var (id, contact, when) = (Needed(dialogue, "id"), Needed(dialogue, "contact").Text, Needed(dialogue, "when"));
        // The value must be a list of exactly two, such as [SmallTalk, 2]. The name is looked up
        // by reflection and must match a public field of ChatTrigger, case included.
        if (
            when.Items is not [var trigger, var value]
            || typeof(ChatTrigger).GetField(trigger.Text) is not { } constant
        )
            throw when.Error("Expected the name of a ChatTrigger, and its value.");

        // The message is the text of the first line, or 0 if the chat opens with another kind of
        // step. It has to be read before Unfold, which puts a typing pause in front of a contact's
        // line, so that the first node is no longer a PhoneChatNode.
        var story = new tPhone
        {
            id = (uint)Number(id),
            name = (int)TextId($"Contact{contact}"),
            head = PhoneCast.HeadOf(contact),
            message = (int)((tree.First as PhoneChatNode)?.statement.textID ?? 0),
            dtAsset = Dialogue,
        };
        // Both rows share one id, and Check goes from a condition to its contact through chatId.
        var condition = new tPhoneCondition
        {
            id = story.id,
            chatId = story.id,
            triggerName = (int)constant.GetValue(null)!,
            condition = (uint)Number(value),
        };
        AddRows(story, condition);

        tree.First = Unfold(tree.First!, step: 1, story);
        if (dialogue[ChattingController.IsFirst] is not null)
            tree.Blackboard.Set(ChattingController.IsFirst, true);
        _chats.Add((condition, tree));
    }

    private static Yaml Needed(Yaml map, string key) => map[key] ?? throw map.Error($"'{key}' is missing.");

    private static int Number(Yaml value) =>
        int.TryParse(value.Text, out var number) ? number : throw value.Error("Expected a whole number.");

    private static PhoneChatAwardAction Award(int kind, int parameter) =>
        new() { happens = [kind], parameters = [parameter] };

    /// <summary>
    /// Builds the words of the answers; the steps under them are fetched by BranchesOf. Too many
    /// answers are refused before a text is registered.
    /// </summary>
    private PhoneChatChoiceNode Choice(Yaml answers)
    {
        if (answers.Items.Count > PhoneChatChoiceNode.MostAnswers)
            throw answers.Error($"The screen has buttons for {PhoneChatChoiceNode.MostAnswers} answers.");
        var choice = new PhoneChatChoiceNode();
        foreach (var answer in answers.Items)
            choice.Answers.Add(new(new PhoneChatStatement { textID = Words(Needed(answer, "me")) }));
        return choice;
    }

    /// <summary>
    /// Copies a node and all that follows it, numbered from a step. Branches that meet again may differ in length, so each
    /// path gets nodes of its own.
    /// </summary>
    private static DialogueNode Unfold(DialogueNode node, int step, tPhone story)
    {
        // The step passed in is the first free number on this path. A contact's line, a player's
        // line, a choice and an award take 1 and 2, then 3, then 4 and 5, then 6.
        switch (node)
        {
            // The pause takes the step and the line the next one. What followed the draft line is
            // hung on the reply, not on the pause, so the order is pause, line, rest.
            case PhoneChatNode { statement.autoFinish: true } line:
                var reply = Line(line, step + 1);
                (reply.nameID, reply.head, reply.autoFinish) = ((uint)story.name, story.head, true);
                var typing = new PhoneChatWait { uid = step, waitTime = TypingSeconds };
                typing.Next.Add(Followed(new PhoneChatNode { statement = reply }, steps: 2));
                return typing;
            case PhoneChatNode line:
                return Followed(new PhoneChatNode { statement = Line(line, step) }, steps: 1);
            case PhoneChatAwardAction award:
                var gift = Award(award.happens[0], award.parameters[0]);
                gift.statementId = step;
                return Followed(gift, steps: 1);
            // The answers share the number step + 1, since one of them is picked, and the branches
            // go on from step + 2.
            case PhoneChatChoiceNode written:
                var choice = new PhoneChatChoiceNode { SaySelection = true };
                foreach (var answer in written.Answers.Select(answer => (PhoneChatStatement)answer.Statement))
                    choice.Answers.Add(new(new PhoneChatStatement { textID = answer.textID, uid = step + 1 }));
                return Followed(choice, steps: 2);
            default:
                // A chance uses up no step, so its branches start at the number it was given. Its
                // uid stays the place of the step in the file, and copies on different paths share
                // it. The options get equal weights, one for each branch.
                var chance = new PhoneChatRandomSelector { uid = ((PhoneChatRandomSelector)node).uid };
                chance.Options.AddRange(node.Next.Select(_ => new ChanceNode.Option(Weight: 1)));
                return Followed(chance, steps: 0);
        }

        // IsFinish is read from the draft line, because the copy has no connections yet at this
        // point.
        static PhoneChatStatement Line(PhoneChatNode line, int uid) =>
            new()
            {
                uid = uid,
                textID = line.statement.textID,
                IsFinish = line.Next.Count == 0 ? 1u : 0,
            };

        // Copies the successors of the draft node onto the given copy, once for each path that
        // reaches them. After two choices in a row with two answers each, a closing line exists
        // four times. The recursion ends because the base class links steps forwards only.
        DialogueNode Followed(DialogueNode copy, int steps)
        {
            copy.Next.AddRange(node.Next.Select(next => Unfold(next, step + steps, story)));
            return copy;
        }
    }
}
