namespace Zarvel.Content;

/// <summary>Every first name with every last name, so that a busy building rarely sees the same person twice.</summary>
internal sealed class EmployeeNames : ContentModule
{
    private const string First = "NameStart";
    private const string Last = "NameEnd";

    protected internal override void Declare()
    {
        var count = PartsOf(First);
        if (PartsOf(Last) != count)
            throw new ContentException(Source.Caller(), $"There must be as many {First} texts as {Last} texts.");

        // Saves keep a name by its row, and the first rows were the pairs of the same number.
        var pairs = Enumerable
            .Range(1, count)
            .Select(n => (n, n))
            .Concat(
                from first in Enumerable.Range(1, count)
                from last in Enumerable.Range(1, count)
                where first != last
                select (first, last)
            );
        AddRows(
            pairs.Select(
                (pair, index) =>
                    new tEmployeeName
                    {
                        id = (uint)index + 1,
                        first_name = (int)TextId($"{First}{pair.Item1}"),
                        last_name = (int)TextId($"{Last}{pair.Item2}"),
                    }
            )
        );
    }

    // Different rows must read as different people in every language.
    protected internal override void Check()
    {
        foreach (var key in new[] { First, Last })
        {
            var words = Enumerable.Range(1, PartsOf(key)).Select(n => Current.Texts.WordsOf(TextId($"{key}{n}")));
            foreach (var language in Enumerable.Range(0, words.First().Count))
                Require(
                    words.Select(each => each[language]).Distinct().Count() == PartsOf(key),
                    $"The {key} texts must differ in each language."
                );
        }
    }

    private static int PartsOf(string key)
    {
        var count = 0;
        while (Current.Texts.FindId($"{key}{count + 1}") is not null)
            count++;
        return count;
    }
}
