/*
 * Compares the classes found by reflection with what the running game has registered, so that a
 * new controller, model or view left out of the registration fails here.
 */
namespace Zarvel.Tests;

public class RegistryTests
{
    [Fact]
    public void Every_system_model_and_view_of_the_game_is_registered_and_each_view_under_its_own_id() =>
        Fresh.Run(() =>
        {
            using var game = GameDriver.Start();

            Assert.Empty(
                Subclasses<Controller>().Except(ControllerManager.Controllers.Values.Select(c => c.GetType()))
            );
            Assert.All(Subclasses<Model>(), model => Assert.NotNull(GamePlayer.MainPlayer.GetModel(model)));
            // The lobby registers its view when it is entered.
            Assert.All(
                Subclasses<View>().Except([typeof(UITestLobbyView)]),
                view => Assert.Equal(view, UIManager.RegisteredView[((View)Activator.CreateInstance(view)!).ViewId])
            );
        });

    /// <summary>
    /// Searches the assembly that declares T. Abstract classes are left out: they cannot be
    /// instantiated, as the check of the views requires.
    /// </summary>
    private static IEnumerable<Type> Subclasses<T>() =>
        typeof(T).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract);
}
