using System.Globalization;
using Gala.Engine;

namespace Gala.Client.Boot;

// The calls into the host's account SDK; the host answers login, logout and payment with messages.
public partial class AppBridge
{
    public static void checkOneSDKInitResult(int status) => Host.Notify("checkOneSDKInitResult", status.ToString(CultureInfo.InvariantCulture));

    /// <summary>The host SDK's device JSON, asked again until the host gives more than an empty object.</summary>
    public string getDevJson()
    {
        if (_devjson != "{}") return _devjson;
        _devjson = string.IsNullOrEmpty(Host.Device.DeviceJson) ? "{}" : Host.Device.DeviceJson;
        return _devjson;
    }

    public static void sdkExit() => Host.Notify("sdkExit");
    public static void login() => Host.Login();
    public static void loginOut() => Host.Logout();
    public static void showUserCenter() => Host.ShowUserCenter();
    public static void showBBSpage() => Host.Notify("showBBSpage");

    public static void createRole(string info) => Report(RoleReport.Create, info);
    public static void enterGame(string info) => Report(RoleReport.Enter, info);
    public static void upgradRole(string info) => Report(RoleReport.Upgrade, info);

    public static void submitData(string info)
    {
        Log.Info("SubmitData:" + info);
        Host.ReportRole(RoleReport.Submit, info);
    }

    public static void UpgradeAccount()
    {
        Log.Info("UpgradeAccount");
        Host.Notify("upgradeAccount");
    }

    /// <summary>Pays for the server's order through the host SDK; the host answers with a "Payment" message.</summary>
    public static void recharge(long orderNumber, long uid, int money, string outOrderNo, int serId, int shopId, string? productName,
        string sign)
    {
        var info = new SDKPayInfo
        {
            roleId = uid, money = money, outOrderNo = outOrderNo, goodsId = shopId, productName = productName, sign = sign,
            extStr = "zoneId=" + Net.HttpPublishClient.ZoneId.ToString(CultureInfo.InvariantCulture),
        };
        Host.Pay(info.ToSDKInfo());
        Log.Info("payInfo");
    }

    private static void Report(RoleReport kind, string info)
    {
        Log.Info(info);
        Host.ReportRole(kind, info);
    }
}
