/*
 * Classifies the device by processor speed, core count and memory, then sets the target frame rate
 * to 60 for high and 30 otherwise.
 */
namespace Zarvel.Framework;

/// <summary>Sorts the device into a performance class, which decides the frame rate.</summary>
public static class PlatformExtension
{
    private const int FullFrameRate = 60;
    private const int ReducedFrameRate = 30;

    public enum PhoneLevel
    {
        high,
        medium,
        low,
    }

    /// <summary>
    /// Reads high until InitPhoneLevel runs, because high is the enum's zero value.
    /// </summary>
    public static PhoneLevel PhoneType { get; set; }

    public static void InitPhoneLevel()
    {
        PhoneType = Classify(Machine.ProcessorMegahertz, Machine.ProcessorCount, Machine.MemoryMegabytes);
        App.TargetFrameRate = PhoneType == PhoneLevel.high ? FullFrameRate : ReducedFrameRate;
    }

    /// <summary>
    /// 2000 MHz, 4 cores and 3000 MB give high; with 2048 MB, medium.
    /// </summary>
    internal static PhoneLevel Classify(int megahertz, int cores, int megabytes) =>
        (megahertz, cores, megabytes) switch
        {
            (<= 1500, _, <= 1500) => PhoneLevel.low,
            (>= 1800, >= 4, >= 3000) => PhoneLevel.high,
            _ => PhoneLevel.medium,
        };
}
