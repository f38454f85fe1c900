/*
 * Makes one random gesture and a random pause per call of Act, all drawn from the given Random, so
 * a seed repeats the same gestures on a screen of the same size.
 */
using System.Numerics;

namespace Zarvel.Testing;

/// <summary>Presses and drags anywhere on the screen, at a random pace, as a child handed the phone would.</summary>
internal sealed class RandomHands(GameDriver game, Random random)
{
    private const int DragsInTen = 3;
    private const float LongestPause = 0.8f;
    private const float LongestDrag = 0.6f;

    public void Act()
    {
        var from = Anywhere();
        if (random.Next(10) < DragsInTen)
            game.Host.Drag(from, random.Next(2) == 0 ? Anywhere() : Near(from), random.NextSingle() * LongestDrag);
        else
            game.Host.Click(from);
        game.Run(random.NextSingle() * LongestPause);
    }

    private Vector2 Anywhere() =>
        new(random.NextSingle() * Screen.Bounds.Width, random.NextSingle() * Screen.Bounds.Height);

    /// <summary>
    /// Moves up to 80 units along each axis, then clamps, so a drag from a corner still ends on the
    /// screen.
    /// </summary>
    private Vector2 Near(Vector2 point) =>
        Vector2.Clamp(
            point + new Vector2(random.Next(-80, 80), random.Next(-80, 80)),
            Vector2.Zero,
            new Vector2(Screen.Bounds.Width, Screen.Bounds.Height)
        );
}
