/*
 * Advances hunger and experience in two ways: PetGrowth by one second per call, and CatchUp in one
 * step for a whole absence, run from the constructor. Both leave out pets at the top level and
 * share ExpFromBoosts, Gain and Drain. Gain and Drain write with isSave false, so each caller ends
 * with one SaveData for all its pets.
 */
namespace Zarvel.Game;

// A fed pet turns its snacks' boosts into experience, and gets hungry again.
public sealed partial class PetModel
{
    private const int HungerPeriod = 30;

    /// <summary>
    /// Field initializers run before the constructor body, so CatchUp already finds the speeds and
    /// the list set.
    /// </summary>
    private readonly int _pet_exp_basespeed = (int)Globals.Number(Globals.PetExpSpeed);
    private readonly int _gloabal_hungry_speed = (int)Globals.Number(Globals.PetHungerSpeed);
    private readonly List<uint> _tempBufList = new(3);
    private int _hungryCD = HungerPeriod;

    /// <summary>Experience per second. With <paramref name="isReduce"/>, a second of every boost is used up.</summary>
    public float ExpSpeed(uint petId, bool isReduce) =>
        GetPetInfo(petId) is { } pet ? ExpFromBoosts(pet, seconds: 1, isReduce) : 0;

    /// <summary>One second of play.</summary>
    public void PetGrowth()
    {
        if (Pets.Count == 0)
            return;
        // One countdown serves all pets: it starts at 30, so the 30th call drains them, and it is
        // reset after the loop.
        var isHungerDue = --_hungryCD <= 0;
        foreach (var pet in Pets)
        {
            if (pet.IsMaxLvl())
                continue;
            // Comes before Drain, so a pet's last point of hunger still earns this second.
            if (pet.Hunger > 0)
                Gain(pet, ExpSpeed(pet.Id, isReduce: true));
            if (isHungerDue)
                Drain(pet, _gloabal_hungry_speed);
        }
        Data.SaveData();
        if (isHungerDue)
            _hungryCD = HungerPeriod;
        EventEmitter.Emit(new RefreshHostPetRedDot());
    }

    /// <summary>The time since the game was last played, in which hunger drops by one point a period.</summary>
    private void CatchUp()
    {
        if (Pets.Count == 0)
            return;
        var floor = player.PlayerData.FloorData;
        var away = DateTimeExtensions.NowSeconds() - floor.LatestSeenSeconds + floor.OfflineSpan.TotalSeconds;
        var absence = (float)Math.Max(away, 0);
        var periods = (int)(absence / HungerPeriod);
        foreach (var pet in Pets.Where(pet => !pet.IsMaxLvl()))
        {
            // Must read Hunger before Drain lowers it. An absence of 100 seconds makes 3 periods:
            // a pet with Hunger 2 earns for 2 * 30 = 60 seconds and drops to 0, while one with
            // Hunger 5 earns for all 100 and drops to 2.
            var gain = ExpFromBoosts(pet, pet.Hunger < periods ? pet.Hunger * HungerPeriod : absence, isReduce: true);
            if (pet.Hunger > 0)
                Gain(pet, gain);
            Drain(pet, periods);
        }
        Data.SaveData();
    }

    private float ExpFromBoosts(PetInfo pet, float seconds, bool isReduce)
    {
        var exp = 0f;
        _tempBufList.Clear();
        // The ids are copied so that the loop does not enumerate the dictionary whose entries it
        // writes.
        _tempBufList.AddRange(pet.DicBuffTime.Keys);
        foreach (var snackId in _tempBufList)
        {
            // Boosts run side by side, each up to its own time left: over 60 seconds, one with 20
            // left counts 20 and one with 90 counts 60.
            var used = Math.Min(pet.DicBuffTime[snackId], seconds);
            if (used <= 0 || Table<tPetSnacks>.FindItemByID(snackId) is not { } snack)
                continue;
            exp += snack.exp_add * _pet_exp_basespeed / 100f * used;
            if (isReduce)
                Data.SetPetBuffTime(pet.Id, snackId, pet.DicBuffTime[snackId] - (int)used);
        }
        return exp;
    }

    /// <summary>
    /// Experience beyond the limit is lost. The pet must be below the top level, since ExpLimit has
    /// no entry for that one.
    /// </summary>
    private void Gain(PetInfo pet, float exp) =>
        Data.SetPetExp(pet.Id, Math.Min(pet.Exp + exp, pet.ExpLimit), isSave: false);

    private void Drain(PetInfo pet, int points) =>
        Data.SetPetHunger(pet.Id, Math.Max(pet.Hunger - points, 0), isSave: false);
}
