/*
 * Checks tenant companies, their experience and employees, and also the shop staff and the
 * secretary's messages. The company tests start from SignTenant, which puts one built office into
 * the save and settles tenant 1 there. The company and room it returns are the live objects, so a
 * test can set a field and see the model react on the next call. Table rows such as company.Config
 * are overwritten in the same way to get small, known limits.
 */
using static Zarvel.Game.EnumDefine;

namespace Zarvel.Tests;

public class CompanyModelTests
{
    private const uint Tenant = 1;
    private const string Office = "Office_2";

    [Fact]
    public void Experience_stops_at_each_threshold_and_a_claim_pays_a_star() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var (model, company, room) = SignTenant();
            company.Config.expMax = [100, 300, 600];
            var awards = CoreRig.Hear<CompanyLvlUpEvent>(up => up.roomName);

            // One call stops at the next threshold, so 50 of the 150 are lost.
            model.AddCompanyExp(company, 150, EAddWay.None);
            Assert.Equal(100, company.Exp);
            // An unclaimed award does not block further experience: this brings the total to 150,
            // on the way to 300.
            model.AddCompanyExp(company, 50, EAddWay.Wheel);
            Assert.Equal([Office], awards);
            Assert.Contains(
                """virtual_currency {"currency_type":4,"pos":"转盘","behaviour":1,"num":50}""",
                rig.Sdk.Events
            );

            // Only one award is waiting, so the second claim must change nothing. Progress is then
            // 150 of 300, or 0.5.
            model.GetCompanyLvlAward(Tenant);
            model.GetCompanyLvlAward(Tenant);
            Assert.Equal(
                (1, 0.5f, 1u),
                (company.Lvl, model.GetCompanyExpProgress(company), BagController.GetStarNum())
            );

            // Seconds times rate is far past 32 bits, and still one award at a time.
            company.Config.expBasic = 1000;
            // The first pass stops at 300 and the second at 600, each leaving an award to claim.
            // The third finds no further threshold.
            for (var i = 0; i < 3; i++)
                model.AddExp(int.MaxValue, EAddWay.Shop);
            Assert.Equal((600, 2), (company.Exp, company.ListAwardLvl.Count));

