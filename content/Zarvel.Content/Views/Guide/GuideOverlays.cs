/*
 * Produces the tutorial's visual parts: speaker portraits in Declare, then one template prefab per
 * step type and two hand effects in Build. Templates are stored under the path that
 * GuideLogicFactory gives for the step's type, which is how type and prefab stay matched.
 * AddPointing and AddStep assemble them from shared pieces, with Mask and SpeechBubble giving the
 * pointing and talking steps the same look. Much starts hidden, and child order decides what draws
 * on top.
 */
namespace Zarvel.Content;

/// <summary>What the tutorial's steps put on the screen: their templates, speakers and hands.</summary>
internal sealed class GuideOverlays : UiKit
{
    private const float PortraitSize = 190;
    private const float HoleMargin = 8;

    protected internal override void Declare()
    {
        AddPortrait("guide_secretary", Looks.Secretary);
        // Index counts from zero, so the first look becomes guide_boss_0 and reordering the bosses
        // changes which id shows which face.
        foreach (var (id, look) in Looks.Bosses.Index())
            AddPortrait($"guide_boss_{id}", look);
    }

    protected internal override void Build()
    {
        AddPointing<GuideLogic_UIClikDrag>();
        AddPointing<GuideLogic_FreeSelect>();
        AddPointing<GuideLogic_SceneClick>();
        AddStep<GuideLogic_UITalk>([.. Mask(), SpeechBubble().With(GoOnArrow())]);
        // No dimming and no bubble, so the scene stays visible; the cut-scene's own canvas has to
        // sort above this blocker to receive taps.
        AddStep<GuideLogic_SceneCg>(Group("MaskRoot").With(Group("EmptyMask").Having<Empty4Raycast>()));

        var tap = Clip.Loop("tap", 0.8f).Animate("Tip", Channel.Y, Curve.Wave(-20, 0, 0.8f));
        Add("Effect/Prefabs/GuideTap.prefab", Hand("GuideTap").Playing(tap));
        // The two clips mirror each other: the finger shrinks from 1.3 to 1 as it presses and
        // grows back as it lifts. Their names and signals come from GuideHints, so whoever plays
        // them can share the same constants.
        Add(
            "Effect/Prefabs/GuideDrag.prefab",
            Hand("GuideDrag")
                .Playing(
                    Touch(GuideHints.StartState, from: 1.3, to: 1, GuideHints.StartFinish),
                    Touch(GuideHints.EndState, from: 1, to: 1.3, GuideHints.EndFinish)
                )
        );
    }

    private static void AddPortrait(string name, Look look) =>
        AddSprite(SpriteBook.Icon, Sprite.FromModel(name, Figure.Bust(look), 256));

    private static void AddPointing<TStep>() =>
        AddStep<TStep>([
            .. Mask(),
            SpeechBubble(),
            Group("RaycastAdaptor").Size(100).Pressable().Hidden(),
            Group("EffectRoot"),
        ]);

    /// <summary>
    /// The skip button is added after the step's own parts, so it draws above the mask and can
    /// still be pressed while the mask catches other presses.
    /// </summary>
    private static void AddStep<TStep>(params UiNode[] parts) =>
        Add(
            GuideLogicFactory.GetGuideTemplatePath(typeof(TStep)),
            Group(typeof(TStep).Name)
                .With(parts)
                .With(Button("SkipButton", "GuideSkip", Tone.Blue).Size(170, 68).TopRight(20, 110))
        );

    private static UiNode[] Mask()
    {
        // Its rectangle marks the spot to highlight, and the image on it neither draws nor catches
        // presses. The rim's margin of -10 makes a frame 120 wide around a 100 wide target, just
        // past the 8 by which the hole is widened.
        var masker = Group("Masker")
            .Size(100)
            .Hidden()
            .Having<RawImage>(image => image.Enabled = image.CatchesPointer = false)
            .With(
                Plate("Rim", Palette.Gold, 26)
                    .Margin(-HoleMargin - 2)
                    .Shaped(shape => (shape.Fill, shape.Border) = (Color.Clear, 5))
            );
        // Takes its hole from the masker's rectangle, so the masker has to be created first.
        var dimming = Group("VisualMask")
            .Having<Spotlight>(light =>
                (light.Color, light.Hole, light.HoleMargin) = (
                    Palette.Navy.WithAlpha(0.5f),
                    masker.Object.Rect,
                    HoleMargin
                )
            );
        // Oversized, because the panel that it hangs under may still be sliding in.
        return [Group("MaskRoot").Margin(-Screen.Height).Pressable().With(dimming), masker];
    }

    /// <summary>
    /// The portrait's top is at 22 - 190 = -168, so it stands above the bubble with its lowest 22
    /// tucked behind Paper, which is drawn after it.
    /// </summary>
    private static UiNode SpeechBubble() =>
        Group("BubbleTextBg")
            .Size(660, 180)
            .Hidden()
            .With(
                Icon("RoleIcon", "guide_secretary", PortraitSize).Left().Top(22 - PortraitSize).Pivot(0, 0),
                Plate("Paper", Palette.Cream, 30),
                Value("BubbleText").Font(29, Palette.Ink).AlignLeft().Size(600, 130),
                Pill("NameBg", Palette.Blue)
                    .Size(260, 44)
                    .TopLeft(170, -22)
                    .With(Value("RoleNameText").Font(22, Palette.White).Wide(12))
            );

    private static UiNode GoOnArrow() =>
        Group("GoOn")
            .Size(34)
            .BottomRight(20, 12)
            .With(Icon("Arrow", "glyph_down", 34).Tint(Palette.Blue))
            .Playing(Clip.Loop("bob", 0.9f).Animate("Arrow", Channel.Y, Curve.Wave(4, -2, 0.9f)));

    /// <summary>A hand whose fingertip is at its origin.</summary>
    private static UiNode Hand(string name) =>
        Group(name).Size(0).With(Group("Tip").Size(0).With(Icon("Hand", "icon_hand", 104).Shift(8, -46)));

    /// <summary>
    /// The scaling ends at 0.3 and the signal goes out at 0.35, so a listener hears of it once the
    /// movement is complete.
    /// </summary>
    private static Clip Touch(string name, double from, double to, string signal) =>
        Clip.Once(name, 0.35f).Animate("Tip", Channel.Scale, (0, from), (0.3, to)).Call(0.35, signal);
}
