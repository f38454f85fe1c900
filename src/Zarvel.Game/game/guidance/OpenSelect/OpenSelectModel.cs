/*
 * Reads and writes the boss choice directly in the player's BaseData, keeping no copy.
 */
namespace Zarvel.Game;

/// <summary>Which boss the player is.</summary>
public sealed class OpenSelectModel(GamePlayer player) : Model(player)
{
    /// <summary>
    /// Indexed by the saved boss id, 0 or 1, so the order must stay.
    /// </summary>
    public static readonly IReadOnlyList<string> BossPrefabNames = ["nanjuese08", "nvjuese06"];

    private BaseData Data => player.PlayerData.BaseData;

    public bool IsSelectBoss() => Data.IsSelectBoss;

    public string GetBossPrefabName() => BossPrefabNames[Data.BossId];

    public void SetBossInfo(int id, string name) => Data.SetBossInfo(id, name);
}
