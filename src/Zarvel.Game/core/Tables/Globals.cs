namespace Zarvel.Game;

/// <summary>
/// The rows of <see cref="tGlobal"/>, the game's tunable numbers. A row holds a number unless it says otherwise:
/// <c>Globals.Number(Globals.DeskKind)</c>, <c>Globals.List(Globals.MoodBands)</c>.
/// </summary>
public static class Globals
{
    /// <summary>List: [day window start, day window end, day start hour, night start hour, day speed, night speed].</summary>
    public const uint GameClock = 1;

    /// <summary>Thousandths of the rent that a tenant pays while its requirements are not met.</summary>
    public const uint UnmetRentFactor = 4;

    /// <summary>The furniture kind of the office desk.</summary>
    public const uint DeskKind = 5;

    /// <summary>List: [least, most] minutes between two offers of a meeting.</summary>
    public const uint MeetingOfferMinutes = 7;
    public const uint MeetingOffersPerDay = 8;
    public const uint DiamondItem = 9;
    public const uint CashItem = 10;
    public const uint StarItem = 11;

    /// <summary>List: the companies of the tutorial's first offer.</summary>
    public const uint FirstSpecialCompanies = 12;

    /// <summary>List: the companies of the tutorial's second offer.</summary>
    public const uint SecondSpecialCompanies = 13;

    /// <summary>Until the company list can be refreshed for free again.</summary>
    public const uint FreeRefreshSeconds = 14;
    public const uint CancelContractDiamonds = 15;

    /// <summary>List: the first and last game hour in which managers and property staff work.</summary>
    public const uint StaffWorkHours = 16;

    /// <summary>In thousandths, of which only whole thousands count.</summary>
    public const uint WalkSpeed = 17;

    /// <summary>List.</summary>
    public const uint ComposeMaxVp = 18;
    public const uint RunSpeed = 20;

    /// <summary>Hours of offline earnings before any bonus.</summary>
    public const uint OfflineHours = 21;
    public const uint MoodRisePerSecond = 22;

    /// <summary>In thousandths.</summary>
    public const uint MoodFallPerSecond = 23;

    /// <summary>List: the upper bound of each mood band.</summary>
    public const uint MoodBands = 24;

    /// <summary>List: each band's experience rate in thousandths.</summary>
    public const uint MoodBandExpRates = 25;

    /// <summary>An employee's experience a second at the plain rate.</summary>
    public const uint EmployeeExp = 26;

    /// <summary>Mood minus this is the buff's chance out of 100.</summary>
    public const uint HighMoodOffset = 27;
    public const uint HighMoodThreshold = 28;
    public const uint HighMoodSeconds = 29;
    public const uint HighMoodCooldownSeconds = 30;
    public const uint EarliestMeetingHour = 31;

    /// <summary>Text: {index: [name text id, icon, system name]}.</summary>
    public const uint PhoneApps = 32;
    public const uint BusWaitSeconds = 33;

    /// <summary>Only whole seconds count.</summary>
    public const uint PassengerGapMilliseconds = 34;

    /// <summary>List: the text ids of the collection book's sort options.</summary>
    public const uint CollectionSortTexts = 40;

    /// <summary>List: [amount, cool-down in hours].</summary>
    public const uint FreeDiamonds = 41;
    public const uint BossDeskKind = 42;
    public const uint SecretaryDeskKind = 43;
    public const uint OfflineManagerDeskKind = 44;
    public const uint OnlineManagerDeskKind = 45;
    public const uint RenameDiamonds = 46;

    /// <summary>Text: {index: [name text id, language]}.</summary>
    public const uint Languages = 47;

    /// <summary>Text: {item id: count} of a new save game.</summary>
    public const uint StartingItems = 48;

    /// <summary>Text: a JSON array of clip names, with {0} for the facing.</summary>
    public const uint WorkAnimations = 49;
    public const uint WorkAnimationMilliseconds = 50;

    /// <summary>Text.</summary>
    public const uint NightVisitorModel = 51;
    public const uint WealthItem = 55;
    public const uint WheelLights = 56;
    public const uint WheelDiamonds = 57;
    public const uint WheelAdvertHours = 58;

    /// <summary>List, by piggy-bank rank.</summary>
    public const uint PiggyTargets = 59;

    /// <summary>List, by piggy-bank rank.</summary>
    public const uint PiggyShopItems = 60;

    /// <summary>List: [item id, count, cool-down in seconds].</summary>
    public const uint FreeSnack = 61;
    public const uint PetExpSpeed = 62;
    public const uint MonthCardDays = 63;

    /// <summary>Given at once.</summary>
    public const uint MonthCardDiamonds = 64;
    public const uint MonthCardDailyDiamonds = 65;
    public const uint PetHungerSpeed = 66;

    /// <summary>The row's text is {pet type: [text ids]} of unlock bubbles.</summary>
    public const uint TreeHoleStoriesPerDay = 67;

    /// <summary>The row's text is {region: [[x, y, z], ...]} of plot bubble positions.</summary>
    public const uint TreeHoleGapSeconds = 68;

    /// <summary>List.</summary>
    public const uint MeetingBuildings = 69;

    /// <summary>List, paired with <see cref="MovingPackageItems"/>.</summary>
    public const uint MovingPackageBuildings = 70;

    /// <summary>List. The row's text is {pet type: [text ids]} of plot bubbles.</summary>
    public const uint MovingPackageItems = 71;

    /// <summary>Text: {furniture type: text id}.</summary>
    public const uint FurnitureTypeNames = 72;

    /// <summary>List, paired with <see cref="StarPackageItems"/>. The row's text is {pet type: [text ids]} of favourite-furniture bubbles.</summary>
    public const uint StarPackageStars = 73;

    /// <summary>List.</summary>
    public const uint StarPackageItems = 74;

    /// <summary>A save with the row's number of stars has finished the tutorial groups in its list.</summary>
    public const uint OutgrownGuides = 75;

    /// <summary>List.</summary>
    public const uint GroupPackageItems = 76;

    /// <summary>List, by package level.</summary>
    public const uint CashPackageItems = 77;

    /// <summary>Also the play time after which the cash package is offered.</summary>
    public const uint TrialCardSeconds = 78;

    /// <summary>Text: the package's index from 0 is appended.</summary>
    public const uint MovingPackageSprite = 80;

    /// <summary>Text: the package's index from 1 is appended.</summary>
    public const uint StarPackageSprite = 81;

    /// <summary>Text: the package's level, at most 2, is appended.</summary>
    public const uint CashPackageSprite = 82;

    /// <summary>List: [from, to].</summary>
    public const uint FirstPetPlotTime = 100;

    /// <summary>List: [from, to].</summary>
    public const uint LaterPetPlotTime = 101;
    public const uint MonthCardItem = 111;
    public const uint FundItem = 112;

    public static uint Number(uint row) => Table<tGlobal>.Get(row).intValue;

    public static int[] List(uint row) => Table<tGlobal>.Get(row).intArrValue;

    public static string Text(uint row) => Table<tGlobal>.Get(row).strValue;
}
