namespace Zarvel.Game;

/// <summary>What the buttons of all panels have in common.</summary>
public static class ButtonExtensions
{
    private static readonly Color AffordableEdge = Color.Hex("#1E7D4E");
    private static readonly Color ShortEdge = Color.Hex("#C2423A");

    /// <summary>A tap plays a sound and runs the action.</summary>
    public static void OnTap(this EventAdaptor button, Action action, uint sound = Sounds.ButtonPress) =>
        button.onPointerClick += (_, _) =>
        {
            AudioT.PlayGeneralAudio(sound);
            action();
        };

    /// <summary>
    /// The tip shows while the button is held, and a mouse click leaves it showing, since a click is too short to read
    /// by; it goes when the pointer leaves the button, at the next click of the button, or with the button. A finger
    /// that lets go takes the tip with it: a lifted finger never leaves the button, so a tip it left would stay.
    /// </summary>
    public static void ShowWhileHeld(this EventAdaptor button, SceneObject tip)
    {
        var (isHeld, isPinned, unpins, byFinger) = (false, false, false, false);
        void Hide()
        {
            isPinned = false;
            if (!isHeld)
                tip.Active = false;
        }
        button.onPointerDown += (_, _) =>
        {
            (isHeld, unpins, byFinger) = (true, isPinned, Input.Touches.Count > 0);
            tip.Active = true;
        };
        button.onPointerUp += (_, e) =>
        {
            isHeld = false;
            isPinned = !byFinger && !unpins && e.IsTapOn(button.Owner);
            tip.Active = isPinned;
        };
        button.onPointerExit += (_, _) => Hide();
        button.onDeactivated += _ =>
        {
            isHeld = false;
            Hide();
        };
    }

    /// <summary>A button that cannot be used is disabled, and shows its first child, the grey cover.</summary>
    public static void SetUsable(this EventAdaptor button, bool usable)
    {
        button.Enabled = usable;
        button.Owner.Children[0].Active = !usable;
    }

    /// <summary>Greys a button whose price is too high, and edges the price in red.</summary>
    public static void SetAffordable(this EventAdaptor button, Label price, bool affordable)
    {
        button.SetUsable(affordable);
        price.OutlineColor = affordable ? AffordableEdge : ShortEdge;
    }
}
