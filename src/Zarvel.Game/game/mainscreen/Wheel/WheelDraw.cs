namespace Zarvel.Game;

/// <summary>The lucky wheel's odds.</summary>
/// <param name="ownsPetOf">Whether the player has the pet in a drop group.</param>
public sealed class WheelDraw(IReadOnlyList<tTurntable> slots, Func<uint, bool> ownsPetOf)
{
    /// <summary>The value of <see cref="tTurntable.num"/> that marks a pet slot.</summary>
    public const int PetSlot = 1;

    /// <summary>Whether a slot's pet has been won, so that its backup prize stands in.</summary>
    public bool ShowsBackup(tTurntable slot) => slot.num == PetSlot && ownsPetOf(slot.index);

    public bool OffersPet(tTurntable slot) => slot.num == PetSlot && !ownsPetOf(slot.index);

    public uint PrizeOf(tTurntable slot) => ShowsBackup(slot) ? slot.backup_index : slot.index;

    /// <summary>Picks the winner. A burst picks among the pets that are still to be had, if there are any.</summary>
    public GetWheelGoal GetWheelMakeChoose(bool isBurst)
    {
        var winner = Pick(isBurst && slots.Any(OffersPet) ? BurstWeight : OrdinaryWeight);
        return new GetWheelGoal(winner, PrizeOf(slots[winner]), OffersPet(slots[winner]));
    }

    private int OrdinaryWeight(tTurntable slot) => ShowsBackup(slot) ? slot.backup_weight : slot.weight;

    private int BurstWeight(tTurntable slot) => OffersPet(slot) ? slot.backup_weight : 0;

    private int Pick(Func<tTurntable, int> weightOf)
    {
        var roll = Chance.Range(1, Math.Max(slots.Sum(weightOf), 1) + 1);
        foreach (var (index, slot) in slots.Index())
        {
            roll -= weightOf(slot);
            if (roll <= 0)
                return index;
        }
        return 0;
    }
}
