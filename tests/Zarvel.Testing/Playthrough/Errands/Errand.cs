namespace Zarvel.Testing;

/// <summary>
/// Something the player means to do. It goes one press at a time from whatever is on the screen, so that a lesson or
/// a pop-up may come between any two.
/// </summary>
internal abstract record Errand
{
    /// <summary>False once it is done, or can no longer be done.</summary>
    public abstract bool IsWanted { get; }

    /// <summary>Whether it goes on in a house or a car shop.</summary>
    public virtual bool IsAwayFromHome => false;

    protected virtual string Subject => "";

    protected static long Cash => BagController.GetCashNum();
    protected static PlayerData Saved => GamePlayer.MainPlayer.PlayerData;
    protected static UIHostView MainScreen => UIManager.GetView<UIHostView>()!;

    /// <summary>Makes the next move, or answers false if the panel is in the way.</summary>
    public abstract bool Advance(GameDriver game, View? panel);

    public sealed override string ToString() => $"{GetType().Name} {Subject}".TrimEnd();

    protected static T Model<T>()
        where T : Model => GamePlayer.MainPlayer.GetModel<T>();

    protected static bool Press(GameDriver game, Component control) => Do(() => game.TryTap(control));

    protected static bool Do(Action move)
    {
        move();
        return true;
    }
}
