/*
 * Checks the helpers that work on the scene tree, on pausing and on grading devices. The tree
 * tests build small hierarchies by path and compare what is found, while the pause and clearing
 * tests depend on a running host for sound, time and frames.
 */
namespace Zarvel.Tests;

public class EngineExtensionsTests
{
    [Fact]
    public void ObjectsAreFoundNamedAndLayeredByTheirPlaceInTheTree() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost();
            var a = new SceneObject("Top").CreatePath("A");
            var c = a.CreatePath("/B//C/");
            var b = c.Parent!;
            var copy = EngineExtensions.Clone(b);
            // Switching B off makes FindByName pass over its C and give the copy's, whereas
            // FindAll and CreatePath still reach the inactive one. The InstanceColor matters
            // further down, where SetLayerRecursive leaves out B and with it c.
            b.SetActivate(false);
            b.Add<InstanceColor>();

            Assert.Same(c, a.CreatePath("B/C"));
            Assert.Same(copy.Find("C"), a.FindByName("C"));
            Assert.Equal([c, copy.Find("C")!], a.FindAll("C"));
            // A path starts with the given root itself, and the number drops that many leading
            // names. An object taken as its own root, or a root that is not above it, gives null.
            Assert.Equal(
                ["Top/A/B/C", "A/B/C", "B/C", null, null],
                new[]
                {
                    c.GetTransformPath(),
                    c.GetTransformPath(a),
                    c.GetTransformPath(a, 1),
                    c.GetTransformPath(c),
                    c.GetTransformPath(copy),
                }.AsSpan()
            );

            a.SetLayerRecursive(Layers.UI, typeof(InstanceColor));
            Assert.Equal((Layers.UI, Layers.Default), (copy.Find("C")!.Layer, c.Layer));

            // The parent is scaled by 2, yet scaleOne brings the world scale to 1. Attaching to
            // null changes nothing, so the parent is still A.
            a.LocalScale = new Vector3(2);
            c.Attach(a, keepWorldDir: false, scaleOne: true);
            c.Attach(null);
            Assert.Equal((a, Vector3.One), (c.Parent, c.WorldScale));
        });

    [Fact]
    public void ChildrenAreClearedOneAFrameForAtMostASecond() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage().Start();
            host.FrameSeconds = 0.3f;
            var shelf = new SceneObject("Shelf");
            for (var i = 0; i < 10; i++)
                shelf.CreatePath($"Box{i}");

            shelf.clearChild();
            host.Step(10);

            // At 0.3 seconds a frame, three or four boxes go before the second is over. The rest
            // stay, and the timeout is logged.
            Assert.InRange(shelf.Children.Count, 6, 7);
            Assert.Equal(["Clear Child Timeout > Shelf"], host.TakeErrors());
        });

    [Fact]
    public void APauseStopsTimeAndSoundAndEachChannelGetsItsOwnStateBack() =>
        Fresh.Run(() =>
        {
            using var host = GameServices.Start();
            var channels = Enum.GetValues<AudioChannel>();
            foreach (var channel in channels)
                AudioManager.SetChannelActivate(channel, channel != AudioChannel.Background);

            // The second pause must not record the silenced channels as the state to restore, or
            // they would stay off afterwards. Background was off before, so it must remain the
            // only one off.
            EngineExtensions.SetPauseGame(true);
            EngineExtensions.SetPauseGame(true);
            Assert.Equal((0, false), (Clock.Scale, channels.Any(AudioManager.ChannelIsActivated)));

            EngineExtensions.SetPauseGame(false);
            EngineExtensions.SetPauseGame(false);
            Assert.Equal(1, Clock.Scale);
            Assert.Equal([AudioChannel.Background], channels.Where(c => !AudioManager.ChannelIsActivated(c)));
        });

    /// <summary>
    /// The first row has a faster clock than the second but half its memory, and ranks lower. The
    /// last two rows differ only in cores, which alone separates medium from high.
    /// </summary>
    [Theory]
    [InlineData(1400, 8, 1024, PlatformExtension.PhoneLevel.low)]
    [InlineData(1200, 8, 2048, PlatformExtension.PhoneLevel.medium)]
    [InlineData(2000, 2, 4096, PlatformExtension.PhoneLevel.medium)]
    [InlineData(2000, 8, 4096, PlatformExtension.PhoneLevel.high)]
    public void DevicesAreSortedByStrength(
        int megahertz,
        int cores,
        int megabytes,
        PlatformExtension.PhoneLevel level
    ) => Assert.Equal(level, PlatformExtension.Classify(megahertz, cores, megabytes));
}
