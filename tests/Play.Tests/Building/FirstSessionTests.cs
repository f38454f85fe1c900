/*
 * Plays the first session of a new player through the real views, then starts the game again on
 * the same data folder and compares. The steps build on each other: the office needs its furniture
 * and star before a tenant signs, the tenant has to be in before rent comes, and the power
 * shortage is reached by upgrading the furnished office. Values kept in locals outside the two
 * runs carry the expected state from the first into the second. Each helper checks its own effect
 * on cash, stars, diamonds or power.
 */
namespace Zarvel.Tests;

public class FirstSessionTests
{
    private const string Office = "Office_2";
    private const string SecondOffice = "Office_3";
    private const string PowerRoom = "ShuiDianFang_103";

    [Fact]
    public void A_new_player_furnishes_lets_and_builds_and_finds_it_all_again()
    {
        using var data = new TempFolder();
        var (tenant, cash, power, deskLevel) = (0u, 0u, 0, 0);
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(data);
            FurnishForAStar(game);
            tenant = SignATenant(game);
            CollectRent(game);
            BuildAnOffice(game);
            RunShortOfPowerAndMendIt(game);
            deskLevel = (int)game.Room(Office).ListFurData[0].Lvl;
            // The upgrades bought on the way to the power shortage must have raised the first
            // desk, so that the second run compares more than a starting level.
            Assert.True(deskLevel > 1);
            game.SkipToHour(22);
            Assert.False(GameTimeManager.IsDay());
            (cash, power) = (BagController.GetCashNum(), game.Floor.PowerLeft);
        });
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(data);
            // Cash is compared exactly, so nothing may be paid or charged between closing the game
            // and this line.
            Assert.Equal((cash, power), (BagController.GetCashNum(), game.Floor.PowerLeft));
            Assert.Equal(tenant, game.Room(Office).CompanyId);
            Assert.Equal(RoomState.Built, game.Room(SecondOffice).RoomState);
            var panel = game.OpenRoom(Office);
            Assert.True(panel.ObjCompanyInfo.Active);
            Assert.Equal(deskLevel, panel.ListFurItem[0].Lvl);
        });
    }

    private static void FurnishForAStar(GameDriver game)
    {
        var panel = game.OpenRoom(Office);
        Assert.True(panel.ObjNeedDesk.ActiveInTree);
        Assert.True(panel.RTHand.Owner.Active);
        var slot = panel.ListFurItem[0].Slot;
        // The marker in the scene is named after the slot's category and index, and must show a
        // sprite while the slot is selected.
        var place = game.Markers(Office).furnitureTrans.Find($"{slot.FurCategory}_{slot.FurIndex}")!;
        Assert.NotNull(place.GetInChildren<SpriteRenderer>());

        var cash = BagController.GetCashNum();
        game.Tap(panel.BtnBuy);
        // The second tap follows while the first purchase is still running, and the cash below
        // must have gone down by one price.
        game.Host.Tap(panel.BtnBuy);
        game.RunUntil(() => !panel.IsBuyFur);
        Assert.Equal(cash - slot.Shown(1).CostAmount, BagController.GetCashNum());
        Assert.True(panel.ObjStarLimit.Active);

        // With the first slot bought above, these complete the four that earn the first star.
        game.BuySlots(1, 2, 3);
        Assert.True(game.Markers(Office).emptyOfficeTrans.Active);
        // The office now shows as empty and ready to let, without the notice that something is
        // missing.
        Assert.False(game.Markers(Office).emptyOfficeNotice.Active);
        Assert.Equal(1u, BagController.GetStarNum());
    }

    private static uint SignATenant(GameDriver game)
    {
        game.Tap<UIRoomInfoView>(view => view.BtnAddCompany);
        // The cost is read from the company that was invited, so the check holds whichever company
        // comes first.
        var company = game.InviteFirstCompany();
        var cash = BagController.GetCashNum();
        game.Tap<UIContractView>(view => view.BtnCost);
        Assert.Equal(cash - company.movein_cost, BagController.GetCashNum());
        game.AwaitClosed<UIContractView>();
        Assert.False(game.IsShowing<UICompanysView>());
        Assert.Equal(LanguageUtility.ToWords(company.company_name), game.View<UIRoomInfoView>().TmpCompanyName.Text);
        game.CloseRoom();
        return company.id;
    }

    private static void CollectRent(GameDriver game)
    {
        var cash = BagController.GetCashNum();
        // Waits for the first change in cash, which must be one full payment of the floor's rent
        // and no other income.
        game.RunUntil(() => BagController.GetCashNum() != cash, seconds: 35);
        Assert.Equal(cash + game.Floor.GetTotalRent(), BagController.GetCashNum());
    }

    private static void BuildAnOffice(GameDriver game)
    {
        game.TapRoom(SecondOffice);
        game.Tap<UINewRoomView>(view => view.BtnBuild);
        Assert.Equal(RoomState.Building, game.Room(SecondOffice).RoomState);

        var diamonds = BagController.GetDiamondNum();
        game.Tap(game.Markers(SecondOffice).btn_building_fast);
        game.Tap<UIFastBuildView>(view => view.BtnSure);
        // Finishing the building at once costs one diamond here.
        Assert.Equal(diamonds - 1, BagController.GetDiamondNum());
        game.AwaitClosed<UIFastBuildView>();
    }

    private static void RunShortOfPowerAndMendIt(GameDriver game)
    {
        // The savings and stars of a good while, to get on with it.
        BagController.AddItem(
            EAddWay.GM,
            [BagController.GetCashSourceId(), BagController.GetStarSourceId()],
            [50_000, 20]
        );
        var panel = game.OpenRoom(Office);
        BuyUntilPowerIsShort(game, panel);
        game.Tap(panel.BtnPower);
        // The power button leads the same panel over to the power room, so the panel has to be
        // showing again and with the other room's data.
        game.RunUntil(() => panel.IsShowed && panel.RoomData.RoomName == PowerRoom);

        var power = game.Floor.PowerLeft;
        game.BuySlots(0);
        Assert.True(game.Floor.PowerLeft > power);
        // The open panel must follow the new power without being reopened.
        Assert.Equal($"{game.Floor.PowerLeft}", panel.TmpPower.Text);
        game.CloseRoom();
    }

    private static void BuyUntilPowerIsShort(GameDriver game, UIRoomInfoView panel)
    {
        // Goes round the slots up to three times; with four slots that is 12 steps, and step 5
        // selects slot 1 again. The bound turns a shortage that does not come into a failure
        // instead of an endless loop.
        for (var step = 0; step < 3 * panel.ListFurItem.Count; step++)
        {
            game.SelectSlot(step % panel.ListFurItem.Count);
            if (panel.BtnPower.Owner.Active)
                return;
            // A slot that cannot be bought or upgraded at the moment is passed over.
            if (panel.BtnBuy is { Owner.Active: true, Enabled: true })
                game.BuySlots(panel.SelectFurIndex);
        }
        Assert.Fail($"There is still {game.Floor.PowerLeft} power left.");
    }
}
