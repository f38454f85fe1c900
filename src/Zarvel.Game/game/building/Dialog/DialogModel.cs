/*
 * Decides when a secretary message is added to or removed from DialogData, which does the saving.
 * Callers report a condition as true or false as often as they like, and repeats leave the list
 * unchanged.
 */
namespace Zarvel.Game;

/// <summary>The secretary's pending messages, and which introductions have been heard.</summary>
public sealed class DialogModel(GamePlayer player) : Model(player)
{
    private DialogData Data => player.PlayerData.DialogData;

    /// <summary>Posts or withdraws a message. The first building has none.</summary>
    public void SecretaryReceiveMessage(string type, bool isAdd, uint companyId, string roomName)
    {
        // Returns for withdrawals too, and without the event.
        if (player.PlayerData.FloorData.BuildingId <= Table<tRoomList>.At(0)!.id)
            return;
        // Type and company identify a message, so a second post is dropped and the first one's
        // room name stays.
        var pending = GetSecretaryDialog(type, companyId);
        if (isAdd && pending == null)
            Data.AddSecretaryDialog(type, companyId, roomName);
        else if (!isAdd && pending != null)
            Data.RemoveSecretaryDialog(pending);
        // Sent even if the list did not change, so listeners must tolerate repeats.
        EventEmitter.Emit(EventCollection.refreshSecretaryDialogEvent);
    }

    public SecretaryDialog? GetSecretaryDialog(string type, uint companyId) =>
        Data.SecretaryDialogs.Find(message => message.CompanyId == companyId && message.typeVal == type);

    public bool HasSecretaryDialog() => Data.SecretaryDialogs.Count > 0;

    /// <summary>The oldest pending message.</summary>
    public SecretaryDialog? GetDialog() => Data.SecretaryDialogs.FirstOrDefault();

    public bool HasOfflineDialog() => Data.HasOfflineDialog;

    public bool HasOnlineDialog() => Data.HasOnlineDialog;

    public void SetOfflineDialog() => Data.SetOfflineDialog();

    public void SetOnlineDialog() => Data.SetOnlineDialog();
}
