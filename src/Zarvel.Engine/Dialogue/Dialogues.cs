namespace Zarvel.Engine;

/// <summary>A line to show. The dialogue waits until <paramref name="Continue"/> is called.</summary>
public sealed record LineRequest(string? Speaker, Statement Statement, Action Continue);

/// <summary>A choice to offer. The dialogue waits until <paramref name="Select"/> is called with an option's index.</summary>
public sealed record ChoiceRequest(
    string? Speaker,
    IReadOnlyList<(Statement Statement, int Index)> Options,
    Action<int> Select
);

/// <summary>Where running dialogues meet the screen that shows them. Each request has one handler, called at once.</summary>
public sealed class Dialogues
{
    internal Dialogues() { }

    public static Dialogues Handlers => Runtime.Current.Dialogues;

    public Action<LineRequest>? Line { get; set; }

    public Action<ChoiceRequest>? Choice { get; set; }

    public Action<DialogueTree>? Finished { get; set; }

    public void Clear() => (Line, Choice, Finished) = (null, null, null);
}
