/*
 * Runs the bubbles over people and the translated labels against the shipped assets instead of
 * made-up ones. Start brings up the services, the first scene, the views and the UI layers in that
 * order, and then waits for the bubble root. Showing reduces a bubble to the names of its visible
 * parts, which the bubble test compares at each stage.
 */
namespace Zarvel.Tests;

/// <summary>Bubbles and texts, on the compiled content.</summary>
public class ShippedUiTests
{
    [Fact]
    public void ABubbleFollowsItsPersonTakesPressesAndComesBackBlank() =>
        Fresh.Run(() =>
        {
            using var host = Start();
            var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { Size = 8 });
            var person = new SceneObject("Person") { Position = new Vector3(1, -2, 0) };
            var bubble = BubbleManager.Alloc(person)!;
            var presses = 0;
            bubble.ShowNpcBubble();
            bubble.SetClickEvent((_, _) => presses++);
            bubble.ShowMoodTransfer(2.5f);
            bubble.ShowExpBubble("+5", 1);

            // At 0.9 s the experience bubble, shown for 1 s, is still there; after the 0.2 s below
            // it is gone, while the mood transfer of 2.5 s goes on.
            host.Run(0.9f);
            // Measured against the person's own screen position, so the expected lift of 170 does
            // not depend on where the person or camera stands.
            var lift = host.ScreenCenterOf(bubble.Owner) - camera.WorldToScreen(person.Position);
            Assert.InRange(Vector2.Distance(new Vector2(0, 170), lift), 0, 0.1f);
            Assert.Equal(["MoodIncrease_Indicator", "Exp", "NpcBody", "bubble3"], Showing(bubble));
            host.Tap(bubble.NpcBubbleBtn);
            host.Run(0.2f);
            Assert.Equal(1, presses);
            Assert.DoesNotContain("Exp", Showing(bubble));
            host.MovePointer(new Vector2(100));
            Assert.False(Input.IsPointerOverUi, "The sheet of bubbles must let the camera be dragged.");

            BubbleManager.Free(bubble);
            Assert.Same(bubble, BubbleManager.Alloc(person));
            // The mood transfer had not run out when the bubble was freed, so freeing must clear
            // it, or it would show up for the next person.
            Assert.Empty(Showing(bubble));
            bubble.ShowMoodTransfer(2.5f);
            bubble.ShowBtnTreeHold(true, () => presses += 10);
            // A second call replaces the handler. One tap brings presses from 1 to 11; two
            // handlers would make it 21.
            bubble.ShowBtnTreeHold(true, () => presses += 10);
            host.Step();
            host.Tap(bubble.BtnTreeHold);
            Assert.Equal(11, presses);
            Assert.Contains("MoodIncrease_Indicator", Showing(bubble));
        });

    [Fact]
    public void ALabelShowsItsTextInTheChosenLanguage() =>
        Fresh.Run(() =>
        {
            using var host = GameServices.Start();
            // The language has to be stored before Init, which picks the table by it.
            Store.SetString("UseLanguage", "jp");
            host.Await(LanguageData.Init);
            // A text with a letter above 0x3000, where the Japanese scripts lie, cannot be
            // mistaken for an English one.
            var entry = host.Load<LanguageDataSc>("Data/tLanguage_jp_bson.asset")
                .datas.First(text => text.words.Any(letter => letter > 0x3000));

            var label = new SceneObject("Label").Add(new LanguageText { lang = entry.id });
            Assert.Equal(entry.words, label.Text);
            // Id 0 leaves the text as it is, whereas an id without an entry empties it.
            label.lang = 0;
            Assert.Equal(entry.words, label.Text);
            label.lang = uint.MaxValue;
            Assert.Equal("", label.Text);
        });

    private static HeadlessHost Start()
    {
        var host = GameServices.Start();
        GameServices.LoadFirstScene();
        ViewRegistry.RegisterAll();
        UIManager.InitLayerParent();
        BubbleManager.Init();
        // The root is not there yet when Init returns, and Alloc is only called once it is.
        host.RunUntil(() => BubbleManager.viewRoot != null);
        return host;
    }

    /// <summary>
    /// Direct children only, in sibling order, so a comparison with a list also checks how the
    /// parts are stacked.
    /// </summary>
    private static string[] Showing(BubbleMsg bubble) =>
        [.. bubble.Owner.Children.Where(part => part.Active).Select(part => part.Name)];
}
