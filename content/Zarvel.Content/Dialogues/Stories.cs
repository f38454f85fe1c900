/*
 * Compiles the tree-hole stories and the rows that belong to them. While the base class walks the
 * steps, NodeOf builds lines and choices and notes in _effects the answers that change something.
 * OnCompiled then adds the story's row and the teller's picture, gives each noted answer an event
 * row whose id goes into the statement's Meta, and lets CheckShape refuse trees that would not
 * play properly. Check runs over the finished tables, when the rows they refer to can be looked
 * up.
 */
namespace Zarvel.Content;

/// <summary>
/// The tree-hole stories, with their rows. A step is <c>say: words</c> or <c>choose: answers</c>. An answer has its words
/// under <c>answer</c>, its steps under <c>then</c>, and at most one of <c>ending</c>, <c>decoration</c> and <c>pay</c>.
/// </summary>
internal sealed class Stories() : DialogueCompiler("stories")
{
    private const string HeadAtlas = "TreeIconHead";
    private const int CaretakerLook = 7;

    // The answers with an effect in the story being compiled. Saves know an ending by its place among them.
    private readonly List<(Yaml Answer, Statement Statement)> _effects = [];

    protected internal override void Check()
    {
        // A teller must be among the looks that some company employs, and must not be the
        // caretaker's.
        foreach (var story in Rows<tTreeholeCondition>())
            Require(
                story,
                story.characterPrefab != CaretakerLook
                    && Rows<tCompany>()
                        .Any(company => company.employee_appearance.Any(look => look == story.characterPrefab)),
                "No company employs its teller."
            );
        foreach (var ending in Rows<tTreeholeEnding>())
            RequireRows<tDropGroup>(ending, ending.rewardType);
        // A filled object2 marks an event that gives a decoration; the others have nothing to look
        // up here.
        foreach (var effect in Rows<tTreeholeEvent>().Where(effect => effect.object2 != ""))
            Require(
                effect,
                Decorations.ByName.ContainsKey(effect.object2),
                $"There is no decoration '{effect.object2}'."
            );
    }

    protected override string PathOf(string name) => TreeHoldController.PathOf(name);

    /// <summary>
    /// A step with "say" is a line, and without it "choose" is required. Answers with an effect are
    /// noted as their choice is met, so those of an outer choice come before those inside its
    /// branches.
    /// </summary>
    protected override DialogueNode NodeOf(Yaml step)
    {
        if (step["say"] is { } words)
            return new DialogNode_Talk { statement = new DialogStatement_Talk { textID = Words(words) } };

        var choice = new ChoiceNode();
        foreach (var answer in Part(step, "choose").Items)
        {
            var statement = new DialogStatement_Talk { textID = Words(Part(answer, "answer")) };
            choice.Answers.Add(new(statement));
            if ((answer["ending"] ?? answer["decoration"] ?? answer["pay"]) != null)
                _effects.Add((answer, statement));
        }
        return choice.Answers.Count <= 2 ? choice : throw step.Error("The screen has room for two answers.");
    }

    /// <summary>
    /// The lists come in the order of the answers, which CheckShape relies on when it pairs an
    /// answer with its connection.
    /// </summary>
    protected override IEnumerable<Yaml> BranchesOf(Yaml step) =>
        step["choose"]?.Items.Select(answer => Part(answer, "then")) ?? [];

    /// <summary>
    /// The order of the steps matters: the story's row supplies the title and icon that EffectOf
    /// copies, and CheckShape needs the Meta values that the loop sets.
    /// </summary>
    protected override void OnCompiled(DialogueTree tree, Yaml dialogue)
    {
        // Minutes are stored as seconds, so 5 becomes 300. A story without a trigger gets None.
        var story = new tTreeholeCondition
        {
            id = (uint)Number(dialogue, "id"),
            title = (int)Words(Part(dialogue, "title")),
            characterPrefab = Number(dialogue, "teller"),
            triggerName = [(int)Enum.Parse<ETreeHoldType>(dialogue["trigger"]?.Text ?? nameof(ETreeHoldType.None))],
            starneed = Number(dialogue, "stars"),
            endingTime = Number(dialogue, "minutes") * DateTimeExtensions.SecondsPerMinute,
            dtAsset = Dialogue,
            characterIcon = $"teller_{Dialogue}",
        };
        AddRows(story);
        // LookOf searches the tables while the story is compiled, so the teller's tEmployeePrefab
        // row must have been added by then.
        AddSprite(HeadAtlas, Sprite.FromModel(story.characterIcon, Figure.Bust(LookOf(story, dialogue)), 300));
        foreach (var (index, (answer, statement)) in _effects.Index())
        {
            // The id is built from the story's id and the place of the answer: in story 3 the
            // first effect gets 30 and the third 32. Moving or inserting an answer with an effect
            // shifts the ids after it, and saves depend on them.
            var effect = EffectOf(answer, story.id * 10 + (uint)index, story);
            // The tree's answer holds this same statement object, so setting Meta here reaches the
            // tree.
            statement.Meta = $"{effect.id}";
            AddRows(effect);
        }
        _effects.Clear();
        CheckShape(tree, dialogue);
    }

