/*
 * Names the numeric ids of the settings texts, used for tips, switch labels and lines filled in by
 * LanguageUtility.Format.
 */
namespace Zarvel.Game;

public static partial class Texts
{
    public const int VersionLine = 244;
    public const int SwitchOn = 808;
    public const int SwitchOff = 809;
    public const int LoadCloudSaveQuestion = 822;
    public const int UploadRefused = 828;
    public const int CloudUnreachable = 829;
    public const int StartOverRefused = 8361;
    public const int CloudSaved = 830;
}
