/*
 * Follows the tenants and the boss to work and home again, by bus and by car, by skipping to an
 * hour and running the game until their flags change. Being in or out is read from the outScene
 * flag, through IsIn. The waits must keep their order, because each stage starts from where the
 * last one left people and vehicles.
 */
namespace Zarvel.Tests;

public class CommuteTests
{
    private static EntityPerson Boss => PersonManager.GetEntityManager()!;

    private static IEnumerable<EntityBase> Tenants => PersonManager.Entities.OfType<EntityEmployee>();

    [Fact]
    public void The_bus_takes_everybody_home_before_it_leaves_and_brings_them_back() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.Furnished(1).Let("Office_2"));
            game.SkipToHour(11);
            // All is true of an empty sequence, so Any is needed to wait for the tenants to exist.
            game.RunUntil(() => Tenants.Any() && Tenants.All(IsIn), seconds: 60);

            game.SkipToHour(21);
            // The bus has to be seen at the gate first, or the next wait would end before it had
            // come.
            game.RunUntil(() => BusController.IsAtGate);
            game.RunUntil(() => !BusController.IsAtGate, seconds: 90);
            Assert.DoesNotContain(Tenants, IsIn);

            game.SkipToHour(11);
            game.RunUntil(() => Tenants.All(IsIn) && !BusController.IsAtGate, seconds: 90);
            Assert.DoesNotContain(Tenants, person => person.HasFlag(EntityFlag.bybus));
        });

    [Fact]
    public void A_new_car_brings_the_boss_takes_them_home_and_once_sold_leaves_them_to_the_bus() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.StartInFirstBuilding(arrange: save => save.Furnished(1));
            var (property, car) = (GamePlayer.MainPlayer.GetModel<PropertyModel>(), Table<tCar>.At(0)!.id);
            game.SkipToHour(11);
            game.RunUntil(() => Boss.HasFlag(EntityFlag.work), seconds: 60);

            property.SetBossCar(car);
            CarController.NotifyNewCarComeToGate();
            game.RunUntil(FloorController.IsLockCamera);
            var screens = UIManager.GetUILayerParent(eUILayerType.Default).Get<CanvasGroup>()!;
            Assert.Equal(0, screens.Alpha);
            var (shown, inReach) = game.ScreenControls();
            // The controls are still there during the car's arrival, but none can be reached while
            // the screens are transparent and the camera is locked.
            Assert.NotEqual(0, shown);
            Assert.Empty(inReach);
            game.RunUntil(() => Boss.HasFlag(EntityFlag.work));
            Assert.Equal(1, screens.Alpha);
            Assert.False(FloorController.IsLockCamera());
            Assert.True(UIManager.GetUILayerParent(eUILayerType.Default).Active);

            CarController.ChangeOtherCar();
            game.SkipToHour(22);
            // Waiting for the car to leave as well makes its presence at the gate next morning a
            // new arrival.
            game.RunUntil(() => !IsIn(Boss) && !CarController.IsAtGate);
            game.SkipToHour(11);
            game.RunUntil(() => Boss.HasFlag(EntityFlag.work) && CarController.IsAtGate, seconds: 40);

            game.SkipToHour(22);
            CarController.SellCar(car);
            property.SetBossCar(0);
            // With no car left, the boss must still get home.
            game.RunUntil(() => !IsIn(Boss), seconds: 60);
        });

    private static bool IsIn(EntityBase person) => !person.HasFlag(EntityFlag.outScene);
}
