using System.Globalization;

namespace Zarvel.Game;

/// <summary>Small helpers for colours, icons, geometry and animation clips.</summary>
public static partial class GameKits
{
    public const float Sustain = 2;
    public const float ToShow = 1;
    public const int PVEQuality = 10;

    private const int BestQuality = 6;

    public static IReadOnlyDictionary<int, Color> QualityColorDict { get; } =
        new Dictionary<int, Color>
        {
            [1] = GetColor("#5e6160"),
            [2] = GetColor("#0d8043"),
            [3] = GetColor("#0188b5"),
            [4] = GetColor("#b03fba"),
            [5] = GetColor("#e68a06"),
            [BestQuality] = GetColor("#0178ff"),
            [PVEQuality] = GetColor("#0178ff"),
        };

    /// <summary>The colour of a text such as "#0d8043"; clear when it cannot be read.</summary>
    public static Color GetColor(string? rgb) => Color.TryParse(rgb, out var color) ? color : Color.Clear;

    /// <summary>Leaves the image as it is: an item's toast keeps the icon of its template.</summary>
    public static void SetResIcon(uint id, Image image, bool isNative) { }

    public static void SetResIcon(string atlasName, string iconName, Image image, bool isNative)
    {
        image.Sprite = AtlasMgr.GetSprite(atlasName, iconName);
        if (isNative)
            image.SetNativeSize();
    }

    public static void SetCommonImg(string name, Image image, bool isNative = false) =>
        SetResIcon("", name, image, isNative);

    public static void SetQualityToIcon(int quality, Image image) =>
        SetCommonImg($"pijie{(quality == PVEQuality ? BestQuality : quality)}", image);

    /// <summary>A duration as [-][d.]hh:mm:ss.</summary>
    public static string LongToTime(long seconds) =>
        TimeSpan.FromSeconds(seconds).ToString("c", CultureInfo.InvariantCulture);

    public static class AnimatorT
    {
        public static bool CheckClipInAnimator(Animator? animator, string? name) =>
            GetAnimationClip(animator, name) != null;

        public static Clip? GetAnimationClip(Animator? animator, string? name) =>
            string.IsNullOrEmpty(name) ? null : animator?.Clips?.Find(name);

        /// <summary>-1 when there is no such clip.</summary>
        public static int GetClipFrameCount(Animator? animator, string? name) =>
            GetAnimationClip(animator, name) is { } clip ? (int)MathF.Ceiling(Clip.FrameRate * clip.Length) : -1;
    }
}
