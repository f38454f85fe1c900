namespace Zarvel.Content;

/// <summary>The colours of the screens.</summary>
public static class Palette
{
    public static readonly Color White = Color.White;

    /// <summary>Panels.</summary>
    public static readonly Color Cream = Color.Hex("#FFFBF2");

    /// <summary>Wells and cards on a panel.</summary>
    public static readonly Color Sand = Color.Hex("#F1E9DA");

    /// <summary>Lines, and empty tracks on sand.</summary>
    public static readonly Color DarkSand = Color.Hex("#DDD2BC");

    /// <summary>Text.</summary>
    public static readonly Color Ink = Color.Hex("#34405C");

    /// <summary>Text that matters less.</summary>
    public static readonly Color Muted = Color.Hex("#6F7A94");

    /// <summary>Bars and toasts over the world.</summary>
    public static readonly Color Navy = Color.Hex("#273149");

    /// <summary>Headers, and going somewhere.</summary>
    public static readonly Color Blue = Color.Hex("#3E8BEA");

    /// <summary>Buying and agreeing.</summary>
    public static readonly Color Green = Color.Hex("#3FC380");

    /// <summary>Rewards.</summary>
    public static readonly Color Gold = Color.Hex("#FFC93C");

    /// <summary>Closing and refusing.</summary>
    public static readonly Color Coral = Color.Hex("#F2685A");

    /// <summary>Adverts and special offers.</summary>
    public static readonly Color Purple = Color.Hex("#9A78EA");

    /// <summary>What cannot be used now.</summary>
    public static readonly Color Grey = Color.Hex("#AAB1C2");

    // Dark enough to be read as text on cream.
    public static readonly Color BlueInk = Color.Hex("#2563B8");
    public static readonly Color GreenInk = Color.Hex("#1A8A58");
    public static readonly Color GoldInk = Color.Hex("#C97700");
    public static readonly Color CoralInk = Color.Hex("#D2463A");

    /// <summary>Good news on navy.</summary>
    public static readonly Color Mint = Color.Hex("#8CF0BC");
}
