using System.Globalization;

namespace Zarvel.Game;

/// <summary>A number on the screen that rolls from what it shows to a new value.</summary>
public sealed class RollingCounter(Label label)
{
    public const string Grouped = "N0";
    public const string Plain = "D";

    private const float RollSeconds = 0.4f;

    private uint _shown;
    private Tween? _roll;

    public void Show(uint value)
    {
        _roll?.Kill();
        Write(value, Grouped);
    }

    public void RollTo(uint value, string format)
    {
        _roll?.Kill();
        var from = _shown;
        // In doubles: a float cannot count a fortune to its last digit.
        _roll = Tween.Value(0, 1, RollSeconds, share => Write((uint)double.Lerp(from, value, share), format));
    }

    private void Write(uint value, string format)
    {
        _shown = value;
        label.Text = value.ToString(format, CultureInfo.InvariantCulture);
    }
}
