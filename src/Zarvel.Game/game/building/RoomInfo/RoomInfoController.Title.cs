/*
 * Fills the head of the panel: title, progress, rent and, for a power room, the gauge.
 * DisplayRoomInfoTitle sets what is visible and then calls the refresh methods, some of which run
 * again after a purchase or a change of power. RefreshRoomEarn and OnPowerChangeEvent take that
 * visibility as their sign of the kind of room, so it must be set before they run.
 */
namespace Zarvel.Game;

public sealed partial class RoomInfoController
{
    private const float NeedleAllFree = 270;
    private const float NeedleNoneFree = 90;
    private const float NeedleDegreesPerSecond = 400;

    private Tween? _needleSweep;

    /// <summary>Rent as it is paid, with the building's bonus.</summary>
    private static long Enhanced(double rent) => (long)MathF.Ceiling((float)rent * Floor.GetSceneEnhance());

    private void DisplayRoomInfoTitle()
    {
        var isPowerRoom = RoomController.IsPowerRoom(Room);
        Panel.TmpTitle.Text = LanguageUtility.ToWords(Room.RoomConfig!.name);
        Panel.ObjPower.Active = isPowerRoom;
        Panel.ObjRoomProgress.Active = !isPowerRoom;
        Panel.ObjRent.Active = false;
        Panel.TmpEarn.Owner.Active = Panel.ObjEarnPill.Active = RoomController.IsOffice(Room);
        if (isPowerRoom)
            RefreshPowerVal();
        RefreshRoomProgress();
        RefreshRoomEarn();
    }

    private void RefreshRoomProgress()
    {
        var progress = RoomController.GetRoomProgress(Room);
        Panel.RoomProgressFill.FillAmount = progress;
        // The cast cuts the fraction off, so 0.999 shows as 99% and 100% waits until the bar is
        // full.
        Panel.TmpFill.Text = $"{(int)(progress * 100)}%";
    }

    private void RefreshRoomEarn()
    {
        if (!Panel.TmpEarn.Owner.Active)
            return;
        // A vacant office pays nothing, its furniture included, so it shows what it pays: nothing.
        var isLet = Room.CompanyId != 0;
        var (company, furniture) = isLet
            ? (Floor.GetCompanyRent(Room.RoomName), Floor.GetFurRent(Room.RoomName))
            : (0f, 0);
        Panel.TmpEarnDes.Text = LanguageUtility.Format(
            Texts.RentBreakdown,
            Figures.Amount(Enhanced(company)),
            Figures.Amount(Enhanced(furniture))
        );
        // The sum is rounded up once and each part on its own, so the parts can exceed it: with a
        // bonus factor of 1.5, rents of 3 and 5 show as 5 and 8, but together as 12.
        Panel.TmpEarn.Text = RateText.PerTick(Figures.Amount(Enhanced(company + furniture)), unitSize: 19);

        // An empty office has nobody whose needs could be met or unmet.
        var isSatisfied = Floor.IsRoomSatisfy(Room, false);
        Panel.ObjEarnBuff.Active = isLet && isSatisfied;
        Panel.ObjEarnDebuff.Active = Panel.TmpEarnWarning.Owner.Active = isLet && !isSatisfied;
    }

    private void OnPowerChangeEvent(PowerChangeEvent _)
    {
        // The handler stays registered while the panel is closed, so IsOpen is tested before Panel
        // is touched.
        if (_panel.IsOpen && Panel.ObjPower.Active)
            RefreshPowerVal();
    }

    private void RefreshPowerVal()
    {
        Panel.TmpPower.Text = $"{Floor.PowerLeft}";
        // A total of 0 counts as nothing free, which avoids the division, and overdrawn power is
        // clamped to 0. With 25 of 100 left the needle ends at 135 degrees, after a sweep of 135 /
        // 400, about 0.34 seconds.
        var free = Floor.TotalPower > 0 ? Math.Clamp((float)Floor.PowerLeft / Floor.TotalPower, 0, 1) : 0;
        var angle = float.Lerp(NeedleNoneFree, NeedleAllFree, free);
        var needle = Panel.RTPointerNode.Owner;
        // Two sweeps would both turn the needle, so the running one is stopped first. The new one
        // starts from the all-free end, not from where the needle stands.
        _needleSweep?.Kill();
        _needleSweep = Tween.Value(
            NeedleAllFree,
            angle,
            (NeedleAllFree - angle) / NeedleDegreesPerSecond,
            degrees => needle.LocalEuler = new Vector3(0, 0, degrees)
        );
    }
}
