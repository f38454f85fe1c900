/*
 * Looks up a blended colour by position among evenly spaced stops, of which there must be at least
 * one.
 */
namespace Zarvel.Engine;

/// <summary>Colours spread evenly from 0 to 1, and blended in between.</summary>
public sealed class Gradient
{
    public Color[] Stops = [Color.White];

    public static Gradient Of(params Color[] stops) => new() { Stops = stops };

    public Color At(float position)
    {
        var last = Stops.Length - 1;
        var place = Math.Clamp(position, 0, 1) * last;
        var stop = (int)place;
        // With three stops, 0.75 gives place 1.5, halfway between stops 1 and 2; at position 1 the
        // cap keeps the index in range.
        return Color.Lerp(Stops[stop], Stops[Math.Min(stop + 1, last)], place - stop);
    }
}
