namespace Zarvel.Game;

/// <summary>Why a room's company gains no experience, as <see cref="CompanyModel.CheckCompanyExpState"/> tells it.</summary>
public static class CompanyExpReason
{
    public const int NoCompany = 0;
    public const int OffDuty = 1;
    public const int BrokenRoom = 2;
    public const int MaxLevel = 3;
    public const int ContractOver = 4;
    public const int Gaining = 99;
}
