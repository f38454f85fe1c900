namespace Zarvel.Game;

/// <summary>Raise tenants of a grade or better: [how many, grade, level].</summary>
public sealed class Task_4 : TaskBase
{
    protected override long Count() =>
        Saved.CompanyData.DicCompanyData.Values.Count(company =>
            company.Config.company_quality >= Require[1] && company.Lvl >= Require[2]
        );
}
