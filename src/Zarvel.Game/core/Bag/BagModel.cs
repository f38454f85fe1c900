namespace Zarvel.Game;

/// <summary>The counts of the player's items. Systems go through <see cref="BagController"/>, which announces changes.</summary>
public sealed class BagModel(GamePlayer player) : Model(player)
{
    /// <summary>The bank level's cash cap. Whoever pays out cash applies it; the bag does not.</summary>
    public int cashLimit { get; private set; }

    private BaseData Data => player.PlayerData.BaseData;

    public uint GetItemCount(uint id) => Data.GetItemCount(id);

    public void AddItem(uint id, uint count) => Data.AddItem(id, count);

    public bool TryPurchase(uint id, uint count)
    {
        if (GetItemCount(id) < count)
            return false;
        Data.Purchase(id, count);
        return true;
    }

    public string GetSourceIcon(uint id) => Table<tItem>.FindItemByID(id)?.icon ?? "";

    public void SetCashLimit(uint level) => cashLimit = Table<tWealthLimit>.Get(level).wealth_limit;
}
