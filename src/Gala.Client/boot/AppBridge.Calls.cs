/*
 * Passes the client's requests to the host application through the Host property, which looks up
 * the current host at each use. Most methods forward directly, so an exception from the host
 * reaches their caller. A few go through Guarded, which turns a failure into a logged warning and
 * a fallback value. Login, logout and payment results do not come back here but as messages to
 * OnAppMsg.
 */
using System.Globalization;
using Gala.Engine;

namespace Gala.Client.Boot;

// The calls into the host application: device information, notifications, pictures, sharing and reports.
public partial class AppBridge
{
    public static void HideSplashImage() => Host.HideSplash();
    public static void clearPictureData() => Host.ClearPictureData();

    /// <summary>Free storage as a number and a unit ("12.5GB").</summary>
    public static string GetMemoryInfo() => Host.Device.FreeStorage;
    public static string getDeviceId() => Host.Device.DeviceId;
    public static string GetPackageVersionName() => Host.Device.PackageVersionName;
    /// <summary>
    /// The -1 stands for a host that threw, so callers must not take it for a real version.
    /// </summary>
    public static int GetPackageVersionCode() => Guarded(() => Host.Device.PackageVersionCode, -1);
    public static int GetPaltformId() => Guarded(() => Host.Device.PlatformId, -1);
    public static bool GetIsShowCenterId() => Guarded(() => Host.Device.ShowsUserCenter, false);
    public static string GetMobileModel() => Host.Device.Model;
    public static string GetOSVersion() => Host.Device.OsVersion;
    public static long getTotalRam() => Host.Device.TotalRam;
    public static string GetMacAddr() => Host.Device.MacAddress;
    public static int GetMobileNetworkState() => Host.Device.MobileNetworkState;
    public static int getWifiNetworkState() => Host.Device.WifiNetworkState;
    public static int getBatteryLevel() => Host.Device.BatteryLevel;
    public static void openWifiSetting() => Host.Notify("openWifiSetting");
    public static void openWirelessSetting() => Host.Notify("openWirelessSetting");

    /// <summary>
    /// Hands a downloaded package to the host's installer; false when the host could not be told. The host
    /// installs it, or not, on its own: the desktop keeps its own install untouched.
    /// </summary>
    public static bool InstallAPK(string path) => Guarded(() =>
    {
        // Returning from Notify without an exception is all that true means; it says nothing about
        // whether the package was installed.
        Host.Notify("InstallAPK", path);
        return true;
    }, false);

    public static void ClearLocalNotification() => Host.ClearLocalNotifications();
    public static void ToggleLocalNotification(bool isOn) => Host.ToggleLocalNotifications(isOn);
    public static void SaveLocalNotification() => Host.SaveLocalNotifications();
    public static void SetPushAlias(string alias) => Host.SetPushAlias(alias);

    public static void startPickPicture() => Host.StartPickPicture();
    public static byte[]? pickPictureData(string reportImagePath) => Host.PickedPictureData();

    public static void openShare(string title, string content, string img, string shareurl)
    {
        // The check only decides whether a log line is written; the share goes ahead either way,
        // with the picture given in img.
        if (File.Exists(Path.Combine(Folders.Persistent, "ShareClothing.jpg"))) Log.Info("图片存在");
        Host.Share(title, content, img, shareurl);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "title:\t{0}\ncontent:\t{1}\nimg:\t{2}\nurl:\t{3}", title, content, img, shareurl));
    }

    /// <summary>
    /// The host receives these values by position, so their order is part of the contract. Nothing
    /// is caught here, unlike in DownDataParams.
    /// </summary>
    public static void PatchEventData(string eventId, string eventName, string url, string gameId, string beginTime, string size,
        string costTime) => Host.Notify("PatchEvent", eventId, eventName, url, gameId, beginTime, size, costTime);

    public static void DownDataParams(string eventId, string reason, string totalSize, string second, string rate, string fileName,
        string fileSize)
    {
        // Logged before the host is told, so the figures remain in the log even if the report
        // fails.
        Log.Info(string.Join(',', eventId, reason, totalSize, second, rate, fileName, fileSize));
        // A failed report ends as a warning, so it cannot interrupt the code that called it.
        try { Host.Notify("DownDataParams", eventId, reason, totalSize, second, rate, fileName, fileSize); }
        catch (Exception e) { Log.Warning("SDK DownDataParams 调用出错 " + e.Message); }
    }

    /// <summary>
    /// The host is looked up inside the delegate, so a failure in that lookup is covered too.
    /// Running out of memory is let through, because a fallback value would hide it.
    /// </summary>
    private static T Guarded<T>(Func<T> ask, T failed)
    {
        try { return ask(); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning("host call failed: " + e.Message);
            return failed;
        }
    }
}
