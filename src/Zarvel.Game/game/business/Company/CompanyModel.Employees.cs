namespace Zarvel.Game;

public sealed partial class CompanyModel
{
    /// <summary>The employee at a desk, who is hired under a random name when there is none yet.</summary>
    public EmployeeData GetEmployeeByFurInfo(uint companyId, uint category, uint furIndex)
    {
        if (FindEmployee(companyId, category, furIndex) is { } known)
            return known;
        var employee = new EmployeeData
        {
            Category = category,
            FurIndex = furIndex,
            NameId = FreeName(GetCompanyData(companyId).ListComployee),
        };
        CompanyData.AddComployee(companyId, employee);
        return employee;
    }

    // A team never holds two people of the same name, unless it has used up every name.
    private static uint FreeName(List<EmployeeData> team)
    {
        var taken = team.Select(employee => employee.NameId).ToHashSet();
        var free = Enumerable
            .Range(0, Table<tEmployeeName>.Count)
            .Select(index => Table<tEmployeeName>.At(index)!.id)
            .Where(id => !taken.Contains(id))
            .ToList();
        if (free.Count == 0)
            return Table<tEmployeeName>.At(Chance.Range(0, Table<tEmployeeName>.Count))!.id;
        return free[Chance.Range(0, free.Count)];
    }

    /// <summary>The character model of the employee at a desk, chosen on first use.</summary>
    public string GetComployeeSkin(uint companyId, uint category, uint furIndex)
    {
        var employee = GetEmployeeByFurInfo(companyId, category, furIndex);
        if (employee.PrefabId == 0)
        {
            var looks = GetCompanyData(companyId).Config.employee_appearance;
            employee.PrefabId = (uint)looks[Chance.Range(0, looks.Length)];
        }
        return Table<tEmployeePrefab>.Get(employee.PrefabId).character_prefab;
    }

    public bool IsOldEmployee(uint companyId, uint category, uint furIndex) =>
        FindEmployee(companyId, category, furIndex) != null;

    private EmployeeData? FindEmployee(uint companyId, uint category, uint furIndex) =>
        GetCompanyData(companyId)
            .ListComployee.Find(employee => employee.Category == category && employee.FurIndex == furIndex);
}
