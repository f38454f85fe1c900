namespace Zarvel.Content;

/// <summary>Every first name with every last name, so that a busy building rarely sees the same person twice.</summary>
internal sealed class EmployeeNames : ContentModule
{
    private const string First = "NameStart";
    private const string Last = "NameEnd";

    // A crossed pair's id is its first name's number times this plus its last name's, so that adding names later leaves
    // the ids of the pairs already in saves alone.
    private const uint PairId = 1000;

    protected internal override void Declare()
    {
        var count = PartsOf(First);
        if (count == 0 || PartsOf(Last) != count || count >= PairId)
            throw new ContentException(
                Source.Caller(),
                $"There must be as many {First} texts as {Last} texts, and some."
            );

        // Saves keep a name by its row, and the first rows were the pairs of the same number.
        var pairs =
            from first in Enumerable.Range(1, count)
            from last in Enumerable.Range(1, count)
            orderby first != last, first, last
            select (id: first == last ? (uint)first : (uint)first * PairId + (uint)last, first, last);
        AddRows(
            pairs.Select(pair => new tEmployeeName
            {
                id = pair.id,
                first_name = (int)TextId($"{First}{pair.first}"),
                last_name = (int)TextId($"{Last}{pair.last}"),
            })
        );
    }

    // Different rows must read as different people in every language: a name is its two halves joined as they stand.
    protected internal override void Check()
    {
        var rows = Rows<tEmployeeName>().ToList();
        var languages = Current.Texts.WordsOf((uint)rows[0].first_name).Count;
        foreach (var language in Enumerable.Range(0, languages))
        {
            var names = rows.Select(row =>
                Current.Texts.WordsOf((uint)row.first_name)[language]
                + Current.Texts.WordsOf((uint)row.last_name)[language]
            );
            Require(names.Distinct().Count() == rows.Count, "Two rows of tEmployeeName read as the same name.");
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
