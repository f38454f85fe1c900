namespace Zarvel.Game;

/// <summary>The state of the game as a whole: starting up, then in the game world.</summary>
public static partial class GameStateMgr
{
    /// <summary>Null before <see cref="Init"/>.</summary>
    public static State? CurState { get; private set; }

    public static StateCode CurStateCode => CurState?.state ?? StateCode.Initial;

    public static void Init() => CurState = new InitialState();

    /// <summary>Leaves the current state for a new one. A move that the current state does not allow changes nothing.</summary>
    public static void Next(StateCode code)
    {
        if (CurState is null || CurState.state == code)
            return;
        if (!Enum.IsDefined(code))
            ULogger.Dbg(0, "进入错误的状态！！！！");
        else if (CurState.toNext[(int)code] is { } leave)
            leave(Create(code));
        else
            ULogger.Error(0, "There is no way from the state {0} to {1}.", CurState.state, code);
    }

    private static State Create(StateCode code) =>
        code switch
        {
            StateCode.Login => new LoginState(),
            StateCode.Lobby => new LobbyState(),
            StateCode.GameWorld => new GameWorldState(),
            _ => new InitialState(),
        };
}
