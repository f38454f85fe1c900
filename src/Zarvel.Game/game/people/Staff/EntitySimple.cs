/*
 * Shows a bubble over the secretary or the offline manager when there is something to tell the
 * player, and opens a dialog when it is tapped. OnInit chooses by EntityType: the secretary's
 * bubble follows RefreshSecretaryDialogEvent until OnRelease, while the manager's is checked
 * during initialisation. Both go through Beckon, which ties the tap to ReadMessage or Introduce.
 */
using System.Globalization;

namespace Zarvel.Game;

/// <summary>The secretary or a hired manager, who stays at the desk and sometimes has a word for the player.</summary>
public sealed class EntitySimple : EntityPerson
{
    private static DialogModel Dialogs => Player.GetModel<DialogModel>();

    public override void InitState()
    {
        AddState(new State_Idle());
        AddState(new State_Walk());
        AddState(new State_Work());
    }

    public void CommonRefreshSecretaryBubble()
    {
        // A bubble that is already showing is left as it is, so repeated refresh events do not set
        // it up again.
        if (!Dialogs.HasSecretaryDialog())
            HideBubble();
        else if (bubbleMsg is { npcBubble.Active: false })
            Beckon(ReadMessage);
    }

    /// <summary>The night manager offers an introduction, until it has been heard.</summary>
    public void CommonRefreshOfflineBubble()
    {
        var hired = Table<tShopEmployee>.FindItemByID(Player.GetModel<FloorModel>().GetOfflineManagerId());
        if (hired != null && !Dialogs.HasOfflineDialog())
            Beckon(() => Introduce(hired));
    }

    public override void OnRelease()
    {
        base.OnRelease();
        EventEmitter.Unregister<RefreshSecretaryDialogEvent>(OnRefreshSecretaryDialogEvent);
    }

    protected override void OnInit()
    {
        base.OnInit();
        if (EntityType == EntityType.Secretary)
        {
            EventEmitter.Register<RefreshSecretaryDialogEvent>(OnRefreshSecretaryDialogEvent);
            CommonRefreshSecretaryBubble();
        }
        else if (EntityType == EntityType.OfflineManager)
        {
            CommonRefreshOfflineBubble();
        }
    }

    private void OnRefreshSecretaryDialogEvent(RefreshSecretaryDialogEvent e) => CommonRefreshSecretaryBubble();

    private void Beckon(Action onTap)
    {
        // The old handler goes first, or a second call would leave one tap running two actions.
        bubbleMsg?.RemoveClickEvent();
        bubbleMsg?.ShowNpcBubble();
        bubbleMsg?.SetClickEvent((_, _) => onTap());
    }

    private void HideBubble()
    {
        bubbleMsg?.npcBubble.Active = false;
        bubbleMsg?.RemoveClickEvent();
    }

    private void ReadMessage()
    {
        // Hidden even if no message turns up. An inactive bubble is also what lets
        // CommonRefreshSecretaryBubble beckon again for a message still waiting.
        HideBubble();
        if (Dialogs.GetDialog() is not { } message)
            return;
        var company = Table<tCompany>.Get(message.CompanyId);
        var room = Player.GetModel<FloorModel>().FindRoom(message.RoomName)!.RoomConfig!;
        // The removal of the message is handed over as a callback, so the message is kept until
        // the dialog runs it.
        DialogController.DisplayDialog(
            message.typeVal,
            [LanguageUtility.ToWords(company.company_name), LanguageUtility.ToWords(room.name)],
            () => Dialogs.SecretaryReceiveMessage(message.typeVal, isAdd: false, message.CompanyId, message.RoomName)
        );
    }

    private void Introduce(tShopEmployee manager)
    {
        // The manager's bonus is added to the base hours: 1.5 on a base of 2 would read "3.5",
        // with a point in any locale. Unlike in ReadMessage, the bubble stays until the dialog
        // calls HideBubble.
        var hours =
            ShopEmployeeModel.ShopEmployeePropertys[EnumDefine.ValueProperty.OfflineLimit]
            + Globals.Number(Globals.OfflineHours);
        DialogController.DisplayDialog(
            manager.prefab,
            [hours.ToString(CultureInfo.InvariantCulture)],
            Dialogs.SetOfflineDialog,
            HideBubble
        );
    }
}
