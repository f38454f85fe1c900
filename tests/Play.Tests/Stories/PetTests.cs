/*
 * Checks what pets bring to the building and how they change with time. The first test follows
 * pets through the windows, from getting one to feeding, levelling and watching three walk, and
 * measures the bonuses against rent and mood read beforehand. The other two set the time away by
 * hand: one reads the offline window after a start, the other builds PetModel directly, since
 * constructing it is what works off the time away.
 */
namespace Zarvel.Tests;

public sealed class PetTests
{
    private const uint Cat = 2001;
    private const uint Corgi = 2002;
    private const uint Rabbit = 2003;
    private const uint Biscuit = 3001;
    private const uint Cake = 3003;

    [Fact]
    public void APetIsBoughtFedLevelledAndSeenWalking() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.Furnished(1).Let().WithStars(9));
            var (rent, mood) = (game.Floor.GetCashImprove(), FloorController.GetMoodImprove());
            game.Tap<UIHostView>(view => view.BtnPet);
            game.Tap<UIPetsView>(view => view.BtnFree);
            Assert.False(game.View<UIPetsView>().BtnFree.Enabled);
            game.Tap<UIPetsView>(view => view.BtnShop);
            game.ConfirmPurchase();
            game.CloseReveal();
            Assert.Equal(rent + 0.05f, game.Floor.GetCashImprove(), 0.001f);

            // The second cake does not fit: it is asked about, and counts in full for growth.
            var cat = game.Pets.GetPetInfo(Cat)!;
            game.Tap<UIPetsView>(view => view.ListItem[0].BtnInteract);
            // Entry 2 is the cake, the snack whose count and boost time are checked below.
            game.Tap<UIPetInteractView>(view => view.ListSnackItem[2].BtnSelect);
            game.Tap<UIPetInteractView>(view => view.BtnFeed);
            var panel = game.View<UIPetInteractView>();
            Assert.Equal("happy", panel.Animator.StateName);
            game.Tap(panel.BtnFeed);
            game.Tap(panel.SnackFeedChoose.BtnSure);
            Assert.Equal((100, 3u), (cat.Hunger, BagController.GetItemCount(Cake)));
            Assert.InRange(cat.DicBuffTime[Cake], 1790, 1800);

            // The pet's own screen and the list beneath it write the bars alike, and whole values without decimals.
            game.Run(1.1f);
            var row = game.View<UIPetsView>().ListItem[0].ObjData;
            Assert.Equal(["100%", "100%"], new[] { panel.ObjData.TmpHungerFill.Text, row.TmpHungerFill.Text });
            Assert.Equal(row.TmpExpFill.Text, panel.ObjData.TmpExpFill.Text);
            Assert.EndsWith("%", row.TmpExpFill.Text);

            cat.Exp = cat.ExpLimit - 6;
            game.Tap(panel.BtnUp);
            Assert.Equal(2, cat.Lvl);
            Assert.Equal(rent + 0.06f, game.Floor.GetCashImprove(), 0.001f);

            // The level is set to 5 by writing to the live pet object, so the tap must bring up
            // the maximum sign and the rent bonus must be the last entry of bonus_effect.
            cat.Lvl = 5;
            cat.Exp = cat.ExpLimit;
            game.Tap(panel.BtnUp);
            Assert.True(panel.ObjSnackMax.Active);
            Assert.Equal(rent + cat.Config.bonus_effect[^1], game.Floor.GetCashImprove(), 0.001f);
            game.Pets.AddNewPet(Corgi);
            game.Pets.AddNewPet(Rabbit);
            game.Tap(panel.BtnClose);
            game.Tap<UIPetsView>(view => view.ListItem[0].BtnInteract);
            game.Tap(panel.BtnLeft);
            // The panel last showed the cat at its highest level, so this also proves that the
            // maximum sign is cleared for another pet. The same panel object is expected to serve
            // after reopening.
            Assert.Equal(("Mochi", false), (panel.TmpName.Text, panel.ObjSnackMax.Active));
            Assert.Equal(mood + 2, FloorController.GetMoodImprove());
            Assert.Equal(0.5f, PetModel.GetImproveByPet(EPetBounsType.OffLimit));

            var walkers = PersonManager.Entities.Where(entity => entity.EntityType == EntityType.Pet).ToList();
            // Positions are copied out before waiting; the three pets must each be more than 1
            // away from their own start at the same moment.
            var start = walkers.ConvertAll(pet => pet.Root.Position);
            Assert.Equal(3, walkers.Count);
            game.RunUntil(
                () => walkers.Zip(start).All(pet => Vector3.Distance(pet.First.Root.Position, pet.Second) > 1),
                60
            );
        });

    [Fact]
    public void APetForTheOfflineTimeLetsTheBuildingEarnLongerWhileThePlayerIsAway() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save =>
            {
                Table<tGlobal>.Get(Globals.OfflineHours).intValue = 2;
                save.PetData.DicPetInfo[Rabbit] = new() { Id = Rabbit };
                save.AwayFor(TimeSpan.FromHours(40));
            });
            // 40 hours away is cut to the 2 hours allowed, and the rabbit adds 0.5 of an hour,
            // giving 02:30.
            Assert.Equal("02:30", game.View<UIOfflineView>().offLineTxt.Text);
        });

    [Fact]
    public void PetsGrowWhileThePlayerIsAwayForAsLongAsTheyAreFed() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding();
            var player = GamePlayer.MainPlayer;
            (uint Id, int Hunger, int Boost, (int, int, float) After)[] cases =
            [
                (Cat, 10, 400, (0, 100, 300)),
                (Corgi, 30, 1000, (10, 400, 600)),
                (Rabbit, 0, 200, (0, 200, 0)),
            ];
            foreach (var (id, hunger, boost, _) in cases)
                player.PlayerData.PetData.DicPetInfo[id] = new()
                {
                    Id = id,
                    Lvl = 2,
                    Hunger = hunger,
                    DicBuffTime = { [Biscuit] = boost },
                };
            // Ten minutes are 600 seconds, and a pet uses 1 hunger in 30 seconds. The cat's 10
            // last 300 seconds, so its boost falls from 400 to 100 and it gains 300. The corgi is
            // fed throughout, so it ends with 30 - 20 = 10 hunger, 1000 - 600 = 400 boost and 600
            // gained. The rabbit starts at 0 and nothing changes.
            player.PlayerData.AwayFor(TimeSpan.FromMinutes(10)).FloorData.OfflineSpan = TimeSpan.Zero;

            var pets = new PetModel(player).Pets;

            Assert.Equal(
                cases.Select(c => c.After),
                pets.Select(pet => (pet.Hunger, pet.DicBuffTime[Biscuit], pet.Exp))
            );

            // A clock that was set back counts as no time away.
            player.PlayerData.AwayFor(TimeSpan.FromHours(-1));
            // This model starts from the data the first one changed, so time counted twice or
            // taken off would show in the growth.
            Assert.Equal(cases.Select(c => c.After.Item3), new PetModel(player).Pets.Select(pet => pet.Exp));
        });
}
