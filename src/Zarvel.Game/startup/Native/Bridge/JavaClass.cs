namespace Zarvel.FirmWare;

/// <summary>The static methods of one class of the native side.</summary>
internal sealed class JavaClass(string name)
{
    /// <summary>False when the call failed, which is logged; no answer will come then.</summary>
    public bool Call(string method, string[]? args)
    {
        try
        {
            NativeBridge.Call(name, method, args ?? []);
            return true;
        }
        catch (Exception e)
        {
            Log.Warn($"CallJava {method}: {e.Message}");
            return false;
        }
    }
}
