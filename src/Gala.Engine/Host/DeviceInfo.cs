namespace Gala.Engine;

/// <summary>
/// What the host tells about the device. <see cref="FreeStorage"/> is a number and a unit ("12.5GB", "300MB",
/// "800KB"), as update checks read it.
/// </summary>
public sealed record DeviceInfo
{
    public string DeviceId { get; init; } = "";
    public string Model { get; init; } = "";
    public string OsVersion { get; init; } = "";
    public string FreeStorage { get; init; } = "0KB";
    public long TotalRam { get; init; }
    public string PackageVersionName { get; init; } = "";
    public int PackageVersionCode { get; init; } = -1;
    public int PlatformId { get; init; } = -1;
    public bool ShowsUserCenter { get; init; }
    public string MacAddress { get; init; } = "";
    public int MobileNetworkState { get; init; }
    public int WifiNetworkState { get; init; }
    public int BatteryLevel { get; init; } = 100;
    /// <summary>The account SDK's description of the device, as JSON.</summary>
    public string DeviceJson { get; init; } = "{}";

    /// <summary>A byte count as the host writes free storage: one decimal, in the largest unit that is at least 1.</summary>
    public static string FormatStorage(long bytes)
    {
        const double Kb = 1024, Mb = Kb * 1024, Gb = Mb * 1024;
        var ci = System.Globalization.CultureInfo.InvariantCulture;
        if (bytes >= Gb) return (bytes / Gb).ToString("0.#", ci) + "GB";
        if (bytes >= Mb) return (bytes / Mb).ToString("0.#", ci) + "MB";
        return (Math.Max(0, bytes) / Kb).ToString("0.#", ci) + "KB";
    }
}
