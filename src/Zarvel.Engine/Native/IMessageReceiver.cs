namespace Zarvel.Engine;

/// <summary>A component that takes the messages that the native side addresses to its object.</summary>
public interface IMessageReceiver
{
    /// <summary>False when it has no such target.</summary>
    bool Receive(string target, string text);
}
