using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The progress of every company. Experience and unlocks change often, so they wait for the next write.</summary>
[ProtoContract]
public sealed class CompanyData : DataTableBase
{
    [ProtoMember(1)]
    public Dictionary<uint, EnterpriseData> DicCompanyData = [];

    [ProtoMember(2)]
    public List<uint> ListUnLockCompany = [];

    /// <summary>Signings so far; renewals do not count.</summary>
    [ProtoMember(3)]
    public int CompanyCount;

    /// <summary>The companies now on offer.</summary>
    [ProtoMember(4)]
    public List<int> ListCompanyRefresh = [];

    public void CompanySettle(uint companyId, long contractTime)
    {
        DicCompanyData[companyId].ContractTime = contractTime;
        CompanyCount++;
        SaveData();
    }

    public void CompanyQuit(uint companyId)
    {
        DicCompanyData[companyId].Dismiss();
        SaveData();
    }

    public void CompanyReContract(uint companyId, long contractTime)
    {
        DicCompanyData[companyId].ContractTime = contractTime;
        SaveData();
    }

    public void AddCompanyLvl(uint companyId, int lvl)
    {
        DicCompanyData[companyId].Lvl += lvl;
        SaveData();
    }

    public void AddComployee(uint companyId, EmployeeData employee)
    {
        DicCompanyData[companyId].ListComployee.Add(employee);
        SaveData();
    }

    public void ClearRefreshConpanyIds() => AddRefreshConpanyIds([]);

    /// <summary>Replaces the companies on offer.</summary>
    public void AddRefreshConpanyIds(IEnumerable<int> ids)
    {
        ListCompanyRefresh = [.. ids];
        SaveData();
    }

    public void AddCompanyData(uint id, EnterpriseData record) => DicCompanyData[id] = record;

    public void AddCompanyExp(uint id, long exp, int maxExp)
    {
        var company = DicCompanyData[id];
        company.Exp = (int)Math.Min(Math.Abs((long)company.Exp) + Math.Abs(exp), maxExp);
    }

    public void AddCompanyLvlUpAward(uint id) => DicCompanyData[id].ListAwardLvl.Add(1);

    public void SetCompanyUnLock(uint id) => ListUnLockCompany.Add(id);
}
