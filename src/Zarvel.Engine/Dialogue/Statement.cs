using System.Globalization;

namespace Zarvel.Engine;

/// <summary>Something said. A game derives from it to say more about a line.</summary>
public class Statement(string text)
{
    public Statement()
        : this("") { }

    public string Text { get; set; } = text;

    /// <summary>A note for whoever shows the statement.</summary>
    public string Meta { get; set; } = "";

    /// <summary>A copy to show, with each "[name]" of a blackboard variable replaced by its value.</summary>
    public virtual Statement Resolve(Blackboard blackboard)
    {
        var copy = (Statement)MemberwiseClone();
        foreach (var (name, value) in blackboard.Variables)
            copy.Text = copy.Text.Replace($"[{name}]", Convert.ToString(value, CultureInfo.InvariantCulture));
        return copy;
    }

    public override string ToString() => Text;
}
