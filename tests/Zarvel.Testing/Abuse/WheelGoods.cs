namespace Zarvel.Testing;

/// <summary>
/// What a turn of the wheel takes and gives, as figures by name, read alike from the records in memory and as stored: the
/// wheel's count of turns and its means of payment, the currencies, the pets, each company's experience, and the
/// activity's tasks.
/// </summary>
public static class WheelGoods
{
    public const string Turns = "BaseData wheel turns";
    public const string FreeTurnUsed = "BaseData free turn used";
    public const string AdvertEnds = "BaseData wheel advert ends";
    public const string Item = "BaseData item ";
    public const string Pet = "PetData pet ";
    public const string Experience = "CompanyData experience of ";
    public const string Task = "ActivityData task ";

    // A company's levels, reached or waiting to be claimed, count above any experience.
    public const int LevelShift = 32;

    /// <summary>
    /// The figures of the records in the store's entries, a record not yet saved counting as empty; null when BaseData
    /// is missing or cannot be read.
    /// </summary>
    public static Dictionary<string, long>? Of(IReadOnlyDictionary<string, string> entries) =>
        Read<BaseData>(entries) is { } bag
            ? Of(
                bag,
                Read<PetData>(entries) ?? new(),
                Read<CompanyData>(entries) ?? new(),
                Read<ActivityData>(entries) ?? new()
            )
            : null;

    /// <summary>The figures of the records in memory, which a save writes whole.</summary>
    public static Dictionary<string, long> InMemory()
    {
        var save = GamePlayer.MainPlayer.PlayerData;
        return Of(save.BaseData, save.PetData, save.CompanyData, save.ActivityData);
    }

    /// <summary>The figures that differ between two readings, in words.</summary>
    public static string Changes(Dictionary<string, long> before, Dictionary<string, long> after) =>
        string.Join(
            ", ",
            before
                .Keys.Union(after.Keys)
                .Where(name => before.GetValueOrDefault(name) != after.GetValueOrDefault(name))
                .Select(name => $"{name} {before.GetValueOrDefault(name)} to {after.GetValueOrDefault(name)}")
        );

    private static Dictionary<string, long> Of(BaseData bag, PetData pets, CompanyData companies, ActivityData activity)
    {
        var figures = new Dictionary<string, long>
        {
            [Turns] = bag.WheelTotalNum,
            [FreeTurnUsed] = bag.IsFreeWheelUsed ? 1 : 0,
            [AdvertEnds] = bag.ADWheelDateTime,
        };
        foreach (var (id, count) in bag.DbCurrencys)
            figures[Item + id] = count;
        foreach (var id in pets.DicPetInfo.Keys)
            figures[Pet + id] = 1;
        foreach (var company in companies.DicCompanyData.Values)
            figures[Experience + company.Id] =
                ((long)(company.Lvl + company.ListAwardLvl.Count) << LevelShift) + company.Exp;
        foreach (var (id, task) in activity.taskDict)
            figures[Task + id] = (long)task.current;
        return figures;
    }

    private static string Key<T>() => typeof(T).Name + GamePlayer.PlayerID;

    // A stored record is its text and a check after the last mark; a record that fails to read is another check's business.
    private static T? Read<T>(IReadOnlyDictionary<string, string> entries)
        where T : DataTableBase
    {
        if (!entries.TryGetValue(Key<T>(), out var stored) || stored.LastIndexOf('#') is not (> 0 and var mark))
            return null;
        try
        {
            return stored[..mark].ToObjectProtoBuf<T>();
        }
        catch (Exception e) when (e is FormatException or ProtoBuf.ProtoException or EndOfStreamException)
        {
            return null;
        }
    }
}