            // These claims bring the level from 1 to 3, the length of expMax, where no more can be
            // earned.
            model.GetCompanyLvlAward(Tenant);
            model.GetCompanyLvlAward(Tenant);
            Assert.Equal((false, CompanyExpReason.MaxLevel), model.CheckCompanyExpState(room));
        });

    [Fact]
    public void A_tenant_gains_only_on_duty_in_a_sound_room_under_contract() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var (model, company, room) = SignTenant();
            // Duty hours are set around the current game time, so the test does not depend on when
            // it runs.
            var now = GameTimeManager.GetCurrGameTime();
            var (hour, minute) = ((int)now[0], (int)now[1]);
            var duty = CoreRig.Hear<ChangeWorkStateEvent>(change => $"{change.workState}");
            var markers = CoreRig.Hear<RoomStateRefresh>();

            (company.Config.starWork, company.Config.endWork) = ([hour, minute], [hour, minute]);
            // Start and end are the same minute and the tenant still works, so the end minute
            // belongs to the shift.
            Assert.Equal(company.Config.expBasic, GainInTwoSeconds() / 2);

            room.BrokenId = 1;
            Assert.Equal(0, GainInTwoSeconds());

            (room.BrokenId, company.ContractTime) = (0, 1);
            Assert.Equal(0, GainInTwoSeconds());
            // Two updates ran after the contract lapsed, but the room is refreshed only once.
            Assert.Single(markers);

            model.NotifyCompanyReContract(Office, Tenant);
            Assert.NotEqual(0, GainInTwoSeconds());

            company.Config.endWork = [hour, minute - 1];
            Assert.Equal(0, GainInTwoSeconds());
            // The breakdown and the lapsed contract stopped the gain without changing duty, so
            // only the start and the end of work are reported.
            Assert.Equal([$"{WorkState.OnDuty}", $"{WorkState.OffDuty}"], duty);

            // A mood of exactly 40 belongs to the first band, and anything above, even 40.5, to
            // the next. A mood beyond all the bands earns the same as 0.
            Globals.List(Globals.MoodBands)[0] = 40;
            float Earned(float mood) => CompanyModel.EmployeeExp(mood, isHighMood: false);
            Assert.True(Earned(40) < Earned(40.5f));
            Assert.Equal(Earned(0), Earned(float.MaxValue));

            // Returns the gain of two updates, each counting as one second of work.
            int GainInTwoSeconds()
            {
                var before = company.Exp;
                model.Loop_UpdateLogic();
                model.Loop_UpdateLogic();
                return company.Exp - before;
            }
        });

    [Fact]
    public void Employees_keep_their_faces_until_the_company_leaves() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var (model, company, room) = SignTenant();
            var skin = model.GetComployeeSkin(Tenant, 7, 0);
            // A fresh random pick could match once by chance, so the question is repeated ten
            // times.
            Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(skin, model.GetComployeeSkin(Tenant, 7, 0)));
            // Asking for the skin at 7, 0 is what creates the employee; nobody was asked for at 7,
            // 1.
            Assert.Equal((true, false), (model.IsOldEmployee(Tenant, 7, 0), model.IsOldEmployee(Tenant, 7, 1)));

            model.AddExpByNum(5);
            model.NotifyCompanyQuit(Office, Tenant);

            // Leaving clears the room and forgets the employees, but the company keeps its 5
            // experience for a later stay.
            Assert.Equal((0u, 5, false), (room.CompanyId, company.Exp, model.IsOldEmployee(Tenant, 7, 0)));
        });

    [Fact]
    public void A_team_holds_no_two_people_of_one_name() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var (model, _, _) = SignTenant();
            // More people than first names, so some share a first name and must differ in the last.
            const int Team = 60;
            var names = Enumerable
                .Range(0, Team)
                .Select(desk => Table<tEmployeeName>.Get(model.GetEmployeeByFurInfo(Tenant, 7, (uint)desk).NameId))
                .Select(name => (name.first_name, name.last_name))
                .ToList();
            // The words themselves are compared, since different name ids alone would not prove
            // that the names differ.
            Assert.Equal(Team, names.Distinct().Count());
        });

    [Fact]
    public void Staff_bonuses_add_up_and_a_second_hire_turns_into_diamonds() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var staff = CoreRig.LogIn().GetModel<ShopEmployeeModel>();
            var hired = CoreRig.Hear<NewShopEmployeeEvent>();
            var income = Table<tShopEmployee>
                .TableValues.Where(row => row.propertyType == ValueProperty.MoneyEnhance)
                .ToList();
            var diamonds = BagController.GetDiamondNum();

            // The assertion does the hiring itself, so the checks below depend on it having run.
            Assert.All(Table<tShopEmployee>.TableKeys, id => Assert.True(staff.GetNewShopEmployee(id)));
            Assert.False(staff.GetNewShopEmployee(income[0].id));

            // The count equals the table's size, so the repeated hire raised no event.
            Assert.Equal(Table<tShopEmployee>.Count, hired.Count);
            Assert.Equal(income.Select(row => row.id), ShopEmployeeModel.ShopEmployeeIncome.Keys);
            Assert.Equal(
                income.Sum(row => row.propertyNum),
                ShopEmployeeModel.ShopEmployeePropertys[ValueProperty.MoneyEnhance],
                0.001f
            );
            // The repeated hire pays the diamondValue of the item row that has the employee's id.
            Assert.Equal(diamonds + Table<tItem>.Get(income[0].id).diamondValue, BagController.GetDiamondNum());
        });

    [Fact]
    public void The_secretary_keeps_each_message_once_from_the_second_building_on() =>
        Fresh.Run(() =>
        {
            using var rig = new CoreRig();
            var player = CoreRig.LogIn();
            var secretary = player.GetModel<DialogModel>();
            // In the first building of the list messages are dropped, whatever their type.
            player.PlayerData.FloorData.BuildingId = Table<tRoomList>.At(0)!.id;
            secretary.SecretaryReceiveMessage(SecretaryMsgType.Max, true, Tenant, Office);
            Assert.False(secretary.HasSecretaryDialog());

            player.PlayerData.FloorData.BuildingId++;
            foreach (var type in new[] { SecretaryMsgType.Angry, SecretaryMsgType.Angry, SecretaryMsgType.Max })
                secretary.SecretaryReceiveMessage(type, true, Tenant, Office);
            // Passing false withdraws a message. Angry was sent twice, and one withdrawal must be
            // enough to leave only Max.
            secretary.SecretaryReceiveMessage(SecretaryMsgType.Angry, false, Tenant, Office);

            Assert.Equal(SecretaryMsgType.Max, secretary.GetDialog()?.typeVal);
        });

    private static (CompanyModel Model, EnterpriseData Company, RoomData Room) SignTenant()
    {
        var player = CoreRig.LogIn();
        RoomController.Init();
        var room = new RoomData { RoomName = Office, RoomState = RoomState.Built };
        room.InitRoomConfig(Table<tRoomType>.TableValues.First(type => type.object_name == Office));
        // The room must be in the save before the company settles, because NotifyCompanySettle is
        // given only its name.
        player.PlayerData.FloorData.DicRoomData[Office] = room;
        var model = player.GetModel<CompanyModel>();
        model.NotifyCompanySettle(Office, Tenant);
        return (model, model.GetCompanyData(Tenant), room);
    }
}