    private static Yaml Part(Yaml map, string key) => map[key] ?? throw map.Error($"'{key}' is missing.");

    private static int Number(Yaml map, string key) =>
        int.TryParse(Part(map, key).Text, out var number) ? number : throw map.Error($"'{key}' must be a number.");

    /// <summary>
    /// Fails with the same message whether the id has no row or the row's model has no look, and
    /// points at the "teller" entry.
    /// </summary>
    private static Look LookOf(tTreeholeCondition story, Yaml dialogue) =>
        Current.Tables.Find<tEmployeePrefab>(story.characterPrefab) is { } teller
        && Characters.LookOf(teller.character_prefab) is { } look
            ? look
            : throw Part(dialogue, "teller").Error($"The teller {story.characterPrefab} is nobody in the building.");

    /// <summary>
    /// An error here keeps the tree out of the assets, because the base class adds it after
    /// OnCompiled returns.
    /// </summary>
    private static void CheckShape(DialogueTree tree, Yaml dialogue)
    {
        foreach (var node in tree.AllNodes())
        {
            // Connections also lead out of branches, so a branch that ends with a line may not be
            // followed by a line after the choice.
            if (node is LineNode && node.Next.Any(next => next is LineNode))
                throw dialogue.Error("Of two lines in a row only the last would be seen.");
            // Zip pairs an answer with the node it leads to. A filled Meta marks an effect, and
            // such an answer may not lead to another choice, however far down the path.
            if (
                node is ChoiceNode choice
                && choice
                    .Answers.Zip(choice.Next)
                    .Any(way => way.First.Statement.Meta != "" && LeadsToChoice(way.Second))
            )
                throw dialogue.Error("Only the last choice's effect applies.");
        }

        static bool LeadsToChoice(DialogueNode node) => node is ChoiceNode || node.Next.Any(LeadsToChoice);
    }

    /// <summary>
    /// Tries decoration, then pay, then ending. NodeOf notes an answer only if it has one of the
    /// three, so what is left at the end must be an ending.
    /// </summary>
    private tTreeholeEvent EffectOf(Yaml answer, uint id, tTreeholeCondition story)
    {
        if (answer["decoration"] is { } decoration)
            return new()
            {
                id = id,
                eventType = (int)StoryEffect.Decoration,
                eventIcon = $"decoration_{decoration.Text}",
                object2 = decoration.Text,
            };
        if (answer["pay"] is { } price)
        {
            // The payment borrows the icon of its item and stores the item and the count as a
            // pair: 20 of item 5 gives [5, 20].
            var item = Row<tItem>(Number(price, "item"));
            return new()
            {
                id = id,
                eventType = (int)StoryEffect.Payment,
                eventIcon = item.icon,
                object1 = [(int)item.id, Number(price, "count")],
            };
        }

        // An ending needs two rows. The tTreeholeEnding row holds the letter, outcome and reward,
        // and the event points to it through object3; both have the same id.
        var ending = Part(answer, "ending");
        AddRows(
            new tTreeholeEnding
            {
                id = id,
                eventTitle = (uint)story.title,
                eventEndingReply = Words(Part(ending, "letter")),
                eventEndingDec = Words(Part(ending, "outcome")),
                rewardType = (uint)Number(ending, "reward"),
                characterImage = story.characterIcon,
            }
        );
        return new()
        {
            id = id,
            eventType = (int)StoryEffect.Ending,
            eventIcon = "treehold_box1",
            object3 = (int)id,
        };
    }
}
