using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The player's pets.</summary>
[ProtoContract]
public sealed class PetData : DataTableBase
{
    /// <summary>When the free snack may be taken again, in Unix seconds.</summary>
    [ProtoMember(1)]
    public long FreeSnackTime;

    /// <summary>In the order of the pet list.</summary>
    [ProtoMember(2)]
    public Dictionary<uint, PetInfo> DicPetInfo = [];

    public void SetFreeSnackTime(long time)
    {
        FreeSnackTime = time;
        SaveData();
    }

    public void AddNewPet(uint petId)
    {
        DicPetInfo.Add(petId, new PetInfo { Id = petId });
        SaveData();
    }

    public void SetPetName(uint petId, string name)
    {
        DicPetInfo[petId].Name = name;
        SaveData();
    }

    public void SetPetLvl(uint petId, int lvl)
    {
        DicPetInfo[petId].Lvl = lvl;
        SaveData();
    }

    public void SetPetHunger(uint petId, int value, bool isSave)
    {
        DicPetInfo[petId].Hunger = value;
        SaveIf(isSave);
    }

    public void SetPetExp(uint petId, float value, bool isSave)
    {
        DicPetInfo[petId].Exp = value;
        SaveIf(isSave);
    }

    /// <summary>Starts a snack's boost, or adds seconds to one that the pet already has.</summary>
    public void SetPetBuf(uint petId, uint snackId, int value, bool isNew, bool isSave)
    {
        var boosts = DicPetInfo[petId].DicBuffTime;
        boosts[snackId] = isNew ? value : boosts.GetValueOrDefault(snackId) + value;
        SaveIf(isSave);
    }

    /// <summary>Does not save: the growth step writes many values and saves once.</summary>
    public void SetPetBuffTime(uint petId, uint snackId, int value) => DicPetInfo[petId].DicBuffTime[snackId] = value;
}
