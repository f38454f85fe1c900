/*
 * Pins down how events are delivered while handlers change the list, fail or are registered twice.
 * The handlers append to one string, so it shows both who ran and in which order.
 */
namespace Zarvel.Tests;

public class EventEmitterTests
{
    [Fact]
    public void DispatchesByExactClassOverALiveList() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().Start();
            var calls = "";
            void Leaves(SceneLoadStart ev)
            {
                calls += "leaves ";
                EventEmitter.Unregister<SceneLoadStart>(Leaves);
            }
            void Twice(SceneLoadStart ev) => calls += "twice ";
            void Throws(SceneLoadStart ev) => throw new InvalidOperationException("broken handler");
            void Joins(Event ev) => calls += "joins ";
            void Invites(SceneLoadStart ev) => EventEmitter.Register(typeof(SceneLoadStart), Joins);
            foreach (var handler in new[] { Leaves, Twice, Twice, Throws, Invites })
                EventEmitter.Register(handler);

            EventEmitter.Emit(EventCollection.SceneLoadFinish);
            Assert.Equal("", calls);

            EventEmitter.Emit(EventCollection.SceneLoadStart);
            // Leaves removes itself without making Twice miss its turn, the double registration
            // counts once, the exception doesn't stop Invites, and Joins runs in the same emission
            // that added it.
            Assert.Equal("leaves twice joins ", calls);
            Assert.Contains("broken handler", Assert.Single(host.TakeErrors()));

            calls = "";
            foreach (var handler in new[] { Twice, Throws, Invites })
                EventEmitter.Unregister(handler);
            EventEmitter.Emit(EventCollection.SceneLoadStart);
            // One Unregister was enough for Twice, so no second registration was left behind.
            Assert.Equal("joins ", calls);
        });
}
