/*
 * Chooses a conversion by the column's type and works down through nested lists and maps, with
 * numbers going through Formula. The step travels with the reader: a ladder makes a copy of the
 * reader for each of its elements, and "each", "$n" and the name "n" all depend on that copy's
 * Step. Bad input is thrown as the cell's own error, so that the report points at the cell.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zarvel.Content;

/// <summary>Turns a YAML cell into a column's value, on step <paramref name="Step"/> (from 1) of a ladder.</summary>
internal sealed record CellReader(TextBook Texts, int Step)
{
    private const string TextPrefix = "Texts.";

    public object Read(Yaml cell, Type type)
    {
        cell = Pick(cell);
        if (type.IsArray)
            return ReadArray(cell, type.GetElementType()!);
        if (type == typeof(string))
            return cell.IsList || cell.IsMap ? ReadJson(cell).ToString(Formatting.None) : Words(cell);
        if (type == typeof(Vector2))
            return ReadArray(cell, typeof(float)) is float[] and [var x, var y]
                ? new Vector2(x, y)
                : throw cell.Error("Expected [x, y].");
        if (type == typeof(bool))
            return bool.TryParse(cell.Text, out var flag) ? flag : throw cell.Error("Expected true or false.");
        if (type.IsEnum)
            return Enum.TryParse(type, cell.Text, out var member)
                ? member
                : throw cell.Error($"Expected one of {string.Join(", ", Enum.GetNames(type))}.");
        return ReadNumber(cell, type);
    }

    /// <summary>
    /// On step 2, { each: [5, 8, 13] } gives 8. A list too short for the step is an error, and a
    /// cell without "each" is returned as it is.
    /// </summary>
    private Yaml Pick(Yaml cell) =>
        cell["each"] is { } choices
            ? choices.Items.ElementAtOrDefault(Step - 1) ?? throw cell.Error($"'each' has no value for step {Step}.")
            : cell;

    private string Words(Yaml cell) => cell.Text.Replace("$n", Step.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// { steps: 3, of: 10*n } yields one cell three times, with readers on steps 1 to 3, and so 10,
    /// 20 and 30. The count is read on the outer step, so the length of an inner ladder can depend
    /// on the outer one.
    /// </summary>
    private IEnumerable<(CellReader Reader, Yaml Cell)> Elements(Yaml cell) =>
        cell["steps"] is { } steps && cell["of"] is { } element
            ? Enumerable.Range(1, (int)Read(steps, typeof(int))).Select(step => (this with { Step = step }, element))
            : cell.Items.Select(item => (this, item));

    private Array ReadArray(Yaml cell, Type elementType)
    {
        var values = Elements(cell).Select(element => element.Reader.Read(element.Cell, elementType)).ToArray();
        // The values are boxed in an object[], which a field of type int[] cannot hold, so they
        // are copied into an array of the element type.
        var array = Array.CreateInstance(elementType, values.Length);
        values.CopyTo(array, 0);
        return array;
    }

    // In JSON, only quotes tell a string from a name or a formula.
    private JToken ReadJson(Yaml cell)
    {
        cell = Pick(cell);
        // Must come before the test for a map: a ladder of "steps" and "of" is a map as well, but
        // stands for an array.
        if (cell.IsList || cell["of"] is not null)
            return new JArray(Elements(cell).Select(element => element.Reader.ReadJson(element.Cell)));
        if (cell.IsMap)
            return new JObject(cell.Entries.Select(entry => new JProperty(entry.Key.Text, ReadJson(entry.Value))));
        if (cell.IsQuoted)
            return Words(cell);
        if (bool.TryParse(cell.Text, out var flag))
            return flag;
        var number = Evaluate(cell);
        // Whole results become integers, so that the JSON says 2 and not 2.0.
        return double.IsInteger(number) ? new JValue((long)number) : new JValue(number);
    }

    private object ReadNumber(Yaml cell, Type type)
    {
        var number = Evaluate(cell);
        if (type != typeof(float))
        {
            // A plain 2.5 is refused in a whole-number column, while a formula such as 5/2 is
            // rounded, here to 3.
            if (double.TryParse(cell.Text, CultureInfo.InvariantCulture, out _) && !double.IsInteger(number))
                throw cell.Error($"Expected a whole number, not {cell.Text}.");
            number = Formula.Round(number);
        }

        try
        {
            return Convert.ChangeType(number, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            throw cell.Error($"{number:N0} does not fit a column of {type.Name}.");
        }
    }

    private double Evaluate(Yaml cell)
    {
        try
        {
            return Formula.Evaluate(Words(cell), ValueOf);
        }
        catch (FormatException exception)
        {
            // Formula and ValueOf know nothing of the cell, so their FormatException is turned
            // into the cell's error here.
            throw cell.Error(exception.Message);
        }
    }

    private double ValueOf(string name)
    {
        if (name == "n")
            return Step;
        // A dotted name such as Sounds.ButtonPress is a constant of the game. A name with the text
        // prefix, or without a dot, is a text key and gives the id of that text.
        if (name.Contains('.') && !name.StartsWith(TextPrefix, StringComparison.Ordinal))
            return GameConstants.Find(name) ?? throw new FormatException($"The game has no constant '{name}'.");
        var key = name.Replace(TextPrefix, "");
        return Texts.FindId(key) ?? throw new FormatException(Texts.Missing(key));
    }
}
