/*
 * Shows who rents the room and how that company is growing, or what a vacant room still lacks.
 * DisplayCompanyState chooses between the two by Room.CompanyId, where 0 means vacant; it runs
 * when the panel opens and after a purchase. RefreshCompanyExp redraws just the growth, which
 * OnUpdate asks for once a second. Display_UIEmployeeInfo fills the sub-panel of wanted furniture
 * and employees when it is opened.
 */
namespace Zarvel.Game;

public sealed partial class RoomInfoController
{
    private const float SlowGrowthRate = 0.69f;

    /// <summary>
    /// Looked up at each use. DisplayCompanyState and OnUpdate make sure that Room.CompanyId is not
    /// 0 before they get here.
    /// </summary>
    private EnterpriseData Tenant => Companies.GetCompanyData(Room.CompanyId);

    private void DisplayCompanyState()
    {
        if (!Panel.RTCompany.Owner.Active)
            return;
        Panel.ObjCompanyInfo.Active = Room.CompanyId != 0;
        Panel.ObjCompanyNeedDesk.Active = Room.CompanyId == 0;
        if (Room.CompanyId == 0)
        {
            DisplayVacancy();
            return;
        }
        CompanyLook.Show(
            Panel,
            Tenant,
            Panel.ImgCompanyIcon,
            Panel.TmpCompanyName,
            Panel.ImgCompanyQuality,
            Panel.ListCompanyLvlItems,
            widestName: 240
        );
        RefreshCompanyExp();
    }

    private void DisplayVacancy()
    {
        // BuyFur comes through here as well, so buying the last missing desk swaps the notice for
        // the button while the panel is open.
        var isReady = RoomController.HasAllDeskNeed(Room);
        Panel.BtnAddCompany.Owner.Active = isReady;
        Panel.ObjNeedDesk.Active = !isReady;
        Panel.TmpNeedDesk.Text = LanguageUtility.Format(Texts.NeedsDesks, Room.RoomConfig!.deskNeed);
        if (!isReady)
            return;
        // Sent each time a ready, vacant room is displayed, not just at the moment it becomes
        // ready.
        EventCollection.CanContractCompanyEvent.roomId = (int)Room.RoomConfig.id;
        EventEmitter.Emit(EventCollection.CanContractCompanyEvent);
    }

    private void RefreshCompanyExp()
    {
        var progress = Companies.GetCompanyExpProgress(Tenant);
        Panel.SliderCompanyExp.Value = progress;
        Panel.TmpCompanyExpRate.Text = CompanyLook.Percent(progress);

        var (text, arrow, pace) = DescribeGrowth();
        Panel.TmpCompanyExpVal.Text = text;
        Panel.ImgCompanyExpArrow.Sprite = arrow == null ? null : Panel.GetSprite(arrow);
        Panel.CompanyExpArrowMotion.Speed = pace;
    }

    private (string Text, string? Arrow, float Pace) DescribeGrowth()
    {
        var (isGaining, reason) = Companies.CheckCompanyExpState(Room);
        if (isGaining)
        {
            var exp = Companies.RoomExpAdd(Room, out var rate);
            // The order of the cases matters: 0.5 gives "003", 0.8 gives "002", and 1 or more
            // gives "001". NaN fails both comparisons and so ends up at "001" too.
            var arrows = rate switch
            {
                <= SlowGrowthRate => "003",
                < 1 => "002",
                _ => "001",
            };
            // With nobody in there is no rate, and such a pace would stop the arrows for good.
            return (RateText.PerSecond($"{exp}"), $"Icon_CompanyExperience_{arrows}", float.IsNaN(rate) ? 1 : rate);
        }
        // The last value is the speed of the arrow: a broken room keeps it moving, while the top
        // level and off duty hold it still. Any other reason clears both text and arrow.
        return reason switch
        {
            CompanyExpReason.MaxLevel => (LanguageUtility.ToWords(Texts.GrowthTopLevel), "icon_max", 0),
            CompanyExpReason.BrokenRoom => (
                LanguageUtility.ToWords(Texts.GrowthRoomBroken),
                "Icon_CompanyExperience_004",
                1
            ),
            CompanyExpReason.OffDuty => (LanguageUtility.ToWords(Texts.GrowthOffDuty), "Icon_CompanyExperience_004", 0),
            _ => ("", null, 0),
        };
    }

    private void Display_UIEmployeeInfo()
    {
        var info = Panel.UIEmployeeInfo;
        info.Owner.Active = true;
        ShowItems(
            info.ListFurItem,
            info.NeedTemplate,
            Tenant.Config.facility_requirement.Select(id => Table<tFurniture>.Get((uint)id)),
            (item, piece) => item.Show(Panel, piece, Floor.CheckFurEnough(Room, piece))
        );
        // Without a room entity the list is empty, and ShowItems hides the copies left from an
        // earlier room.
        ShowItems(
            info.ListEmployeeItem,
            info.EmployeeTemplate,
            RoomController.GetRoomEntity(Room.RoomName)?.Employees ?? [],
            (item, employee) =>
                item.Show(
                    Panel,
                    Table<tEmployeeName>.Get(employee.EmployeeData.NameId),
                    employee.moodState,
                    employee.GetMoodChange()
                )
        );
        // Hidden copies stay in the list for reuse, so its count says nothing about who is here;
        // this has to ask which are active, after ShowItems has run.
        info.ObjNobody.Active = !info.ListEmployeeItem.Exists(item => item.Owner.Active);
    }
}
