namespace Zarvel.Game.Tables;

/// <summary>A tenant company.</summary>
public sealed class tCompany : TableItem
{
    [TextId]
    public int company_name;

    [TextId]
    public int company_desc;

    /// <summary>Label numbers, from 1.</summary>
    public int[] company_label = [];
    public int[] company_label_en = [];

    /// <summary>The grade, 1 to 7.</summary>
    public int company_quality;

    /// <summary>The contract's price.</summary>
    public int movein_cost;

    /// <summary>Rent at each company level.</summary>
    public int[] base_rent = [];
    public int[] unlockReward = [];
    public string company_logo = "";
    public string company_logo_en = "";
    public string company_spray = "";
    public string company_spray_en = "";

    /// <summary>Rows of <see cref="tEmployeePrefab"/>.</summary>
    public int[] employee_appearance = [];

    /// <summary>Rows of <see cref="tFurniture"/> that the company requires.</summary>
    public int[] facility_requirement = [];

    /// <summary>Start of work as [hour, minute].</summary>
    public int[] starWork = [];

    /// <summary>End of work as [hour, minute].</summary>
    public int[] endWork = [];

    /// <summary>Length of a contract in seconds.</summary>
    public int stayTime;
    public int levelBegin;

    /// <summary>Experience needed for each level.</summary>
    public int[] expMax = [];
    public int expBasic;
    public int deskNeed;

    /// <summary>Not 0: locked until unlocked in the collection.</summary>
    public int lockstate;
}
