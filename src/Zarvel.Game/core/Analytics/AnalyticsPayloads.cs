/*
 * Plain field holders for event payloads, with no logic or checks of their own. Texts start empty
 * instead of null and numbers start at 0, so a field that was forgotten looks the same as one set
 * to 0. Field names are part of the contract with the service, so a rename to suit C# style would
 * break it.
 */
namespace Zarvel.Game;

// The fields are named as the analytics service names them.

public sealed class guide_completeInfo
{
    public int guide_id;
    public string guide_desc = "";
}

public sealed class gold_get_Info
{
    /// <summary>
    /// Signed, while the bag counts in uint, so an amount above 2,147,483,647 does not fit.
    /// </summary>
    public int gold_get_amount;
    public string reason = "";
}

public sealed class gold_consume_Info
{
    public int gold_consume_amount;
    public string reason = "";
}

public sealed class diamond_get_Info
{
    public int diamond_get_amount;
    public string reason = "";
}

public sealed class diamond_consume_Info
{
    public int diamond_consume_amount;
    public string reason = "";
}

public sealed class cj_completed_Info
{
    public string task_type = "";
    public int task_ID;
}

public sealed class rw_completed_Info
{
    public int task_ID;
}

public sealed class show_button_Info
{
    public string view_reason = "";
}

public sealed class click_button_Info
{
    /// <summary>
    /// GameAnalytics.ViewReason writes this same key by hand, so the two names must change
    /// together.
    /// </summary>
    public string view_reason = "";
}

public sealed class gameplay_upgrade_Info
{
    public int quyu_id;
    public int jiaju_lv;
    /// <summary>
    /// Text, unlike the numeric quyu_id and jiaju_lv beside it.
    /// </summary>
    public string jiaju_id = "";
}

public sealed class gameplay_areaunlock_Info
{
    public int quyu_id;
    public string unlock_type = "";
}

public sealed class chengjiu_Info
{
    public int cj_lv;
    public int cj_jindu;
}

public sealed class jiejiu_Info
{
    public string mc_type = "";
    public int dt_id;
    public int mc_num;
}

public sealed class huarongdao_Info
{
    public int hrd_ID;
}

public sealed class hecheng_Info
{
    public string hc_type = "";
    public int hc_lv;
}

public sealed class change_Apperance_Info
{
    public int id;
    public int zb_lv;
}

public sealed class unlock_appearance_Info
{
    public string type = "";
    public int id;
}

public sealed class tujian_Info
{
    public string tj_type = "";
    public string tj_name = "";
    public int tj_number;
}

public sealed class xitong_Info
{
    public string xt_type = "";
}

public sealed class hc_time_Info
{
    public int hc_time;
}

public sealed class jj_time_Info
{
    public int jj_time;
}

public sealed class mc_jiaohu_Info
{
    public string jh_type = "";
    public string mc_type = "";
}

public sealed class mc_quanzi_Info
{
    public uint mc_id;
}
