/*
 * Unpacks the structured values that some tGlobal rows carry as JSON text or number lists. Parse
 * builds each private map on first use and a static backing field then keeps it, so the tables
 * must be loaded before the first call, and a later load does not refresh a map already built. Map
 * lookups go by key, not by position, and an absent key throws.
 */
using System.Globalization;

namespace Zarvel.Game;

public sealed partial class tGlobal
{
    private const uint ComposeVpItem = 101103;

    private static Dictionary<int, List<string>> Apps => field ??= Parse<int, List<string>>(Globals.PhoneApps);

    private static Dictionary<int, List<string>> Languages => field ??= Parse<int, List<string>>(Globals.Languages);

    private static Dictionary<int, uint> FurTypeNames => field ??= Parse<int, uint>(Globals.FurnitureTypeNames);

    // The pets' bubbles are kept in the spare text of rows whose number or list means something else.
    private static Dictionary<int, List<uint>> UnlockBubbles =>
        field ??= Parse<int, List<uint>>(Globals.TreeHoleStoriesPerDay);

    private static Dictionary<int, List<uint>> PlotBubbles =>
        field ??= Parse<int, List<uint>>(Globals.MovingPackageItems);

    private static Dictionary<int, List<uint>> FavorBubbles =>
        field ??= Parse<int, List<uint>>(Globals.StarPackageStars);

    private static Dictionary<uint, Vector3[]> PlotBubblePositions =>
        field ??= Parse<uint, Vector3[]>(Globals.TreeHoleGapSeconds);

    /// <summary>
    /// The app getters take a key of this map, so walking from 0 to the count less 1 works only
    /// while the keys run from 0 without gaps.
    /// </summary>
    public static int GetAPPCount() => Apps.Count;

    /// <summary>
    /// An app's entry is a list of strings: name number, icon, controller. An entry of "12", "a",
    /// "b" gives 12 here, and text that is not a whole number throws.
    /// </summary>
    public static uint GetAPPName(int index) => uint.Parse(Apps[index][0], CultureInfo.InvariantCulture);

    public static string GetAPPIcon(int index) => Apps[index][1];

    /// <summary>The name of the <see cref="SystemEntry"/> that the app opens.</summary>
    public static string GetAPPController(int index) => Apps[index][2];

    public static int GetLangCount() => Languages.Count;

    public static uint GetLangTextID(int index) => uint.Parse(Languages[index][0], CultureInfo.InvariantCulture);

    public static int GetLang(int index) => int.Parse(Languages[index][1], CultureInfo.InvariantCulture);

    public static uint GetUnlockBubble(int petType) => UnlockBubbles[petType].GetRandomElement();

    public static uint GetFavorFurBubble(int petType) => FavorBubbles[petType].GetRandomElement();

    public static uint GetPlotBubble(int petType) => PlotBubbles[petType].GetRandomElement();

    public static Vector3[] GetPlotBubblePostion(uint regionId) => PlotBubblePositions[regionId];

    public static uint GetFurtypeName(int type) => FurTypeNames[type];

    public static int PetPlotTime(bool isFirstTime) =>
        Globals.List(isFirstTime ? Globals.FirstPetPlotTime : Globals.LaterPetPlotTime).GetRandomValue();

    public static int ComposeMaxVp() => Globals.List(Globals.ComposeMaxVp)[0];

    public static uint ComposeVpItemID() => ComposeVpItem;

    /// <summary>
    /// Parses the text anew on each call; the ??= in the calling properties is what keeps the
    /// result.
    /// </summary>
    private static Dictionary<TKey, TValue> Parse<TKey, TValue>(uint row)
        where TKey : notnull => Globals.Text(row).ToObject<Dictionary<TKey, TValue>>();
}
