namespace Zarvel.Game;

/// <summary>Sign tenants: [how many].</summary>
public sealed class Task_1 : TaskBase
{
    protected override long Count() => Saved.CompanyData.CompanyCount;
}
