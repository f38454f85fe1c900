using System.Globalization;

namespace Zarvel.Engine;

/// <summary>How strong the computer is.</summary>
public static class Machine
{
    private const string TopSpeedFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
    private const int OrdinaryMegahertz = 2400;

    public static int ProcessorCount => Environment.ProcessorCount;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The processor's top speed; that of an ordinary desktop where the system does not tell.</summary>
    public static int ProcessorMegahertz
    {
        get
        {
            try
            {
                return int.Parse(File.ReadAllText(TopSpeedFile), CultureInfo.InvariantCulture) / 1000;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
            {
                return OrdinaryMegahertz;
            }
        }
    }
}
