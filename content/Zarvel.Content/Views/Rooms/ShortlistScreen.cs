/*
 * Builds the view of the companies on offer: a scroller with Shortlist.Length empty slots, and one
 * hidden card of the same 612 by 138 as a slot. Two clips work on the slots by name, so Slot0,
 * Slot1 and so on must match between Build, Dealt and Dealing. Dealing brings the slots in one
 * after another and then hands over to Dealt, which holds them at full size.
 */
namespace Zarvel.Content;

/// <summary>The companies on offer, a card for each.</summary>
internal sealed class ShortlistScreen : RoomParts
{
    /// <summary>
    /// Must outlast the last slot's final key, at 0.37 + 0.16 * i seconds. Six slots fit, as the
    /// sixth ends at 1.17; a seventh would need more time.
    /// </summary>
    private const float DealSeconds = 1.2f;

    protected internal override void Build()
    {
        var list = Scroller("Scroll")
            .Margin(24, 108, 24, 140)
            .Column(12, padding: new Insets(0, 4))
            .With(Repeat(Shortlist.Length, i => Group($"Slot{i}").Size(612, 138).Pivot(0.5f, 0.5f)));
        // The animator goes on the node that holds the slots, since the clips name them without
        // any path before them.
        list.Inside.Add(new Animator { Clips = ClipSet.Of(Dealt(), Dealing()) });

        AddView<UICompanysView>(
            Dim("Mask"),
            Dialog("Content", "ShortlistTitle", height: 1000, width: 660)
                .Child("Title", title => title.Right(180))
                .With(
                    GlyphButton("BtnHelp", "glyph_help", Tone.Cream).TopRight(96, 15),
                    list,
                    CompanyCard().Hidden(),
                    AsRefresh(PictureButton("BtnFree", "ShortlistRefreshFree", "icon_search", Tone.Blue)),
                    AsRefresh(PictureButton("BtnAd", "ShortlistRefresh", "icon_ad", Tone.Purple))
                        .Child("text", text => text.Bottom(44))
                        .With(Caption("TmpTime").Font(21).Left(84).Top(48)),
                    AsRefresh(PictureButton("BtnShare", "ShareInstead", "icon_mail", Tone.Blue)).Hidden(),
                    HeldTip("ObjHelp", "ShortlistHelp", 560, 170).TopRight(24, 96)
                )
        );
    }

    /// <summary>
    /// The three refresh buttons share this one place, so no more than one should show.
    /// </summary>
    private static UiNode AsRefresh(UiNode button) => button.Size(360, 96).Bottom(26);

    /// <summary>
    /// ObjExist, require and BtnInvite share one rectangle at the right, one for each state of the
    /// offer. The name and its grade end at 414, and that rectangle starts at 432.
    /// </summary>
    private static UiNode CompanyCard() =>
        Plate("info", Palette.White, 24)
            .Size(612, 138)
            .With(
                Plate("qua_back", Palette.Grey, 24)
                    .Width(132)
                    .Left()
                    .With(Pill("qua_backfill", Palette.Grey).Size(116)),
                Plate("qua_frame", Palette.Grey, 24).Shaped(shape => (shape.Fill, shape.Border) = (Color.Clear, 4)),
                Icon("icon", null, 92).Left(20),
                CompanyName("name", "qua_icon", 27).AlignLeft().TopLeft(148, 12),
                LevelPips("lvls", 28, Alignment.Left).TopLeft(146, 54),
                Icon("cash", "icon_cash_001", 36).BottomLeft(148, 12),
                Value("rent").Font(25, Palette.GreenInk).AlignLeft().Size(200, 36).BottomLeft(192, 12),
                Text("ObjExist", "ShortlistTaken").Font(22, Palette.Muted).Size(164, 76).Right(16),
                Value("require").Font(22, Palette.CoralInk).Size(164, 76).Right(16),
                Button("BtnInvite", "ShortlistInvite").Size(164, 76).Right(16)
            );

    private static Clip Dealt()
    {
        // Dealing names this clip as its next, so the two strings must stay equal.
        var clip = Clip.Once("dealt", 0.1f);
        for (var i = 0; i < Shortlist.Length; i++)
            clip.Animate($"Slot{i}", Channel.Scale, Curve.Constant(1));
        return clip;
    }

    private static Clip Dealing()
    {
        var clip = Clip.Once(UICompanysView.DealClip, DealSeconds, next: "dealt");
        for (var i = 0; i < Shortlist.Length; i++)
        {
            // Slot 0 runs from 0.05 to 0.37 and slot 1 starts at 0.21, so each card sets off
            // before the one ahead has settled.
            var start = 0.05 + 0.16 * i;
            clip.Animate($"Slot{i}", Channel.Scale, (start, 0), (start + 0.2, 1.04), (start + 0.32, 1));
        }
        return clip;
    }
}
