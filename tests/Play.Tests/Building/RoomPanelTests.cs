/*
 * Drives the room panel through real taps in a running game: buying furniture and staff, leasing
 * an office, and what the panel shows of rent, time and the pointing hand. The tests run inside
 * Fresh.Run with a GameDriver of their own, whose arrange callback shapes the save before play.
 * The tenant test passes one game through private steps that must keep their order, because each
 * starts from the lease and the open views the step before left.
 */
using System.Text.RegularExpressions;

namespace Zarvel.Tests;

public class RoomPanelTests
{
    private const string Office = "Office_2";
    private const string ServiceRoom = "PropertyCenter_100";

    [Fact]
    public void A_tenant_is_renewed_sent_away_and_replaced() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.Furnished(1, Office).Let(Office));
            RenewAnEndedContract(game);
            CancelForDiamonds(game);
            RefreshTheShortlist(game);
            SignForAnAdvert(game);
            SendAwayAtRenewal(game);
        });

    [Fact]
    public void Staff_need_their_desk_and_a_closed_panel_leaves_the_camera_alone() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
            {
                save.WithCash(9000)
                    .Furnished(0, ServiceRoom)
                    .FloorData.DicRoomData[ServiceRoom]
                    .ListPropertyPersonData.Clear();
            });
            var panel = game.OpenRoom(ServiceRoom);
            // The last slot that is not furniture is a staff seat. Bought alone it must be
            // refused: one toast, and the 9000 cash stays whole.
            var seat = panel.ListFurItem.FindLastIndex(item => !item.Slot.IsFur);
            game.BuySlots(seat);
            Assert.StartsWith("You need this first", Assert.Single(game.Toasts));
            Assert.Equal(9000u, BagController.GetCashNum());

            // The seat's FurIndex names the desk it depends on and also serves as that desk's
            // position in the list, so it can be bought just before the seat.
            var desk = panel.ListFurItem[seat].Slot.FurIndex;
            game.BuySlots((int)desk, seat);
            Assert.Equal(desk, Assert.Single(game.Room(ServiceRoom).ListPropertyPersonData).FurIndex);

            game.SelectSlot(0);
            game.Tap(panel.BtnBuy);
            var cameraMoves = 0;
            // Counted only from here, so camera moves made while buying do not matter.
            EventEmitter.Register<MoveCameraEvent>(_ => cameraMoves++);
            Assert.True(panel.IsBuyFur);
            game.CloseRoom();
            Assert.Equal(0, cameraMoves);
        });

    [Fact]
    public void A_long_room_name_keeps_to_one_line_and_time_lines_say_what_a_repair_saves() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.Furnished(1, ServiceRoom));
            var panel = game.OpenRoom(ServiceRoom);
            Assert.Equal((1, false), (panel.TmpTitle.LineCount, panel.TmpTitle.IsOverflowing));
            var lines = new List<string>();
            for (int slot = 0; slot < panel.ListFurItem.Count; slot++)
            {
                game.SelectSlot(slot);
                // Slots without an income line are passed over, and rich text tags are stripped so
                // that the lines compare as plain words.
                if (panel.ObjFurIncome.Active)
                    lines.Add($"{panel.TmpFurIncomeName.Text} {Regex.Replace(panel.TmpFurIncome.Text, "<[^>]*>", "")}");
            }

            Assert.Contains("Saved 0.4s+0.4s", lines);
            Assert.Contains("Time 30s-4s", lines);
        });

    [Fact]
    public void The_lease_hides_the_hand_that_points_at_a_slot_behind_it() =>
        Fresh.Run(() =>
        {
            // The last piece of furniture goes back to level 0, which leaves the hand a slot to
            // point at.
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
                save.Furnished(1, Office).Let(Office).FloorData.DicRoomData[Office].ListFurData[^1].Lvl = 0
            );
            var panel = game.OpenRoom(Office);
            Assert.True(panel.RTHand.Owner.Active);
            game.Tap(panel.BtnContract);
            game.Run(0.1f);
            Assert.False(panel.RTHand.Owner.Active);
            game.Tap(panel.UIContractCancel.BtnClose);
            game.Run(0.1f);
            Assert.True(panel.RTHand.Owner.Active);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_office_shows_the_rent_it_pays_and_a_mood_only_once_let(bool let) =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
            {
                save.Furnished(1, Office);
                if (let)
                    save.Let(Office);
            });
            var panel = game.OpenRoom(Office);
            // Furniture rent is above zero even in an empty office, so the 0 expected without a
            // tenant comes from the missing lease and not from a bare room.
            Assert.True(game.Floor.GetFurRent(Office) > 0);
            var paid = let ? game.Floor.GetCompanyRent(Office) + game.Floor.GetFurRent(Office) : 0;
            // The sum is rounded up, so 12.2 would show as 13. The size tag belongs to the raw
            // text compared.
            Assert.Equal($"{MathF.Ceiling(paid)}/<size=19>30s", panel.TmpEarn.Text);
            Assert.Equal(let, panel.ObjEarnBuff.Active || panel.ObjEarnDebuff.Active);
        });

    private static EnterpriseData Tenant(GameDriver game) => game.Floor.TenantOf(game.Room(Office))!;

    private static void LetTheContractEnd(GameDriver game)
    {
        // ContractTime is an end moment in seconds, so this ends the lease a second from now; the
        // marker over the room tells when the game has noticed.
        Tenant(game).ContractTime = DateTimeExtensions.NowSeconds() + 1;
        game.RunUntil(() => game.Markers(Office).contractFullTrans.Active);
    }

    private static void RenewAnEndedContract(GameDriver game)
    {
        // Opened while the lease still runs, because once it has ended a tap on the room brings up
        // the renewal view instead, as it does further down.
        var panel = game.OpenRoom(Office);
        LetTheContractEnd(game);
        // About a minute past the end, the plain difference would be near -60 s, yet the panel
        // must show zero.
        game.Run(61);
        game.Tap(panel.BtnContract);
        Assert.Equal("0h 0m", panel.UIContractCancel.TmpTime.Text);
        game.Tap(panel.UIContractCancel.BtnClose);
        game.CloseRoom();

        game.TapRoom(Office);
        game.Tap<UIReContractView>(view => view.BtnCost);
        game.AwaitClosed<UIReContractView>();
        // Renewal grants a full stay counted from now; two seconds of slack cover the time between
        // the tap and the check.
        Assert.Equal(Tenant(game).Config.stayTime, Tenant(game).ContractTime - DateTimeExtensions.NowSeconds(), 2.0);
    }

    /// <summary>
    /// Leaves the room panel open, since the next step starts from its button for adding a company.
    /// </summary>
    private static void CancelForDiamonds(GameDriver game)
    {
        var diamonds = BagController.GetDiamondNum();
        var panel = game.OpenRoom(Office);
        game.Tap(panel.BtnContract);
        game.Tap(panel.UIContractCancel.BtnCost);
        Assert.Equal(diamonds - Globals.Number(Globals.CancelContractDiamonds), BagController.GetDiamondNum());
        Assert.Equal(0u, game.Room(Office).CompanyId);
    }

    private static void RefreshTheShortlist(GameDriver game)
    {
        RoomInfoModel.SpecialCompanys = 1;
        // Opened twice, because closing the list without a choice must not use up the special
        // companies: both openings offer the same ones in the same order.
        for (var opening = 0; opening < 2; opening++)
        {
            game.Tap<UIRoomInfoView>(view => view.BtnAddCompany);
            Assert.Equal(Globals.List(Globals.FirstSpecialCompanies), Offered(game));
            game.Tap<UICompanysView>(view => view.BtnClose);
            game.AwaitClosed<UICompanysView>();
        }

        game.Tap<UIRoomInfoView>(view => view.BtnAddCompany);
        game.Tap<UICompanysView>(view => view.BtnFree);
        var first = Offered(game);
        Assert.Equal(Shortlist.Length, first.Distinct().Count());
        game.Tap<UICompanysView>(view => view.BtnAd);
        game.WatchAdvert();
        Assert.NotEqual(first, Offered(game));
    }

    private static int[] Offered(GameDriver game)
    {
        var list = game.View<UICompanysView>();
        // Cards are read only once the list's animation has ended, and inactive ones are left out,
        // so the ids are those on show.
        game.RunUntil(() => !list.IsAnimation);
        return [.. list.ListItem.Where(card => card.Owner.Active).Select(card => (int)card.Config.id)];
    }

    private static void SignForAnAdvert(GameDriver game)
    {
        var company = game.InviteFirstCompany();
        game.Tap<UIContractView>(view => view.BtnAd);
        // An advert closed early signs nobody and leaves the contract view open for a second try.
        game.CloseAdvert();
        Assert.Equal(0u, game.Room(Office).CompanyId);

        game.Tap<UIContractView>(view => view.BtnAd);
        game.WatchAdvert();
        Assert.Equal(company.id, game.Room(Office).CompanyId);
        Assert.Contains(game.Sdk.Analytics.Read(), e => e.Name == "com_introduction" && e.Payload.Contains("reward"));
        game.CloseRoom();
    }

    private static void SendAwayAtRenewal(GameDriver game)
    {
        LetTheContractEnd(game);
        game.TapRoom(Office);
        // Asking for new companies gives up the old tenant even if the list is then closed without
        // a choice, and no room panel is left open.
        game.Tap<UIReContractView>(view => view.BtnReInvite);
        game.Tap<UICompanysView>(view => view.BtnClose);
        Assert.Equal(0u, game.Room(Office).CompanyId);
        Assert.False(ControllerManager.SystemIsOpened(SystemEntry.RoomInfo));
    }
}
