namespace Zarvel.Content;

/// <summary>What floats over a person's head, and the view on which visitors' bubbles follow them.</summary>
internal sealed class StaffBubble : UiKit
{
    // A bubble that follows its person on the screen is held this far above the head, so its parts hang down to it.
    private const float Head = -80;
    private const float TailHeight = 14;

    // Six people share an office, and should still be seen under their bubbles.
    private const float ScaleOverFigure = 0.68f;

    /// <summary>The canvas that holds a figure's bubble, for a head whose top is this high on the plane.</summary>
    public static SceneObject CanvasOver(float headTop = 1.1f, string name = "Canvas")
    {
        SceneObject canvas = WorldCanvas(name);
        canvas.LocalScale *= ScaleOverFigure;
        canvas.LocalPosition = new Vector3(0, headTop - Head * canvas.LocalScale.Y, 0);
        return canvas;
    }

    protected internal override void Build()
    {
        AddView<UIStaffBubbleView>(Group("Content"));
        Add("UI/Kit/SamplePerson.prefab", SamplePerson());
        UiNode[] parts =
        [
            ActionHints(),
            Arrows("MoodIncrease_Indicator", "icon_mood_rising"),
            Arrows("MoodDecrease_Indicator", "icon_mood_falling"),
            MoodHints(),
            Remark(Experience()),
            Repair(),
            Remark(Talk()),
            Balloon("TreeHold", 48).With(Icon("Icon", "icon_heart", 34)),
            Beckoning("BtnTreeHold", Balloon("bg", 62).With(Icon("Icon", "icon_heart", 46))).Pressable(),
            // The game stretches it from a visitor's feet up to his bubble, which opens his panel as well.
            Group("NpcBody").Size(60, 100).Pivot(0.5f, 0).Pressable(),
            Beckoning("bubble3", Balloon("bg", 68).Pressable().With(Alert())),
        ];
        Add(
            BubbleManager.BubblePath,
            Group("StaffBubble").Size(100).Having<BubbleMsg>().With(parts.Select(part => part.Hidden()))
        );
    }

    protected internal override void Check()
    {
        var bubble = AssetAt<SceneObject>(BubbleManager.BubblePath).Clone().Get<BubbleMsg>()!;
        foreach (var missing in NodeBinder.FindMissingNodes(bubble))
            Fail(BubbleManager.BubblePath, missing);
    }

    // For the gallery to try the bubble on.
    private static SceneObject SamplePerson()
    {
        var person = new SceneObject("SamplePerson");
        person.Add(new SpriteRenderer { Model = Figure.Still(Looks.Employees[0]) });
        CanvasOver().SetParent(person);
        return person;
    }

    private static UiNode ActionHints() =>
        Group("Action")
            .With(
                Hint("WCBumble", "icon_toilet"),
                Hint("GymBumble", "icon_dumbbell"),
                Hint("RestBumble", "icon_coffee"),
                Hint("GameBumble", "icon_gamepad"),
                Hint("ConferenceBumble", "icon_people")
            );

    private static UiNode Hint(string name, string sprite) =>
        Popping(Balloon(name, 46).With(Icon("Icon", sprite, 36))).Hidden();

    private static UiNode MoodHints() =>
        Group("Mood")
            .With(Face("NervousBumble", 1), Face("NormalBumble", 2), Face("HappyBumble", 3), Face("JoyfulBumble", 4));

    private static UiNode Face(string name, int band) =>
        Popping(Icon(name, $"icon_mood_{band}", 38).Shift(-42, Head - 10)).Hidden();

    // The node is the first arrow, and its children are the further ones that a stronger change lights.
    private static UiNode Arrows(string name, string sprite) =>
        Icon(name, sprite, 24)
            .Shift(34, Head + 8)
            .With(Repeat(2, index => Icon($"Arrow{index}", sprite, 24).Shift(0, 10 * (index + 1))));

    private static UiNode Experience() =>
        Playing(
            Group("Exp")
                .Size(110, 32)
                .Shift(76, Head - 24)
                .With(
                    Icon("Icon", "icon_exp", 30).Left(),
                    Value("TmpExp").Font(24).Outlined().AlignLeft().Left(33).Right()
                ),
            Clip.Once("rise", 0.6f).Animate("", Channel.Y, (0, Head - 40), (0.6, Head - 12, Ease.OutCubic))
        );

    private static UiNode Repair() =>
        Plate("Repair", Palette.Navy.WithAlpha(0.85f), 10)
            .Size(76, 20)
            .Shift(10, Head + 20)
            .With(
                Pill("ImgRep", Palette.Green)
                    .Margin(14, 4, 4, 4)
                    .Having<Image>(image => image.Fill = FillMode.FromLeft),
                Icon("Icon", "icon_wrench", 38).Left(-24)
            );

    private static UiNode Talk() =>
        Popping(
            Balloon("Dialog", 72)
                .Width(268)
                .With(
                    Icon("ImgMood", "icon_mood_3", 40).Left(10),
                    Value("TmpDialog").Font(22).AlignLeft().Margin(58, 3, 10, 3)
                )
        );

    /// <summary>Words over a head, which wait while another sign or bubble stands where they would be.</summary>
    private static UiNode Remark(UiNode part) => InFront(part).Having<WorldSign>(sign => sign.GivesWay = true);

    /// <summary>Lifts a part above the neighbours' bubbles.</summary>
    private static UiNode InFront(UiNode part) =>
        part.Having<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortOrder) = (true, 1));

    private static UiNode Alert() =>
        Pill("Disc", Palette.Gold).Size(52).With(Icon("Glyph", "glyph_alert", 36).Tint(Palette.Ink));

    /// <summary>A white speech bubble whose tail points at the head, and which scales about its foot.</summary>
    private static UiNode Balloon(string name, float size) =>
        Plate(name, Palette.White, 18)
            .Size(size)
            .Shift(0, Head + TailHeight + size / 2)
            .Pivot(0.5f, 0)
            .Shaped(shape => (shape.Shadow, shape.ShadowDrop) = (Palette.Navy.WithAlpha(0.25f), 2))
            .With(Picture("Tail", "tail").Size(20, 12).Bottom(-11));

    /// <summary>A target that holds still round a balloon that bobs, asking to be pressed.</summary>
    private static UiNode Beckoning(string name, UiNode balloon)
    {
        const float Side = 88;
        var bob = Clip.Loop("bob", 1.2f)
            .Animate(balloon.Object.Name, Channel.Y, Curve.Wave(TailHeight, TailHeight + 7, period: 1.2f));
        var target = Group(name).Size(Side).Shift(0, Head + Side / 2).With(balloon.Shift(0, 0).Bottom(TailHeight));
        return Playing(target, bob);
    }

    private static UiNode Popping(UiNode part) =>
        Playing(part, Clip.Once("pop", 0.25f).Animate("", Channel.Scale, (0, 0.4), (0.25, 1, Ease.OutBack)));

    private static UiNode Playing(UiNode part, Clip clip) =>
        part.Having<Animator>(animator => animator.Clips = ClipSet.Of(clip));
}
