/*
 * Constants passed as the event name to GameAnalytics.NewBusinessEvent or NewTimeEvent, where a
 * misspelt literal would still compile. The list is not complete: BagController sends "level_up"
 * and "virtual_currency" as literals.
 */
namespace Zarvel.Game;

/// <summary>Event names that the analytics service knows.</summary>
public static class GameAnalyticsEvent
{
    /// <summary>
    /// A pattern, not a finished name: string.Format must fill {0} first.
    /// </summary>
    public const string Guild_id = "Guild_{0}";
    public const string login = "login";
    public const string guide_complete = "guide_complete";
    public const string gold_get = "gold_get";
    public const string gold_consume = "gold_consume";
    /// <summary>
    /// BagController sends this with hand-written JSON keyed get_type and get_number, not with the
    /// fields of diamond_get_Info.
    /// </summary>
    public const string diamond_get = "diamond_get";
    public const string diamond_consume = "diamond_consume";
    public const string cj_completed = "cj_completed";
    public const string rw_completed = "rw_completed";
    public const string show_button = "show_button";
    public const string click_button = "click_button";
    public const string gameplay_upgrade = "gameplay_upgrade";
    public const string gameplay_areaunlock = "gameplay_areaunlock";
    public const string chengjiu = "chengjiu";
    public const string jiejiu = "jiejiu";
    public const string huarongdao = "huarongdao";
    public const string hecheng = "hecheng";
    public const string change_Apperance = "change_Apperance";
    public const string unlock_appearance = "unlock_appearance";
    public const string tujian = "tujian";
    public const string xitong = "xitong";
    public const string hc_time = "hc_time";
    /// <summary>
    /// The value differs from the constant's name; it is hc_time with "_end" added, as jiejiuTime
    /// is to jj_time.
    /// </summary>
    public const string hechengTime = "hc_time_end";
    public const string jj_time = "jj_time";
    public const string jiejiuTime = "jj_time_end";
    public const string mc_jiaohu = "mc_jiaohu";
    public const string mc_quanzi = "mc_quanzi";
}
