/*
 * Draws the wheel's face and three kinds of lit lamp as SVG sprites. The face follows the
 * turntable rows: one wedge is shaped at the top and a copy is turned into place for each row by
 * AngleOf. WheelScreen checks the table's angles against the same method, so the drawing and the
 * data agree.
 */
using static System.FormattableString;

namespace Zarvel.Content;

/// <summary>The wheel's face, with a wedge for each row of <see cref="tTurntable"/>, and its lamps.</summary>
internal sealed class WheelArt : ContentModule
{
    private const string Atlas = "Shop";
    /// <summary>
    /// Half the face's viewBox of 560; the translate(280 280) in Face depends on it as well.
    /// </summary>
    private const float Radius = 280;
    private const string PetWedge = "#FFC93C";

    private static readonly string[] Wedges = ["#FFF6E0", "#8FD0FF", "#FFB4A8"];

    /// <summary>How far clockwise from the top a slot is, which is how far the wheel turns to stop on it.</summary>
    public static int AngleOf(int place) => place * 360 / Rows<tTurntable>().Count;

    protected internal override void Declare()
    {
        AddSprite(Atlas, "wheel_face", Face());
        AddSprite(Atlas, "icon_wheel_light_on", Lamp("#FFE066"));
        AddSprite(Atlas, "icon_wheel_light_on2", Lamp("#8CF0BC"));
        AddSprite(Atlas, "icon_wheel_light_on3", Lamp("#FFA8C8"));
    }

    private static string Face()
    {
        var slots = Rows<tTurntable>();
        // Half a slot's angle, since a wedge reaches equally to both sides of its middle. With 8
        // slots that is 22.5 degrees, so x is about 107 and y about -259.
        var (sin, cos) = MathF.SinCos(MathF.PI / slots.Count);
        var (x, y) = (Radius * sin, -Radius * cos);
        // Invariant keeps a decimal point in the numbers; a culture that writes a comma would
        // spoil the path.
        var wedges = slots.Select(
            (slot, place) =>
                Invariant(
                    $"""<path transform="rotate({AngleOf(place)})" d="M0 0L{-x} {y}A{Radius} {Radius} 0 0 1 {x} {y}Z" fill="{(slot.num == WheelDraw.PetSlot ? PetWedge : Wedges[place % Wedges.Length])}"/>"""
                )
        );
        // Each peg sits near the outer right corner of its wedge, so it marks the border with the
        // next slot.
        var pegs = slots.Select(
            (_, place) =>
                Invariant($"""<circle transform="rotate({AngleOf(place)})" cx="{x * 0.955}" cy="{y * 0.955}" r="8"/>""")
        );
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 560 560"><g transform="translate(280 280)">
              <g stroke="#FFF" stroke-width="4">{string.Concat(wedges)}</g>
              <circle r="274" fill="none" stroke="#34405C" stroke-opacity="0.14" stroke-width="12"/>
              <g fill="#FFF" stroke="#E08A12" stroke-width="4">{string.Concat(pegs)}</g>
            </g></svg>
            """;
    }

    private static string Lamp(string color) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
              <radialGradient id="glow">
                <stop offset="0.4" stop-color="{color}" stop-opacity="0.9"/><stop offset="1" stop-color="{color}" stop-opacity="0"/>
              </radialGradient>
              <circle cx="32" cy="32" r="32" fill="url(#glow)"/>
              <circle cx="32" cy="32" r="14" fill="{color}"/><circle cx="32" cy="32" r="8" fill="#FFF"/>
            </svg>
            """;
}
