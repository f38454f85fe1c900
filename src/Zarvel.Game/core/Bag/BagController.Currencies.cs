/*
 * Keeps the item ids of the currencies and snacks, which come from configuration, and answers
 * questions about their counts. Init binds the bag model and then calls ReadItemIds; until then
 * the ids are 0. Counts are read from the model at each call, so nothing here can go stale except
 * the ids.
 */
using System.Globalization;

namespace Zarvel.Game;

public static partial class BagController
{
    private static uint _cashId;
    private static uint _diamondId;
    private static uint _starId;
    private static uint _forbesId;
    private static readonly uint[] _snackIds = new uint[3];

    public static uint GetCashSourceId() => _cashId;

    public static uint GetDiamondSourceId() => _diamondId;

    public static uint GetStarSourceId() => _starId;

    public static uint GetForbesSourceId() => _forbesId;

    public static uint GetSnack1SourceId() => _snackIds[0];

    public static uint GetSnack2SourceId() => _snackIds[1];

    public static uint GetSnack3SourceId() => _snackIds[2];

    public static uint GetCashNum() => GetItemCount(_cashId);

    public static uint GetDiamondNum() => GetItemCount(_diamondId);

    public static uint GetStarNum() => GetItemCount(_starId);

    /// <summary>The wealth points, first topped up to what the player's houses and cars are worth.</summary>
    public static uint GetForbesNum()
    {
        // The cast makes the sum and the difference long, so a player who holds more than the
        // worth gives a negative number instead of a huge uint.
        var worth = (long)GreatBuildingController.GetAllHouseForbes() + GreatBuildingController.GetAllCarForbes();
        var missing = worth - GetItemCount(_forbesId);
        // Only tops up: worth 500 with 300 held adds 200, while worth 300 with 500 held takes
        // nothing away. Reading the points can thus save, report and announce a change.
        if (missing > 0)
            AddItem(EAddWay.Building, _forbesId, (uint)missing);
        return GetItemCount(_forbesId);
    }

    /// <summary>
    /// Stays 0 until BagModel.SetCashLimit has run.
    /// </summary>
    public static int GetCashLimit() => _bagModel.cashLimit;

    public static string GetCashString() => SeparateNumberWithComma(GetCashNum());

    public static string GetDiamondString() => SeparateNumberWithComma(GetDiamondNum());

    /// <summary>
    /// The invariant culture keeps the comma on every device: 1234567 gives "1,234,567".
    /// </summary>
    public static string SeparateNumberWithComma(uint n) => n.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Decides whether a gain may fly an icon and hold back its change event. Wealth points are
    /// left out, so theirs is announced at once.
    /// </summary>
    private static bool IsCurrency(uint id) => id == _cashId || id == _diamondId || id == _starId;

    private static void ReadItemIds()
    {
        _cashId = Globals.Number(Globals.CashItem);
        _diamondId = Globals.Number(Globals.DiamondItem);
        _starId = Globals.Number(Globals.StarItem);
        _forbesId = Globals.Number(Globals.WealthItem);
        // A table with fewer than three rows leaves id 0 in the remaining places.
        for (var i = 0; i < _snackIds.Length; i++)
            _snackIds[i] = Table<tPetSnacks>.TableValues.ElementAtOrDefault(i)?.id ?? 0;
    }
}
