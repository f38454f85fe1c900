/*
 * Wires the buttons of the GM view to cheats that act on the current player. The view opens when
 * the controller starts and closes when it exits; InitGMViewUIEvent connects the close button and
 * then three groups of buttons. Items go through Give, whether the amount is fixed or typed in,
 * and most other buttons call a model fetched from Player.
 */
using System.Globalization;

namespace Zarvel.Game;

/// <summary>The tester console: shortcuts to money, time and trouble. <see cref="SystemSetting.EnableGM"/> makes it reachable.</summary>
public sealed partial class GMController : Controller
{
    private const uint FirstPet = 2001;
    private const uint LastPet = 2012;

    private readonly LazyView<UIGMView> _console = new(eVIEW_ID.GM, InitGMViewUIEvent);

    /// <summary>Every rewarded advertisement is skipped and rewarded at once.</summary>
    public static bool IsGmAdOff { get; private set; }

    /// <summary>Employees wear a label with their latest changes of state.</summary>
    public static bool IsOpenEmployeeHistory { get; set; }

    private static GamePlayer Player => GamePlayer.MainPlayer;

    public override void OnStartup(int startupParam)
    {
        base.OnStartup(startupParam);
        // The callback is empty because the wiring is done by the initialiser given to LazyView.
        _console.Open(static _ => { });
    }

    public override void OnExited()
    {
        base.OnExited();
        _console.Close();
    }

    /// <summary>
    /// Adds a handler and offers no way to remove it, so wiring the same button twice would make
    /// one click run its action twice.
    /// </summary>
    private static void On(EventAdaptor button, Action action) => button.onPointerClick += (_, _) => action();

    private static void Give(uint id, uint count) => BagController.AddItem(EAddWay.GM, id, count);

    private static void InitItemButtons(UIGMView view)
    {
        On(view.BtnCash, () => Give(BagController.GetCashSourceId(), 9_999_999));
        On(view.BtnDiamond, () => Give(BagController.GetDiamondSourceId(), 99_999));
        On(view.BtnStar, () => Give(BagController.GetStarSourceId(), 10));
        On(view.BtnForbes, () => Give(BagController.GetForbesSourceId(), 10));
        On(view.BtnSnack, GiveSnacks);
        On(view.BtnSure, () => GiveTyped(view.InputItem.Text));
    }

    private static void InitBuildingButtons(UIGMView view)
    {
        // Clicks add up: each one shifts the shared offset, and BtnTimeRed takes the same amount
        // back.
        On(view.BtnTimeAdd, () => GameTimeManager.offsetTime += DateTimeExtensions.SecondsPerMinute);
        On(view.BtnTimeRed, () => GameTimeManager.offsetTime -= DateTimeExtensions.SecondsPerMinute);
        On(view.BtnFull, RoomFurnitureFull);
        On(view.BtnFix, () => Player.GetModel<FloorModel>().GMBroken());
        On(view.BtnContractFull, () => Player.GetModel<FloorModel>().GMContractFull());
        On(view.BtnPowerLack, () => Player.GetModel<FloorModel>().GMPowerLack());
        On(view.BtnDark, () => LightManager.NotifyUpdate(0));
        On(view.BtnExp, () => Player.GetModel<CompanyModel>().GMAddExp());
        On(view.BtnCompany, UnlockCompanies);
    }

    private static void InitExtrasButtons(UIGMView view)
    {
        On(view.BtnPet, () => ForEachPet(id => Player.GetModel<PetModel>().AddNewPet(id)));
        On(view.BtnPetExp, () => ForEachPet(GivePetExp));
        On(view.BtnPiggy, FillPiggyBank);
        On(view.BtnActivity, AddActivity);
        // Sets the flag rather than toggling it, so a second click changes nothing.
        On(view.BtnAd, () => IsGmAdOff = true);
    }

    private static void ForEachPet(Action<uint> action)
    {
        // Both ends are included, so 2001 to 2012 makes twelve calls.
        for (var id = FirstPet; id <= LastPet; id++)
            action(id);
    }

    private static void GivePetExp(uint id)
    {
        var pets = Player.GetModel<PetModel>();
        // SetPetExp takes the new total, not the gain, hence the read first: a pet at 500 is set
        // to 20,500. An id for which there is no pet info is skipped.
        if (pets.GetPetInfo(id) is { } pet)
            pets.SetPetExp(id, pet.Exp + 20_000, isSave: true);
    }

    private static void GiveSnacks()
    {
        Give(BagController.GetSnack1SourceId(), 10);
        Give(BagController.GetSnack2SourceId(), 10);
        Give(BagController.GetSnack3SourceId(), 10);
    }

    private static void GiveTyped(string text)
    {
        // Splits at the plain comma and at the full-width one of Chinese keyboards, then makes
        // each part a number or null: "2001,5" gives [2001, 5] and "2001，x" gives [2001, null].
        uint?[] numbers = [.. text.Split(',', '，').Select(NumberIn)];
        // The pattern wants exactly two parts, both of them numbers, so "5", "1,2,3" and "-1,2"
        // are all refused with the same message.
        if (numbers is not [{ } id, { } count])
            ULogger.Error(2, "输入格式错误");
        else if (id == 0 || count == 0)
            ULogger.Error(2, "id或数量不能为0");
        else
            Give(id, count);

        // Spaces around the digits are accepted. A negative number, or one above 4,294,967,295,
        // yields null instead of an exception.
        static uint? NumberIn(string part) =>
            uint.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    private static void UnlockCompanies()
    {
        var companies = Player.GetModel<CompanyModel>();
        // Where is evaluated lazily, so each company's lock is checked just before its turn, and
        // those already unlocked are passed over.
        foreach (var company in Table<tCompany>.TableValues.Where(row => !companies.IsCompanyUnlock(row.id)))
            companies.SetCompanyUnLock(company.id, true);
    }

    private static void FillPiggyBank()
    {
        // Set before the event goes out, so that listeners react to the new target.
        Player.PlayerData.BaseData.SetPiggyRankTarget(300);
        EventEmitter.Emit(EventCollection.SetPiggyBankEvent);
    }

    private static void AddActivity()
    {
        Player.GetModel<ActivityModel>().AddDailyActivity(10);
        Player.GetModel<ActivityModel>().AddWeeklyActivity(11);
    }

    private static void Close()
    {
        // The flag goes onto the event object before Emit, so listeners already see it as
        // inactive; only then is the controller itself shut down.
        EventCollection.GMEvent.isActive = false;
        EventEmitter.Emit(EventCollection.GMEvent);
        ControllerManager.ExitSystem(SystemEntry.GMController);
    }

    private static void InitGMViewUIEvent(UIGMView view)
    {
        On(view.BtnClose, Close);
        InitItemButtons(view);
        InitBuildingButtons(view);
        InitExtrasButtons(view);
    }
}
