/*
 * Computes the value while parsing, with one method for each level of precedence: Sum calls
 * Product, Product calls Power, and Power calls Operand, which goes back to Sum for brackets. They
 * share _position, which only moves forward, so an instance serves for one evaluation. The meaning
 * of names is left to the caller's function.
 */
using System.Globalization;

namespace Zarvel.Content;

/// <summary>
/// Arithmetic in a table cell: numbers, <c>+ - * / ^</c>, brackets, names, and the functions
/// <c>round</c>, <c>floor</c> and <c>nice</c> (two significant digits, as a price tag would have).
/// </summary>
public sealed class Formula
{
    private readonly string _text;
    private readonly Func<string, double> _valueOf;
    private int _position;

    private Formula(string text, Func<string, double> valueOf) => (_text, _valueOf) = (text.Replace(" ", ""), valueOf);

    private char Next => _position < _text.Length ? _text[_position] : '\0';

    /// <exception cref="FormatException">The text is not a formula.</exception>
    public static double Evaluate(string text, Func<string, double> valueOf)
    {
        var formula = new Formula(text, valueOf);
        var value = formula.Sum();
        // Text left over, such as the bracket in "2)", makes the whole formula invalid.
        return formula.Next == '\0' ? value : throw formula.Unexpected();
    }

    public static double Nice(double value)
    {
        // For 1234 the step is 100, which gives 1200. The lower limit of 1 leaves 7 as it is, and
        // covers 0, whose logarithm is negative infinity.
        var step = Math.Max(1, Math.Pow(10, Math.Floor(Math.Log10(Math.Abs(value))) - 1));
        return Round(value / step) * step;
    }

    /// <summary>
    /// Halves go away from zero, 2.5 to 3 and -2.5 to -3, where the default of Math.Round would
    /// give 2 and -2.
    /// </summary>
    public static double Round(double value) => Math.Round(value, MidpointRounding.AwayFromZero);

    private double Sum()
    {
        var value = Product();
        while (Next is '+' or '-')
            value += _text[_position++] == '+' ? Product() : -Product();
        return value;
    }

    private double Product()
    {
        var value = Power();
        while (Next is '*' or '/')
            value = _text[_position++] == '*' ? value * Power() : value / Power();
        return value;
    }

    private double Power()
    {
        // The sign applies to the finished power, so -2^2 is -4. The exponent is read by Power
        // again, which makes 2^3^2 equal to 2^9, or 512, and allows 2^-1.
        if (Take('-'))
            return -Power();
        var value = Operand();
        return Take('^') ? Math.Pow(value, Power()) : value;
    }

    private double Operand()
    {
        if (Take('('))
        {
            var value = Sum();
            return Take(')') ? value : throw Unexpected();
        }

        var start = _position;
        while (char.IsAsciiLetterOrDigit(Next) || Next is '.' or '_')
            _position++;
        // A function takes only the operand after it, so round(7/2)*2 is 4*2, or 8. Its argument
        // needs brackets, because spaces are gone and "round 7" is read as the name "round7".
        return _text[start.._position] switch
        {
            "" => throw Unexpected(),
            "round" => Round(Operand()),
            "floor" => Math.Floor(Operand()),
            "nice" => Nice(Operand()),
            var word when char.IsAsciiLetter(word[0]) => _valueOf(word),
            var word => double.Parse(word.Replace("_", ""), CultureInfo.InvariantCulture),
        };
    }

    private bool Take(char sign)
    {
        if (Next != sign)
            return false;
        _position++;
        return true;
    }

    private FormatException Unexpected() => new($"'{_text}' is not a number, a name or a formula.");
}
