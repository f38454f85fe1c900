/*
 * Pictures the room panel through the life of an office: empty, furnished, let, at work and up for
 * renewal, along with building a room and staffing the property centre. Shots either play the
 * steps in order, as Letting does, or start from a save that already has the result, as Tenant
 * does. The shared Snap runs the game for 0.7 s before a picture unless a step needs longer.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

internal static class RoomShots
{
    private const string Office = "Office_2";

    [Shot]
    public static void Letting(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options, save => save.WithCash(9000));
        game.OpenRoom(Office);
        Snap(game, studio, "empty");
        // Slots 0 to 2 are paid from the 9000 in the save, and have to be bought before a company
        // is invited.
        game.BuySlots(0, 1, 2);
        Snap(game, studio, "furnished");
        game.Tap<UIRoomInfoView>(view => view.BtnAddCompany);
        Snap(game, studio, "shortlist", seconds: 1.5f);
        game.InviteFirstCompany();
        Snap(game, studio, "contract");
        game.Tap<UIContractView>(view => view.BtnCost);
        Snap(game, studio, "signed");
        // The long run of 25 s lies between the signed contract and the picture of the tenant in
        // the room.
        Snap(game, studio, "tenant", seconds: 25);
        game.Tap<UIRoomInfoView>(view => view.BtnEmpoyee);
        Snap(game, studio, "team");
        // The team list is closed first, so that the contract button behind it can be tapped.
        game.Tap<UIRoomInfoView>(view => view.UIEmployeeInfo.BtnClose);
        game.Tap<UIRoomInfoView>(view => view.BtnContract);
        Snap(game, studio, "cancel");
    }

    [Shot]
    public static void Tenant(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(
            studio.Options,
            save => save.Furnished(2, Office, "ShuiDianFang_103").Let(Office)
        );
        game.OpenRoom(Office);
        var panel = game.View<UIRoomInfoView>();
        // The rent display is switched on directly instead of waiting for rent to fall due.
        panel.ObjRent.Active = true;
        Snap(game, studio, "rent");
        game.CloseRoom();

        var tenant = game.Floor.TenantOf(game.Room(Office))!;
        // The event carries only the company's id, so the new level must be in the data before it
        // is emitted.
        tenant.Lvl = 2;
        EventEmitter.Emit(new CompanyUpEvent { id = tenant.Id });
        Snap(game, studio, "level-up", seconds: 1.2f);
        game.Tap<UICompanyUpView>(view => view.BtnClose);
        ControllerManager.OpenSystem(SystemEntry.RoomInfo, RoomInfoController.RenewContract);
        Snap(game, studio, "renewal", seconds: 2.5f);
    }

    [Shot]
    public static void Building(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options, save => save.WithCash(90_000).WithStars(9));
        game.OpenRoom("ShuiDianFang_103");
        Snap(game, studio, "power");
        game.CloseRoom();
        // Tapped in the scene rather than opened as a panel: this room is not built yet, so the
        // building offer comes up instead.
        game.TapRoom("Office_3");
        Snap(game, studio, "offer");
        game.Tap<UINewRoomView>(view => view.BtnBuild);
        // Building has to be under way before the hurry button on the room's marker can be tapped.
        game.Run(2);
        game.Tap(game.Markers("Office_3").btn_building_fast);
        Snap(game, studio, "hurry");
    }

    [Shot]
    public static void Staff(Studio studio)
    {
        const string room = "PropertyCenter_100";
        using var game = GameDriver.StartInFirstBuilding(studio.Options, save => save.WithStars(20).Furnished(1, room));
        var panel = game.OpenRoom(room);
        // The caretaker sits in the last slot, so the index follows the list's length: with 6
        // entries it is 5.
        game.SelectSlot(panel.ListFurItem.Count - 1);
        Snap(game, studio, "caretaker");
        game.SelectSlot(4);
        Snap(game, studio, "saving");
    }

    /// <summary>A let office at work, with its panel open on a desk that can be upgraded.</summary>
    [Shot]
    public static void Showcase(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(
            studio.Options,
            save =>
            {
                // The letting comes first, so that the level 1 set for the companies below is the
                // one that stays.
                save.WithCash(48_200).WithStars(14).Furnished(2, Office, "Office_3", "ShuiDianFang_103").Let();
                foreach (var tenant in save.CompanyData.DicCompanyData.Values)
                    tenant.Lvl = 1;
            }
        );
        // Twenty seconds of play let people get to work before the panel opens.
        game.Run(20);
        game.OpenRoom(Office);
        game.SelectSlot(1);
        Snap(game, studio, "panel", seconds: 2);
    }

    private static void Snap(GameDriver game, Studio studio, string name, float seconds = 0.7f)
    {
        game.Run(seconds);
        studio.Snap(name);
    }
}
