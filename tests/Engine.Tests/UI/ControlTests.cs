/*
 * Drives the UI controls as a player would, with taps, drags, clicks and keys sent through the
 * host of the UiScene base, and checks their state afterwards. Panel and Box, also from the base,
 * place the objects by position and size, under the root unless a parent is given. Several tests
 * put a second object where the input lands or post a key to see that a control keeps its input to
 * itself.
 */
namespace Zarvel.Tests;

public sealed class ControlTests : UiScene
{
    [Fact]
    public void AnInputFieldEditsWholeCharactersUpToItsLimitAndKeepsItsKeysToItself()
    {
        var box = Panel("Field", 0, 0, 300, 60);
        var field = box.Add(
            new InputField { Label = Box("Text", 0, 0, 300, 60, box).Add<Label>(), CharacterLimit = 6 }
        );
        // No field is being edited yet, so this text must go nowhere.
        Host.Type("unheard");

        Host.Tap(field);
        Host.Type("a😀c");
        Host.PressKey(Key.Left);
        // The caret stands between the emoji and the c. The emoji is two chars in a string, and
        // one Backspace has to take both.
        Host.PressKey(Key.Backspace);
        // The line break is dropped, and b, 1, 2 and 3 go in before the c until the limit of 6 is
        // reached; 4 and 5 are refused.
        Host.Type("b\n12345");
        Assert.Equal("ab123c", field.Label!.Text);

        // Changes the text from within its own change callback. Delete leaves "ab123", which the
        // handler cuts to "ab"; the field must neither loop nor restore the longer text.
        field.Changed += text => field.Text = text[..2];
        Host.PressKey(Key.Delete);
        Assert.Equal("ab", field.Text);

        Input.Post(InputEvent.KeyDown(Key.Escape));
        Host.Step();
        // Escape ends the editing and is used up by it, so the rest of the game does not see the
        // key.
        Assert.False(Input.WantsText || Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void AFieldBeingEditedShowsABlinkingCaretInPlaceOfItsHint()
    {
        var box = Panel("Field", 0, 0, 300, 60);
        var hint = Box("Hint", 0, 0, 300, 60, box).Add<Label>();
        hint.Text = "Type it here";
        var field = box.Add(
            new InputField { Label = Box("Text", 0, 0, 300, 60, box).Add<Label>(), Placeholder = hint }
        );
        List<(bool Caret, bool Hint)> seen = [];
        // A field that has no caret object yet counts as showing none.
        void Look() => seen.Add((field.Label!.Owner.Find("Caret")?.Get<Image>()?.Enabled ?? false, hint.Enabled));

        Host.Tap(field);
        Look();
        // Long enough for the caret to blink off; typing then brings it back at once.
        Host.Run(0.6f);
        Look();
        Host.Type("a");
        Look();
        // The hint returns only when the field is both empty and no longer edited.
        Host.PressKey(Key.Backspace);
        Host.PressKey(Key.Escape);
        Look();

        Assert.Equal([(true, false), (false, false), (true, false), (false, true)], seen);
    }

    [Fact]
    public void ADropdownOpensOverEverythingAndClosesOnAChoiceOrAMiss()
    {
        var box = Panel("Dropdown", 0, 600, 200, 60);
        var list = Box("List", 0, -200, 200, 200, box).Add<ColumnLayout>().Owner;
        Box("Text", 0, 0, 200, 60, Panel("Item", 0, 0, 200, 60, list).Add<Toggle>().Owner).Add<Label>();
        list.Active = false;
        var dropdown = box.Add(
            new Dropdown { ListTemplate = list, Caption = Box("Caption", 0, 0, 200, 60, box).Add<Label>() }
        );
        // Lies under the point clicked last. It must stay off, because a click that misses the
        // open list closes it and goes no further.
        var below = Panel("Below", 0, 0, 720, 590).Add<Toggle>();
        var chosen = new List<int>();
        dropdown.SetOptions("English", "日本語", "한국어");
        dropdown.Changed += chosen.Add;

        Host.Tap(dropdown);
        Host.Tap(dropdown.OpenItems[2]);
        Host.Tap(dropdown);
        Host.Click(new(600, 100));

        Assert.Equal([2], chosen);
        Assert.Equal(("한국어", false, false), (dropdown.Caption!.Text, dropdown.IsOpen, below.IsOn));
    }

    [Fact]
    public void OneTabOfAGroupIsAlwaysOn()
    {
        var first = Panel("First", 0, 0, 100, 60).Add(new Toggle { Group = Root, IsOn = true });
        var second = Panel("Second", 100, 0, 100, 60).Add(new Toggle { Group = Root, Mark = Box("Mark", 0, 0, 1, 1) });

        Host.Tap(second);
        // A second tap on the tab that is on must not switch it off, or the group would have none.
        Host.Tap(second);

        Assert.Equal((false, true, true), (first.IsOn, second.IsOn, second.Mark!.Active));
    }

    [Fact]
    public void ASliderShowsItsValueAndFollowsThePointerOnlyWhenInteractable()
    {
        var track = Panel("Slider", 100, 0, 200, 40);
        // Value is set before Max and must still count as 10 of 40 afterwards.
        var slider = track.Add(
            new Slider
            {
                Fill = new SceneObject("Fill", track).Rect.Stretch(),
                Value = 10,
                Max = 40,
            }
        );

        Host.Tap(slider);
        // 10 / 40 of the track's 200 is 50: the tap changed nothing, as the slider is not
        // interactable until told.
        Assert.Equal(50, slider.Fill!.Width);

        slider.Interactable = true;
        // Ends far beyond the track's right edge at 300, so the value has to stop at Max and the
        // fill at the full width.
        Host.Drag(new(150, 20), new(700, 20));
        Assert.Equal((40, 200), (slider.Value, slider.Fill.Width));
    }
}
