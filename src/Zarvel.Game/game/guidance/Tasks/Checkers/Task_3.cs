namespace Zarvel.Game;

/// <summary>Raise tenants: [how many, level].</summary>
public sealed class Task_3 : TaskBase
{
    protected override long Count() =>
        Saved.CompanyData.DicCompanyData.Values.Count(company => company.Lvl >= Require[1]);
}
