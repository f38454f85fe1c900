namespace Zarvel.Engine;

/// <summary>Calls from the game to the platform's own code, and messages back. Main thread only.</summary>
public static class NativeBridge
{
    /// <summary>The class name of the platform's object that hosts the game.</summary>
    public const string Activity = "Activity";

    /// <summary>Set by the host before the game starts.</summary>
    public static INativeSide? Side
    {
        get => Runtime.Current.NativeSide;
        set => Runtime.Current.NativeSide = value;
    }

    public static void Call(string className, string method, params IReadOnlyList<string> args) =>
        (Side ?? throw new InvalidOperationException("This host has no native side.")).Call(className, method, args);

    /// <summary>Hands a text to the active object of that name, at once.</summary>
    public static void SendMessage(string objectName, string target, string text = "")
    {
        var receivers = SceneObject.FindActive(objectName)?.Components.OfType<IMessageReceiver>() ?? [];
        if (!receivers.Any(receiver => receiver.Receive(target, text)))
            Log.Warn($"Nothing on \"{objectName}\" takes the message {target}.");
    }
}
