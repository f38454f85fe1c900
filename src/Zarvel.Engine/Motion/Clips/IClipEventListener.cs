namespace Zarvel.Engine;

/// <summary>A component that hears every event of its object's animator or timeline, whatever method it names.</summary>
public interface IClipEventListener
{
    void OnClipEvent(ClipEvent clipEvent);
}
