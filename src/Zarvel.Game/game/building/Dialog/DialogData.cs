/*
 * Holds the saved part of the secretary's dialogue state. The methods change a field and save at
 * once, so a caller that writes a field directly must save it itself. The ProtoMember numbers
 * identify fields in existing saves and must stay as they are.
 */
using ProtoBuf;

namespace Zarvel.Game;

/// <summary>What the secretary still has to say, and which introductions were heard.</summary>
[ProtoContract]
public sealed class DialogData : DataTableBase
{
    /// <summary>Oldest first.</summary>
    [ProtoMember(1)]
    public List<SecretaryDialog> SecretaryDialogs = [];

    [ProtoMember(2)]
    public bool HasOfflineDialog;

    [ProtoMember(3)]
    public bool HasOnlineDialog;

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

    /// <summary>
    /// Matches by reference, so pass the instance found in the list, not an equal copy.
    /// </summary>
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
