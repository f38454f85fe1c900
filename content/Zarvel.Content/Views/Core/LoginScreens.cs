/*
 * Builds four views for the time before play: the start button with its retry prompt, the consent
 * dialog, the real-name form and the time-out notice. Build passes each view through
 * OverLoadingPage, which gives its canvas a sort order above the loading view, and then packs the
 * two legal pages as files. The private methods each return one panel, and TimeIsUp is shared by
 * the two time-limit prompts. Panels that should not show at first are built hidden.
 */
namespace Zarvel.Content;

/// <summary>The title screen's buttons, and what some countries require before it: consent, a real name, a time limit.</summary>
internal sealed class LoginScreens : UiKit
{
    protected internal override void Build()
    {
        // The last argument sets the stacking: login lies lowest, consent and real name share the
        // middle order, and the time-out notice covers them.
        OverLoadingPage(AddView<UILoginView>(Group("Content").With(Play()), Retry().Hidden()), 1);
        OverLoadingPage(AddView<UISDKStartUpView>(Dim("Mask"), Consent()), 2);
        OverLoadingPage(AddView<UISDKRealNameView>(Dim("Mask"), RealNameForm(), Unverified(), TooLate()), 2);
        OverLoadingPage(AddView<UISDKTimeOutView>(TimeIsUp("Timeout")), 3);
        AddPage(SDKStartUpController.UserAgreementPage);
        AddPage(SDKStartUpController.PrivacyPolicyPage);
    }

    /// <summary>
    /// The order is the loading view's own plus 1 plus steps, so steps of 1, 2 and 3 give 2, 3 and
    /// 4 above it. OverrideSorting must be true, or the canvas would keep its parent's order.
    /// </summary>
    private static void OverLoadingPage(UiNode view, int steps) =>
        view.Having<Canvas>(canvas =>
            (canvas.OverrideSorting, canvas.SortOrder) = (true, UIPatcherView.UILoadingView.SortOrder + 1 + steps)
        );

    /// <summary>
    /// The page is stored under the full path but read from the settings folder by its last segment
    /// alone, so pages need distinct file names. A missing source file throws here and stops the
    /// build.
    /// </summary>
    private static void AddPage(string path) =>
        AddFile(path, File.ReadAllBytes(Path.Combine(Current.SourceFolder, "settings", Path.GetFileName(path))));

    private static UiNode Play()
    {
        // The wave's period equals the clip's length, so the scale ends where it began and the
        // loop shows no jump. Glyph must stay the name of the icon added below.
        var pulse = Clip.Loop("pulse", 1.4f).Animate("Glyph", Channel.Scale, Curve.Wave(1, 1.2f, period: 1.4f));
        // The node takes its name from the enum member, so renaming Visitor renames the button
        // too.
        return Button(nameof(LoginPlatform.Visitor), "TitlePlay")
            .Size(400, 124)
            .Bottom(62)
            .Child("text", text => text.Font(56).Left(110).Right(50))
            .With(Icon("Glyph", "glyph_play", 58).Left(72).Shift(0, Lip / 2))
            .Having<Animator>(animator => animator.Clips = ClipSet.Of(pulse));
    }

    private static UiNode Retry() =>
        Prompt("Retry", "LoginFailedTitle", "icon_cloud", Text("desc", "LoginFailed"), Button("btn", "LoginRetry"));

    /// <summary>
    /// Read1 is the empty box and Read2 the ticked one, hidden at first in the same place.
    /// ReadWords starts at 124, which is 20 past the box's right edge at 40 + 64 = 104.
    /// </summary>
    private static UiNode Consent() =>
        Dialog("Anchor", "ConsentTitle", height: 800, close: null)
            .With(
                Icon("Picture", "icon_shield", 140).Top(116),
                Text("Words", "ConsentWords").Font(28).Height(130).Wide(40).Top(264),
                Button("UserBtn", "ConsentTerms", Tone.Cream).Size(276, 80).TopLeft(32, 416),
                Button("PrivacyBtn", "ConsentPrivacy", Tone.Cream).Size(276, 80).TopRight(32, 416),
                TickBox("Read1", Palette.White),
                TickBox("Read2", Palette.Green).With(Icon("Glyph", "glyph_check", 40)).Hidden(),
                Text("ReadWords", "ConsentRead").AlignLeft().Height(76).TopLeft(124, 536).Right(32),
                Button("DisAgree", "ConsentRefuse", Tone.Coral).Size(276, 92).BottomLeft(32, 34),
                Button("Agree", "ConsentAgree").Size(276, 92).BottomRight(32, 34).Greyable()
            );

    /// <summary>
    /// Both boxes get the same size and position here, so showing or hiding Read2 looks like
    /// ticking one box.
    /// </summary>
    private static UiNode TickBox(string name, Color color) =>
        Plate(name, color, 16)
            .Shaped(shape => (shape.Border, shape.BorderColor) = (4, Palette.DarkSand))
            .Size(64)
            .TopLeft(40, 542)
            .Pressable();

    private static UiNode RealNameForm() =>
        Dialog("Anchor", "RealNameTitle", height: 740, close: null)
            .With(
                Icon("Picture", "icon_card", 140).Top(112),
                Text("Words", "RealNameWords").Font(27).Height(110).Wide(40).Top(256),
                TextField("InputName", "RealNameName").Wide(40).Top(384),
                TextField("InputID", "RealNameNumber").Wide(40).Top(480),
                Button("Agree", "PromptOk").Size(340, 92).Bottom(34)
            );

    private static UiNode Unverified() =>
        Prompt(
                "UnReal",
                "RealNameTitle",
                "icon_warning",
                Text("desc", "RealNameRefused"),
                Button("BtnSure", "PromptOk")
            )
            .Hidden();

    private static UiNode TooLate() => TimeIsUp("AgeOutTime", Button("BtnBack", "PromptBack", Tone.Grey)).Hidden();

    /// <summary>
    /// Quit goes last, after whatever the caller passes: Timeout has BtnQuit alone, while
    /// AgeOutTime has BtnBack and then BtnQuit.
    /// </summary>
    private static UiNode TimeIsUp(string name, params UiNode[] otherButtons) =>
        Prompt(
            name,
            "TimeIsUpTitle",
            "icon_moon",
            Text("desc", "TimeIsUp"),
            [.. otherButtons, Button("BtnQuit", "PromptQuit", Tone.Blue)]
        );
}
