namespace Zarvel.FirmWare;

// Questions about the device. Each warns that it is unsupported and gives a sample answer.
public partial class NativeImpl
{
    public virtual string GetBrand() => Sample("SampleBrand", "获取设备品牌");

    public virtual string GetDeviceName() => Sample("SampleMode", "获取设备名");

    public virtual string GetIsp() => Sample("SampleIsp", "获取网络运营商名");

    public virtual string GetIMEI() => Sample("888888888888888", "获取国际移动设备唯一识别码");

    public virtual string GetIMSI() => Sample("888888888888888", "获取国际移动用户唯一识别码");

    public virtual string GetNetworkType() => Sample("LAN", "获取网络类型");

    public virtual uint GetRSSI() => Sample(100u, "获取当前数据网络的信号强度");

    public virtual uint GetBatteryLevel() => Sample(100u, "获取电池电量");

    public virtual string GetOperatingSystem() => Sample("SampleOS", "获取操作系统");

    public virtual uint GetOSVersion() => Sample(1u, "获取操作系统版本号");

    public virtual uint GetAppVersion() => Sample(1u, "获取应用程序自身版本号");

    public virtual string GetAppVersionName() => Sample("SampleAppName", "获取应用程序自身版本名称");

    public virtual string GetCpuType() => Sample("SampleCpu", "获取CPU型号");

    public virtual string GetMAC() => Sample("00:00:00:00:00:00", "获取Mac地址");

    public virtual uint[] GetScreenSize() =>
        Sample<uint[]>([(uint)Screen.Width, (uint)Screen.Height], "获取屏幕分辨率大小");

    public virtual ulong GetTotalMemory() => Sample(8192ul, "获取当前设备总内存大小");

    public virtual ulong GetGameProcessTotalMemory() => Sample(2048ul, "获取当前进程占用总内存大小");

    public virtual ulong GetAvailMemory() => Sample(2048ul, "获取当前可用内存大小");

    public virtual bool RestartGame() => Sample(false, "重启游戏");

    public virtual uint GetScreenBrightness() => Sample(1u, "获取屏幕亮度");

    public virtual bool SetScreenBrightness(int value) => Sample(false, "设置屏幕亮度");

    public virtual bool OpenUrl(string url) => Sample(false, "打开URL");

    private T Sample<T>(T answer, string operation)
    {
        WarnUnsupported(operation);
        return answer;
    }
}
