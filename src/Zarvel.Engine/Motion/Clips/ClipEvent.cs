/*
 * Carries a time, a method name and an argument, and delivers them by reflection to the components
 * of the object that an Animator or TimelinePlayer passes to Send. Each component gets the named
 * method, if it has one, and then the listener call.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zarvel.Engine;

/// <summary>
/// A moment of a clip or timeline that calls a public method of the components beside its player. The method takes
/// nothing, the number, the text or the event itself.
/// </summary>
public sealed class ClipEvent
{
    /// <summary>
    /// Shared by all events; a missing method is cached as null, so it is searched for once per
    /// type and name.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Name), MethodInfo?> Methods = new();

    public float Time;
    public string Method = "";
    public int IntValue;
    public string Text = "";

    internal void Send(SceneObject receiver)
    {
        var wasHeard = false;
        for (var i = 0; i < receiver.Components.Count; i++)
        {
            try
            {
                wasHeard |= SendTo(receiver.Components[i]);
            }
            catch (Exception exception)
            {
                // A method that threw was still found, so the warning below must not appear.
                wasHeard = true;
                Log.Exception(exception);
            }
        }
        if (!wasHeard)
            Log.Warn($"No component of {receiver.Path} has the method {Method}, which its animation calls.");
    }

    private bool SendTo(Component component)
    {
        var method = Methods.GetOrAdd((component.GetType(), Method), static key => key.Type.GetMethod(key.Name));
        // Without wrapping, the log shows the method's own exception rather than a
        // TargetInvocationException.
        method?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(method), null);
        (component as IClipEventListener)?.OnClipEvent(this);
        return method is not null || component is IClipEventListener;
    }

    private object[] ArgumentsFor(MethodInfo method) =>
        method.GetParameters() is [{ ParameterType: var type }] ? [ArgumentOf(type)] : [];

    /// <summary>
    /// An enum needs its own case because Convert.ChangeType cannot turn an int into one; for a
    /// bool parameter, 1 becomes true.
    /// </summary>
    private object ArgumentOf(Type type) =>
        type == typeof(ClipEvent) ? this
        : type == typeof(string) ? Text
        : type.IsEnum ? Enum.ToObject(type, IntValue)
        : Convert.ChangeType(IntValue, type);
}
