namespace Zarvel.Game;

/// <summary>One system of the game. It lives for the whole run; <see cref="ControllerManager"/> opens and closes it.</summary>
public abstract class Controller
{
    public bool IsPause { get; set; }

    public bool IsOpen { get; protected set; }

    /// <summary>Subscribes the lifelong event handlers. Neither the tables nor the player exist yet.</summary>
    public virtual void OnRegisterPersistentEvent() { }

    public virtual void OnStartup(int startupParam) => IsOpen = true;

    public virtual void OnLogicPause(bool isPause) { }

    public virtual void OnExited() => IsOpen = false;
}
