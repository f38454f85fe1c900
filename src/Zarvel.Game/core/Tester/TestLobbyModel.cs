namespace Zarvel.Game;

/// <summary>The sample system's model, which has nothing to remember.</summary>
public sealed class TestLobbyModel(GamePlayer player) : Model(player);
