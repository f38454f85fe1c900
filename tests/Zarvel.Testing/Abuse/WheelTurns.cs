using static Zarvel.Game.EnumDefine;

namespace Zarvel.Testing;

/// <summary>
/// Follows the wheel through a visit that ends in a kill: for each turn still in flight, the goods in memory just before
/// it was paid, how it was paid and what each slot would give. What the kill left on disk must then have each of those
/// turns either not paid at all, or paid together with its prize and its count toward the activity.
/// </summary>
public sealed class WheelTurns
{
    public const string FreeTurn = "the free turn";
    public const string Advert = "an advert";
    public const string Diamonds = "diamonds";
    public const string Burst = "the lamps' burst";

    // The activity's task that counts a turn of the wheel.
    private const uint TurnTask = 1007;

    private Dictionary<string, long>? _before;
    private List<Dictionary<string, long>> _offers = [];
    private Dictionary<string, long> _counts = [];
    private int _litBefore;

    /// <summary>The turns from the start of the last one that the host began, until their reveals are closed.</summary>
    public List<WheelTurn> InFlight { get; set; } = [];

    /// <summary>Starts following the wheel, before the hooks that may kill the game at a frame's end.</summary>
    public void Follow(GameDriver game) => game.Host.FrameEnded += () => Note(game);

    /// <summary>
    /// How the file holds a turn paid for without its prize or its count toward the activity; null when every turn in
    /// flight is whole.
    /// </summary>
    public string? Unpaid(Dictionary<string, string> committed)
    {
        if (InFlight.Count == 0 || WheelGoods.Of(committed) is not { } found)
            return null;
        foreach (var turn in InFlight)
        {
            long Gain(string name) => found.GetValueOrDefault(name) - turn.Before.GetValueOrDefault(name);
            var isPaid =
                found[WheelGoods.Turns] >= turn.Count
                || turn.PaidWith switch
                {
                    FreeTurn => Gain(WheelGoods.FreeTurnUsed) > 0,
                    Advert => Gain(WheelGoods.AdvertEnds) != 0,
                    _ => false,
                };
            var missing = new List<string>();
            if (!turn.Prizes.Any(prize => prize.All(need => Gain(need.Key) >= need.Value)))
                missing.Add("its prize");
            if (!turn.Counts.All(need => Gain(need.Key) >= need.Value))
                missing.Add("its count toward the activity");
            if (isPaid && missing.Count > 0)
                return $"a wheel turn paid with {turn.PaidWith} but without {string.Join(" and ", missing)}: "
                    + WheelGoods.Changes(turn.Before, found);
        }
        return null;
    }

    private void Note(GameDriver game)
    {
        if (
            !GamePlayer.HasMainPlayer
            || !ControllerManager.Controllers.TryGetValue(SystemEntry.Host, out var controller)
            || controller is not HostController host
        )
            return;
        // A turn can only begin with the wheel open, or in the burst after one.
        if (!host.IsWheelTurning && !game.IsShowing<UIWheelView>())
        {
            (_before, InFlight) = (null, []);
            return;
        }
        var now = WheelGoods.InMemory();
        if (_before != null && now[WheelGoods.Turns] > _before[WheelGoods.Turns])
            InFlight.Add(Began(now));
        if (!host.IsWheelTurning)
            InFlight = [];
        (_before, _offers, _counts) = (now, Offers(), Counts());
        _litBefore = GamePlayer.MainPlayer.PlayerData.BaseData.WheelBurstCount;
    }

    private WheelTurn Began(Dictionary<string, long> now)
    {
        var paidWith =
            now[WheelGoods.FreeTurnUsed] > _before![WheelGoods.FreeTurnUsed] ? FreeTurn
            : now[WheelGoods.AdvertEnds] != _before[WheelGoods.AdvertEnds] ? Advert
            : _litBefore == Globals.Number(Globals.WheelLights) ? Burst
            : Diamonds;
        var prizes = _offers.Select(prize => new Dictionary<string, long>(prize)).ToList();
        if (paidWith == Diamonds)
        {
            var diamond = WheelGoods.Item + BagController.GetDiamondSourceId();
            foreach (var prize in prizes)
                prize[diamond] = prize.GetValueOrDefault(diamond) - Globals.Number(Globals.WheelDiamonds);
        }
        return new WheelTurn
        {
            Count = (int)now[WheelGoods.Turns],
            PaidWith = paidWith,
            Before = _before,
            Prizes = prizes,
            Counts = _counts,
        };
    }

    /// <summary>For each slot, the least that each figure grows by when it wins, as the player stands now.</summary>
    private static List<Dictionary<string, long>> Offers()
    {
        var player = GamePlayer.MainPlayer;
        var (awards, pets) = (player.GetModel<HostModel>(), player.GetModel<PetModel>());
        var slots = Table<tTurntable>.TableValues.ToList();
        var draw = new WheelDraw(
            slots,
            group => pets.BoughtBefor(awards.GetGroupAwardInfo(group).GetIdByType(ItemType.Pet))
        );
        var offers = new List<Dictionary<string, long>>();
        foreach (var group in slots.Select(draw.PrizeOf))
        {
            var need = new Dictionary<string, long>();
            // Copied first, because the next group's award is made in the same object.
            var items = awards.GetGroupAwardInfo(group).DicItemNum.ToList();
            foreach (var (place, (id, amount)) in items.Index())
            {
                switch (Table<tItem>.Get(id).itemType)
                {
                    case ItemType.Currency:
                        need[WheelGoods.Item + id] = amount;
                        break;
                    case ItemType.Pet:
                        need[WheelGoods.Pet + id] = 1;
                        break;
                    case ItemType.CompanyExp:
                        var hours = Table<tDropGroup>.Get(group).itemsCount[place];
                        foreach (var (company, gain) in ExperienceGains(hours))
                            need[WheelGoods.Experience + company] = gain;
                        break;
                }
            }
            offers.Add(need);
        }
        return offers;
    }

    /// <summary>What a turn counts toward the activity, as the player stands now: one, until the task is done.</summary>
    private static Dictionary<string, long> Counts()
    {
        var task = GamePlayer.MainPlayer.PlayerData.ActivityData.taskDict.GetValueOrDefault(TurnTask);
        return task is { isFinish: false } && task.current < task.target
            ? new() { [WheelGoods.Task + TurnTask] = 1 }
            : [];
    }

    /// <summary>
    /// What hours of experience give each tenant that can still rise: its next level, when they reach well past it, or
    /// else half of them, far more than the few seconds of a turn earn by themselves, and safe from a change of mood in
    /// the frame that pays.
    /// </summary>
    private static IEnumerable<(uint Company, long Gain)> ExperienceGains(float hours)
    {
        var player = GamePlayer.MainPlayer;
        var model = player.GetModel<CompanyModel>();
        foreach (var room in player.PlayerData.FloorData.DicRoomData.Values.Where(room => room.CompanyId != 0))
        {
            var company = player.PlayerData.CompanyData.DicCompanyData[room.CompanyId];
            var (thresholds, reached) = (company.Config.expMax, company.Lvl + company.ListAwardLvl.Count);
            if (reached >= thresholds.Length)
                continue;
            var gain = (long)(hours * DateTimeExtensions.SecondsPerHour) * model.RoomExpAdd(room, out _);
            var headroom = thresholds[reached] - company.Exp;
            yield return (company.Id, gain >= 2 * headroom ? 1L << WheelGoods.LevelShift : Math.Max(1, gain / 2));
        }
    }
}
