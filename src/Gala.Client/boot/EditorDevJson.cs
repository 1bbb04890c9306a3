/*
 * Carries plain fields that HttpClientLoginer.GetEditorDevJson fills in part and turns into JSON;
 * the fields it leaves alone go out with the defaults given here.
 */
namespace Gala.Client.Boot;

/// <summary>The device description the account form's requests carry where no SDK describes the device.</summary>
public sealed class EditorDevJson
{
    public string phoneModel = "";
    public string sdkVersion = "0.0.0";
    public string sdkType = "0";
    public string imsi = "";
    public string imei = "";
    /// <summary>
    /// Matches GameApkVersion.PACKAGE_VERSION but is a separate literal, so changing one does not
    /// change the other.
    /// </summary>
    public string gameVersionName = "4.17.1710110";
    public string gameVersionCode = "0";
    public string gamepackageName = "com.brisolen.warns";
    public int densityDpi;
    public int displayScreenWidth;
    public int displayScreenHeight;
    public string networkInfo = "LAN";
    public string mac = "";
    public string sysVersion = "";
    public string othersdkVersion = "000000";
    public string channelId = "0";
}
