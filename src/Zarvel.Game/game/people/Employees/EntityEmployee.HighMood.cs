/*
 * Runs a timed buff that is held as one bit of _buffValue. LoopUpdateBuff decides once a second
 * whether the spell starts, goes on or ends, and SetHighMood changes the bit and the visual effect
 * together. While the bit is set, LoopUpdateBehavior lets no need grow.
 */
namespace Zarvel.Game;

// A spell of high spirits, in which the employee earns more experience and takes no breaks.
public sealed partial class EntityEmployee
{
    private const int HighMoodBuff = 1 << 1;

    /// <summary>A bit for each buff that is running.</summary>
    private int _buffValue;

    // In Unix seconds.
    private long _highMoodEnd;
    /// <summary>
    /// Counted from the start of a spell, not from its end: after a spell of 60 seconds, a
    /// cool-down of 100 would have 40 left.
    /// </summary>
    private long _highMoodCooldownEnd;

    public static bool ContainFlagVal(int source, int target) => (source & target) != 0;

    public static int AddFlagVal(int source, int target) => source | target;

    public static int RemoveFlagVal(int source, int target) => source & ~target;

    public bool IsHighMoodBuff() => ContainFlagVal(_buffValue, HighMoodBuff);

    public void Eft_HighMood(bool active)
    {
        if (Root.Find("VFX_highmood") is not { } holder)
            return;
        holder.Active = active;
        var effect = holder.Children.Count > 0 ? holder.Children[0] : null;
        if (!active)
        {
            PersonManager.RecycleHighEft(effect);
            return;
        }

        // An effect already under the holder is used again, so repeated calls don't stack a second
        // one.
        effect ??= PersonManager.GetHighEft();
        effect?.SetParent(holder);
        effect?.InitLocal();
        effect?.Active = true;
    }

    private void LoopUpdateBuff()
    {
        // An employee on duty who is neither at work nor caught by this test keeps the spell, even
        // past its end, until one of the branches applies.
        if (!HasFlag(EntityFlag.onDuty) || HasFlag(EntityFlag.dismiss | EntityFlag.onAction))
            SetHighMood(false);
        else if (HasFlag(EntityFlag.work))
            UpdateHightMoodBuff(DateTimeExtensions.NowSeconds());
    }

    private void UpdateHightMoodBuff(long now)
    {
        if (IsHighMoodBuff())
        {
            SetHighMood(_highMoodEnd >= now);
            return;
        }

        // With an offset of 40, a mood of 90 beats a roll below 50.
        var isInspired =
            _mood.Value >= Globals.Number(Globals.HighMoodThreshold)
            && _mood.Value - Globals.Number(Globals.HighMoodOffset) > Chance.Range(0, 100);
        if (!isInspired || _highMoodCooldownEnd >= now)
            return;
        _highMoodEnd = now + Globals.Number(Globals.HighMoodSeconds);
        _highMoodCooldownEnd = now + Globals.Number(Globals.HighMoodCooldownSeconds);
        SetHighMood(true);
        CheckPopTalking(TalkType.HighMood);
    }

    private void SetHighMood(bool isHigh)
    {
        // LoopUpdateBuff calls this every second, so the effect is touched only on a real change.
        if (IsHighMoodBuff() == isHigh)
            return;
        _buffValue = isHigh ? AddFlagVal(_buffValue, HighMoodBuff) : RemoveFlagVal(_buffValue, HighMoodBuff);
        Eft_HighMood(isHigh);
    }
}
