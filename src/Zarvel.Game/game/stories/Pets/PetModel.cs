namespace Zarvel.Game;

/// <summary>The player's pets, and the bonuses that they give. Anything asked of a pet that is not owned does nothing.</summary>
public sealed partial class PetModel : Model
{
    // The values of tPets.bonus_type.
    public const string CashBonus = "money_enhance";
    public const string MoodBonus = "mood_improve";
    public const string OfflineBonus = "offline_limit";

    private static float _cashImprove;
    private static float _moodImprove;
    private static float _offlimitImprove;

    public PetModel(GamePlayer player)
        : base(player)
    {
        UpdatePetImporve();
        CatchUp();
    }

    /// <summary>In the order in which they came.</summary>
    public Dictionary<uint, PetInfo>.ValueCollection Pets => Data.DicPetInfo.Values;

    private PetData Data => player.PlayerData.PetData;

    public static float GetImproveByPet(EPetBounsType type) =>
        type switch
        {
            EPetBounsType.Cash => _cashImprove,
            EPetBounsType.Mood => _moodImprove,
            EPetBounsType.OffLimit => _offlimitImprove,
            _ => 0,
        };

    /// <summary>Whether a pet is hungry or ready for its next level.</summary>
    public static bool DetectOnePet(PetInfo? pet) =>
        pet != null && !pet.IsMaxLvl() && (pet.Hunger == 0 || pet.IsExpFull);

    public PetInfo? GetPetInfo(uint petId) => Data.DicPetInfo.GetValueOrDefault(petId);

    public bool BoughtBefor(uint petId) => petId != 0 && Data.DicPetInfo.ContainsKey(petId);

    public void AddNewPet(uint petId)
    {
        if (BoughtBefor(petId))
            return;
        Data.AddNewPet(petId);
        UpdatePetImporve();
        EventEmitter.Emit(new AddNewPetEvent { id = petId });
    }

    public void SetPetHunger(uint petId, int value, bool isSave)
    {
        if (BoughtBefor(petId))
            Data.SetPetHunger(petId, value, isSave);
    }

    public void SetPetExp(uint petId, float value, bool isSave)
    {
        if (BoughtBefor(petId))
            Data.SetPetExp(petId, value, isSave);
    }

    public void SetPetName(uint petId, string name)
    {
        if (BoughtBefor(petId))
            Data.SetPetName(petId, name);
    }

    /// <summary>Adds seconds to a snack's boost.</summary>
    public void SetPetBuf(uint petId, uint snackId, int value, bool isSave)
    {
        if (GetPetInfo(petId) is { } pet)
            Data.SetPetBuf(petId, snackId, value, isNew: !pet.DicBuffTime.ContainsKey(snackId), isSave);
    }

    /// <summary>Gives a pet a snack that has been paid for.</summary>
    public void Feed(PetInfo pet, tPetSnacks snack)
    {
        SetPetHunger(pet.Id, Math.Min(pet.Hunger + snack.hunger_add, pet.Config.max_hungry), isSave: false);
        SetPetBuf(pet.Id, snack.id, snack.exp_duration, isSave: true);
    }

    public void SetPetUpgrade(uint petId)
    {
        if (GetPetInfo(petId) is not { } pet)
            return;
        Data.SetPetExp(petId, 0, isSave: false);
        Data.SetPetLvl(petId, pet.Lvl + 1);
        UpdatePetImporve();
    }

    public void UpdatePetImporve() =>
        (_cashImprove, _moodImprove, _offlimitImprove) = (SumOf(CashBonus), SumOf(MoodBonus), SumOf(OfflineBonus));

    public bool CheckPetEntryRedPointState() => Pets.Any(DetectOnePet);

    public long GetFreeSnackTime() => Data.FreeSnackTime;

    public void SetFreeSnackTime(long seconds) => Data.SetFreeSnackTime(seconds);

    public bool CheckSnackRedPointState() => Data.FreeSnackTime <= DateTimeExtensions.NowSeconds();

    /// <summary>Puts the free snack into the bag and starts its cool-down.</summary>
    public void ClaimFreeSnack()
    {
        if (Globals.List(Globals.FreeSnack) is not [var snack, var count, var coolDown])
            return;
        SetFreeSnackTime(DateTimeExtensions.NowSeconds() + coolDown);
        BagController.AddItem(EAddWay.FreeSnack, (uint)snack, (uint)count);
    }

    // The top level keeps the bonus of the level below: what it brings is the end of hunger.
    private float SumOf(string bonusType) =>
        Pets.Where(pet => pet.Config.bonus_type == bonusType)
            .Sum(pet => pet.Config.bonus_effect[Math.Clamp(pet.Lvl - 1, 0, pet.Config.bonus_effect.Length - 1)]);
}
