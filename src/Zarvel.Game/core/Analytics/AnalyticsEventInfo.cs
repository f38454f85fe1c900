/*
 * Hands out payload objects that are created once and then reused for the life of the process. The
 * properties have no setter, so an object cannot be swapped, but whoever reads one can write its
 * fields. A sender must therefore set every field before sending, because values from an earlier
 * event stay until they are overwritten. Keeping a reference does not keep the values, as the next
 * sender changes the same object.
 */
namespace Zarvel.Game;

/// <summary>One shared record for each payload that the analytics service knows.</summary>
public static class AnalyticsEventInfo
{
    /// <summary>
    /// Two events of this kind cannot be prepared side by side, since both would write to one
    /// object.
    /// </summary>
    public static guide_completeInfo guide_completeInfo { get; } = new();
    public static gold_get_Info gold_get_Info { get; } = new();
    public static gold_consume_Info gold_consume_Info { get; } = new();
    public static diamond_get_Info diamond_get_Info { get; } = new();
    public static diamond_consume_Info diamond_consume_Info { get; } = new();
    public static cj_completed_Info cj_completed_Info { get; } = new();
    public static rw_completed_Info rw_completed_Info { get; } = new();
    public static show_button_Info show_button_Info { get; } = new();
    public static click_button_Info click_button_Info { get; } = new();
    public static gameplay_upgrade_Info gameplay_upgrade_Info { get; } = new();
    public static gameplay_areaunlock_Info gameplay_areaunlock_Info { get; } = new();
    public static chengjiu_Info chengjiu_Info { get; } = new();
    public static jiejiu_Info jiejiu_Info { get; } = new();
    public static huarongdao_Info huarongdao_Info { get; } = new();
    public static hecheng_Info hecheng_Info { get; } = new();
    public static change_Apperance_Info change_Apperance_Info { get; } = new();
    public static unlock_appearance_Info unlock_appearance_Info { get; } = new();
    public static tujian_Info tujian_Info { get; } = new();
    public static xitong_Info xitong_Info { get; } = new();
    public static hc_time_Info hc_time_Info { get; } = new();
    public static jj_time_Info jj_time_Info { get; } = new();
    public static mc_jiaohu_Info mc_jiaohu_Info { get; } = new();
    public static mc_quanzi_Info mc_quanzi_Info { get; } = new();
}
