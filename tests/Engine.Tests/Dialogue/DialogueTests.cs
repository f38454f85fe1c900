/*
 * Runs a small dialogue from first line to end, with handlers that stand in for the interface:
 * lines continue themselves, and the choice is kept until the test selects an answer.
 */
namespace Zarvel.Tests;

public class DialogueTests
{
    [Fact]
    public void ADialogueRunsInsideTheCallsThatContinueIt()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        ChoiceRequest? choice = null;
        Dialogues.Handlers.Line = line =>
        {
            heard.Add(line.Statement.Text);
            line.Continue();
            line.Continue(); // a second tap must not skip anything
        };
        Dialogues.Handlers.Choice = request => choice = request;
        Dialogues.Handlers.Finished = tree => heard.Add($"finished {tree.Succeeded}");
        var question = new ChoiceNode
        {
            SaySelection = true,
            Answers = { new(new("Secret"), new FlagCondition("trusted")), new(new("Tea")) },
            Next =
            {
                new Says("Never"),
                new Pause { Next = { new Says("Here you are") } },
            },
        };
        var asset = new DialogueTree { First = new Says("Hello [name]") { Next = { question } } };
        var runner = new SceneObject("talk").Add<DialogueRunner>();
        runner.Tree = asset.Copy();
        runner.Tree.Blackboard.Set("name", "Ada");

        runner.Begin();
        // "trusted" was not set, so only Tea is offered. Its Index must still be its place among
        // all Answers, 1, which leads to the Pause and not to "Never".
        choice!.Select(Assert.Single(choice.Options).Index);
        // No frame has run yet, so both lines came from within Begin and Select.
        Assert.Equal(["Hello Ada", "Tea"], heard);

        host.Run(1.1f);
        Assert.Equal(["Here you are", "finished True"], heard[2..]);
        // The name was set on the copy's blackboard and must not reach the asset.
        Assert.False(asset.Blackboard.Has("name"));
    }

    private sealed class Says(string text) : LineNode
    {
        public Statement Statement { get; } = new(text);

        protected override Statement Line => Statement;
    }

    private sealed class Pause : ActionNode
    {
        protected override void OnAction() { }

        protected override void OnUpdate()
        {
            if (Elapsed >= 1)
                EndAction(success: true);
        }
    }
}
