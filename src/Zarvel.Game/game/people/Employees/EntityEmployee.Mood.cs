/*
 * Keeps the employee's mood moving towards a target that named sources set, and sorts it into four
 * bands. UpdateFurnitureMood supplies the standing source from furniture and buildings, while
 * breaks add and remove their own through SetTargetMood and RemoveMoodSource. LoopUpdateMood takes
 * one step a second, and UpdateMoodState shows a hint when the band changes. InitMood must run
 * first, because the other methods use _mood.
 */
namespace Zarvel.Game;

public sealed partial class EntityEmployee
{
    /// <summary>The mood source of a break seat.</summary>
    public const string entertainment_type_ = "entertainment_type_";

    private const float FirstMood = 70;
    private const float MoodHintSeconds = 1.2f;

    // The values of tFurnitureType.fixedmood_facility.
    private const int PersonalEquipment = 1;
    private const int SharedEquipment = 2;

    private static readonly string[] MoodHints = ["NervousBumble", "NormalBumble", "HappyBumble", "JoyfulBumble"];

    /// <summary>The required furniture rows of whose kind the office has a piece, and whether that is good enough.</summary>
    private readonly Dictionary<uint, bool> _dicFurRequire = [];
    private Mood _mood = null!;

    /// <summary>The mood's band, from 1 (bad) to 4 (joyful).</summary>
    public int moodState { get; private set; }

    public float GetMood() => _mood.Value;

    /// <summary>The mood's change in a second.</summary>
    public float GetMoodChange() => _mood.Transfer;

    /// <summary>
    /// A required kind of which the office has no piece has no entry, so it doesn't count as unmet
    /// here, and an empty dictionary gives true.
    /// </summary>
    public bool GetRequireFurState() => !_dicFurRequire.ContainsValue(false);

    /// <inheritdoc cref="Mood.Set"/>
    public void SetTargetMood(string moodType, float mood, float transferValue)
    {
        _mood.Set(moodType, mood, transferValue);
        bubbleMsg?.ShowMoodTransfer(_mood.Transfer);
    }

    public void RemoveMoodSource(string moodType)
    {
        _mood.Remove(moodType);
        bubbleMsg?.ShowMoodTransfer(_mood.Transfer);
    }

    /// <summary>Works out the mood that the office's furniture and the building keep the employee in.</summary>
    public void UpdateFurnitureMood()
    {
        if (Floor.FindRoom(RoomName) is not { } office)
            return;
        var standard = FloorController.GetMoodImprove() + FurnitureMood(office);
        standard += GreatBuildingController.GetBuildingMood();
        SetTargetMood(Mood.Standard, standard, 0);
    }

    private void InitMood()
    {
        // A saved mood of 0 counts as none and is replaced by FirstMood. Only the fall rate is
        // divided by 1000.
        _mood = new Mood(
            EmployeeData.mood != 0 ? EmployeeData.mood : FirstMood,
            Globals.Number(Globals.MoodRisePerSecond),
            Globals.Number(Globals.MoodFallPerSecond) / 1000f
        );
        UpdateFurnitureMood();
        UpdateMoodState();
    }

    private int FurnitureMood(RoomData office)
    {
        var requirements = Table<tCompany>.FindItemByID(CompanyId)?.facility_requirement ?? [];
        var paidKinds = new HashSet<uint>();
        var sum = 0;
        // The filter is evaluated lazily, piece by piece, so it sees the kinds paid for by earlier
        // pieces. Collecting the list beforehand would let two equal pieces both pay.
        foreach (var piece in office.ListFurData.Where(piece => IsForMe(piece) && !paidKinds.Contains(piece.Category)))
        foreach (var row in requirements.Select(id => Table<tFurniture>.Get((uint)id)))
        {
            if (row.furniture_id != piece.Category)
                continue;
            var isMet = piece.Lvl >= row.level;
            // A row once met stays met, whatever weaker piece is looked at later.
            _dicFurRequire[row.id] = isMet || _dicFurRequire.GetValueOrDefault(row.id);
            if (!isMet)
                continue;
            // One piece is paid for each row it meets: with rows for level 1 (bonus 5) and level 3
            // (bonus 10), a level 3 piece adds 15 and a level 2 piece adds 5.
            sum += row.mood_bonus;
            paidKinds.Add(piece.Category);
        }

        return sum;
    }

    private bool IsForMe(Furniture piece) =>
        Table<tFurnitureType>.FindItemByID(piece.Category)?.fixedmood_facility switch
        {
            SharedEquipment => true,
            PersonalEquipment => piece.Index == FurIndex.Index,
            _ => false,
        };

    private void LoopUpdateMood()
    {
        if (_mood.Value == _mood.Target)
            return;
        _mood.Step(FloorController.GetMoodImprove());
        bubbleMsg?.ShowMoodTransfer(_mood.Transfer);
        UpdateMoodState();
    }

    private void UpdateMoodState()
    {
        var bounds = Globals.List(Globals.MoodBands);
        var band = 1;
        // The bounds must ascend, and three are read. With 30, 60 and 90, a mood of 60 passes the
        // first but not the second and lands in band 2: a mood equal to a bound stays below it.
        while (band < MoodHints.Length && _mood.Value > bounds[band - 1])
            band++;
        // A moodState of 0 means that no band has been set yet, so the first one is taken without
        // a hint.
        if (moodState != 0 && band != moodState)
            bubbleMsg?.ShowPersonMoodState(MoodHints[band - 1], MoodHintSeconds);
        moodState = band;
    }
}
