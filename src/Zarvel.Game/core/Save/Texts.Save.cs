/*
 * Names the numeric ids of texts about saving, as one part of the shared Texts class.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int SaveUnreadable = 9410;
    public const int SaveRecordsRestored = 9411;
    public const int SaveRecordsLost = 9412;
    public const int SaveNotSaving = 9413;
    public const int SaveSavingAgain = 9414;
    public const int SaveUnsavedAtQuit = 9415;
}
