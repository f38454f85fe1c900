/*
 * Pictures the company and staff collection, and a few dialogs with characters. Collection writes
 * the player's models first and opens the views afterwards, so the views are built from the
 * prepared data. Talk needs no preparation and displays its dialogs directly.
 */
using Zarvel.Testing;

namespace Zarvel.Tools;

internal static class CompanyShots
{
    private const uint DayManager = 1004;
    private const uint Shown = 11;

    [Shot]
    public static void Collection(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options);
        var companies = GamePlayer.MainPlayer.GetModel<CompanyModel>();
        // Ids divisible by 5 are left out of the unlocking: 10 and 15 are skipped, while 11, the
        // one shown on the card, is unlocked.
        foreach (var id in Table<tCompany>.TableKeys.Where(id => id % 5 != 0))
            companies.SetCompanyUnLock(id, true);
        var company = companies.GetCompanyData(Shown);
        (company.Lvl, company.Exp, company.ContractTime) = (2, company.Config.expMax[1], long.MaxValue);
        GamePlayer.MainPlayer.GetModel<ShopEmployeeModel>().GetNewShopEmployee(DayManager);

        ControllerManager.OpenSystem(SystemEntry.Collection);
        Snap("companies");
        ControllerManager.OpenSystem(SystemEntry.CompanyInfo, (int)Shown);
        Snap("card");
        game.Tap<UICompanyInfoView>(view => view.btn_quit);
        game.Tap<UICollectionView>(view => view.btn_empPage);
        Snap("staff");

        // Gives the view opened or tapped just before a second to settle, then takes the picture.
        void Snap(string name)
        {
            game.Run(1);
            studio.Snap(name);
        }
    }

    [Shot]
    public static void Talk(Studio studio)
    {
        using var game = GameDriver.StartInFirstBuilding(studio.Options);
        DialogController.DisplayDialog("shop_npc");
        game.Tap<UIDialogView>(view => view.BtnClick);
        game.Run(1);
        studio.Snap("secretary");
        DialogController.DisplayDialog("night_manager_3", ["10"]);
        game.Run(1);
        studio.Snap("manager");
        // The tap moves the second dialog on, and the picture follows at once.
        game.Tap<UIDialogView>(view => view.BtnClick);
        studio.Snap("boss");
    }
}
