namespace Zarvel.Game;

/// <summary>Which companies are on offer. The list is saved, and stands until it is refreshed.</summary>
public static class Shortlist
{
    public const int Length = 5;

    /// <summary>The tutorial's list if it has asked for one, else the saved list, else a new one.</summary>
    public static IReadOnlyList<int> GetCompanysId(CompanyModel companies, uint buildingId)
    {
        var special = RoomInfoModel.SpecialCompanys;
        RoomInfoModel.SpecialCompanys = RoomInfoModel.NoSpecialCompanys;
        if (special != RoomInfoModel.NoSpecialCompanys)
            companies.AddRefreshCompanyIds([.. Scripted(special)]);
        else if (companies.GetRefreshCompanyIds().Count == 0)
            companies.AddRefreshCompanyIds([.. Draw(companies, buildingId)]);
        return companies.GetRefreshCompanyIds();
    }

    private static int[] Scripted(int which) =>
        which switch
        {
            1 => Globals.List(Globals.FirstSpecialCompanies),
            2 => Globals.List(Globals.SecondSpecialCompanies),
            _ => [],
        };

    private static IEnumerable<int> Draw(CompanyModel companies, uint buildingId)
    {
        var grades = Table<tProperty>.Get(buildingId).company_qualities;
        return Table<tCompany>
            .TableValues.Where(row => row.company_quality >= grades[0] && row.company_quality <= grades[1])
            .Where(row => row.lockstate == 0 || companies.IsCompanyUnlock(row.id))
            .OrderBy(_ => Chance.Value)
            .Take(Length)
            .Select(row => (int)row.id);
    }
}
