namespace Zarvel.FirmWare;

/// <summary>
/// Tells the player, once, that the game's own files are missing or spoilt, and ends the game: without them it would
/// hang on a loading bar or show holes, and only a new installation mends it.
/// </summary>
public static class DamagedInstallation
{
    // For when the texts are missing too.
    private const string Fallback = "The game's data could not be loaded. Please install the game again.";

    private static bool _isTold;

    public static void Tell(string what)
    {
        Log.Error(what);
        if (_isTold)
            return;
        _isTold = true;
        App.Alert(LanguageData.LanTable?.GetValueOrDefault((uint)Texts.DamagedInstallation)?.words ?? Fallback);
        App.Quit();
    }
}
