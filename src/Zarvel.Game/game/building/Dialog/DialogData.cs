using ProtoBuf;

namespace Zarvel.Game;

/// <summary>What the secretary still has to say, and which introductions were heard.</summary>
[ProtoContract]
public sealed class DialogData : DataTableBase
{
    /// <summary>Oldest first.</summary>
    [ProtoMember(1)]
    public List<SecretaryDialog> SecretaryDialogs { get; set; } = [];

    [ProtoMember(2)]
    public bool HasOfflineDialog { get; set; }

    [ProtoMember(3)]
    public bool HasOnlineDialog { get; set; }

    public void AddSecretaryDialog(string type, uint companyId, string roomName)
    {
        SecretaryDialogs.Add(
            new SecretaryDialog
            {
                typeVal = type,
                CompanyId = companyId,
                RoomName = roomName,
            }
        );
        SaveData();
    }

    public void RemoveSecretaryDialog(SecretaryDialog dialog)
    {
        SecretaryDialogs.Remove(dialog);
        SaveData();
    }

    public void SetOfflineDialog()
    {
        HasOfflineDialog = true;
        SaveData();
    }

    public void SetOnlineDialog()
    {
        HasOnlineDialog = true;
        SaveData();
    }
}
