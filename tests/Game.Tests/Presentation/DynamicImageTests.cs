/*
 * Checks that an image loading its picture by path holds one reference at a time and hides or
 * marks itself meanwhile. One image goes through an overtaken load, a failed one, a good one and
 * its own destruction.
 */
namespace Zarvel.Tests;

public class DynamicImageTests
{
    [Fact]
    public void AnImageHoldsOneReferenceAndGetsItsColourBackAfterAFailure() =>
        Fresh.Run(() =>
        {
            using var host = new TestPackage()
                .Add("a.png", Stagehand.NewSprite("a"))
                .Add("b.png", Stagehand.NewSprite("b"))
                .AddTemplate("c.prefab")
                .Start();
            host.FrameEnded += () => host.TakeErrors();
            var tint = new Color(0, 1, 0, 1);
            var image = new SceneObject("Image").Add(new DynamicImage { Color = tint });
            int[] References() => [.. ((string[])["a.png", "b.png", "c.prefab"]).Select(Stagehand.ReferencesTo)];

            // Not awaited, so the next load overtakes it; until a picture arrives the image is
            // transparent.
            image.LoadTexture("a.png");
            Assert.Equal(0, image.Color.A);
            Assert.Equal(LocalCode.OBJECT_CAST_ERR, host.Await(done => image.LoadTexture("c.prefab", done)));
            // A prefab is no sprite, and magenta marks the failure. The tint must be remembered
            // for the next success.
            Assert.Equal(new Color(1, 0, 1, 1), image.Color);
            host.Await(done => image.LoadTexture("b.png", done));
            Assert.Equal(tint, image.Color);
            // Both the overtaken and the failed load have given their references back.
            Assert.Equal([0, 1, 0], References());

            image.Owner.Destroy();
            // A load asked of a destroyed image reports CANCELED and keeps no reference.
            Assert.Equal(LocalCode.CANCELED, host.Await(done => image.LoadTexture("a.png", done)));
            Assert.Equal([0, 0, 0], References());
        });
}
