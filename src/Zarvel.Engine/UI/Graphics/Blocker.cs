using SkiaSharp;

namespace Zarvel.Engine;

/// <summary>A rectangle that catches the pointer and shows nothing.</summary>
public class Blocker : Graphic
{
    protected internal override void Draw(Brush brush, SKRect area)
    {
        // Being unseen is its purpose.
    }
}
