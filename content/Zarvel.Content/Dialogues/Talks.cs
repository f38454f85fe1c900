/*
 * Compiles the talks, which run straight on because BranchesOf is left as the base class has it.
 * NodeOf turns a step into a line, and Cast finds the speaker's head and name. The night managers
 * come from the tShopEmployee table, so their rows must be there before a talk with one of them is
 * compiled. Check then makes sure that the required talks exist.
 */
namespace Zarvel.Content;

/// <summary>The talks of the talk panel. A step is <c>speaker: words</c>.</summary>
internal sealed class Talks() : DialogueCompiler("talks")
{
    public const string SecretaryHead = "nvjuese04";

    /// <summary>The <see cref="tShopEmployee.type"/> of those who introduce themselves.</summary>
    private const int NightManager = 3;

    /// <summary>
    /// Check demands a talk for each of these names, so a name added here needs an entry in the
    /// YAML files too.
    /// </summary>
    private static readonly string[] NamedByTheGame =
    [
        SecretaryMsgType.Angry,
        SecretaryMsgType.Max,
        SecretaryMsgType.Go,
        "shop_npc",
        "talk_enter_carshop",
        "talk_enter_carshop_1",
        "talk_car_lackPlace",
        "talk_car_bought",
        "talk_enter_house",
        "talk_enter_house_1",
        "talk_house_bought",
    ];

    /// <summary>
    /// The table is searched anew at each use, so rows added in the meantime are seen.
    /// </summary>
    public static IEnumerable<tShopEmployee> NightManagers =>
        Rows<tShopEmployee>().Where(staff => staff.type == NightManager);

    protected internal override void Check()
    {
        // A manager's prefab serves twice: as the name of the talk required here and as the
        // speaker's name in Cast.
        foreach (var name in NamedByTheGame.Concat(NightManagers.Select(manager => manager.prefab)))
            Require(Current.Assets.Find(PathOf(name)) is not null, $"The talk '{name}' is not written.");
    }

    protected override string PathOf(string name) => DialogController.PathOf(name);

    protected override DialogueNode NodeOf(Yaml step)
    {
        // The pattern accepts a map with exactly one entry; an empty step or one with two speakers
        // is refused.
        if (step.Entries.ToList() is not [var (speaker, words)])
            throw step.Error("A step of a talk is one speaker and their words.");
        // Cast comes before Words, so an unknown speaker stops the talk before this step's text is
        // registered.
        var (head, name) = Cast(speaker);
        return new DialogNode_Talk
        {
            Speaker = speaker.Text,
            statement = new DialogStatement_Talk
            {
                head = head,
                nameID = name,
                textID = Words(words),
            },
        };
    }

    /// <summary>
    /// The fixed names are tried before the managers' models. The boss gets name id 0, the
    /// secretary a fixed text, and a manager the name in their own row.
    /// </summary>
    private static (string Head, uint Name) Cast(Yaml speaker) =>
        speaker.Text switch
        {
            DialogStatement_Talk.BossHead => (speaker.Text, 0),
            "secretary" => (SecretaryHead, TextId("SpeakerSecretary")),
            var model when NightManagers.FirstOrDefault(staff => staff.prefab == model) is { } staff => (
                model,
                staff.name
            ),
            _ => throw speaker.Error("The speaker must be boss, secretary or a night manager's model."),
        };
}
