/*
 * Drives sample screens and a page built in the test through posted mouse input, and reads the
 * effect from the scene tree. Each test starts the services, loads the first scene and awaits the
 * language data before cloning a prefab under the UI root. Input and layout take effect in frames,
 * so steps are run before results are read.
 */
using static Zarvel.Content.UiKit;

namespace Zarvel.Tests;

public class UiKitTests
{
    [Fact]
    public void AButtonDipsWhileHeldUnlessDisabledAndItsListStillScrolls() =>
        Fresh.Run(() =>
        {
            using var host = GameServices.Start();
            GameServices.LoadFirstScene();
            host.Await(LanguageData.Init);
            var screen = host.Load<SceneObject>("UI/Kit/SampleScreen.prefab").Clone(UINode.UiRoot);
            host.Step(2);

            var buy = screen.Find("Room/Detail/Buy")!;
            Assert.Equal(("Disabled", false), (buy.Children[0].Name, buy.Children[0].Active));
            Assert.True(DipsWhileHeld());
            // The release inside DipsWhileHeld must have brought the image all the way back up.
            Assert.Equal(0, buy.Get<Image>()!.Sink);
            buy.Get<EventAdaptor>()!.Enabled = false;
            Assert.False(DipsWhileHeld());

            // The slots are buttons, and the drag starts on one.
            host.Drag(new Vector2(500, 380), new Vector2(400, 380));
            Assert.True(screen.Find("Room/Slots/Viewport/Content")!.Rect.AnchoredPosition.X < -50);

            bool DipsWhileHeld()
            {
                // 48 from the right and the bottom of the screen lies the button's corner.
                var spot = new Vector2(Screen.Width - 60, 60);
                Input.Post(InputEvent.MouseDown(spot));
                host.Step();
                var dipped = buy.Get<Image>()!.Sink > 0;
                Input.Post(InputEvent.MouseUp(spot));
                host.Step();
                return dipped;
            }
        });

    [Fact]
    public void TheKitsListRecyclesAndItsChooserChooses() =>
        Fresh.Run(() =>
        {
            using var host = GameServices.Start();
            GameServices.LoadFirstScene();
            host.Await(LanguageData.Init);

            var chooser = host.Load<SceneObject>("UI/Kit/SampleDialog.prefab")
                .Clone(UINode.UiRoot)
                .GetInChildren<Dropdown>()!;
            host.Step(2);
            host.Tap(chooser.Owner);
            host.Step(2);
            host.Tap(chooser.OpenItems[1].Owner);
            Assert.Equal("日本語", chooser.Caption!.Text);

            SceneObject page = Page("Page")
                .With(ScrollList("List", gap: 10).Size(400, 300).With(Card("Item").Size(400, 90)));
            page.SetParent(UINode.UiRoot);
            var list = page.GetInChildren<ScrollRectEx>()!;
            // The list asks this function for its length, so it is set before UpdateData.
            list.itemCountFunc = () => 50;
            list.UpdateData();
            host.Step();
            // The list is 300 high and measured from its middle, so its top is at 150. The first
            // item is 90 high, its centre lies 45 lower, and 150 - 45 = 105.
            Assert.Equal(
                105,
                list.Owner.ToLocal(list.ItemAt(0)!.ToWorld(new Vector3(list.ItemAt(0)!.Rect.Bounds.Center, 0))).Y,
                0.1f
            );

            host.Drag(Screen.Center, Screen.Center + new Vector2(0, 400));
            // Items repeat every 100 (90 and the gap of 10), so a drag of 400 takes the first one
            // far out of view, and the list no longer holds an object for it.
            Assert.Null(list.ItemAt(0));
        });
}
