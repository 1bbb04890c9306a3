/*
 * Turns one order's fields into the text for the SDK and logs a copy with the signature masked.
 * ToSDKInfo runs Write twice, once with the real signature for the caller and once with a mask for
 * the log, so both texts share one entry list.
 */
using System.Globalization;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>The payment text the host SDK's "recharge" reads: "key:value" entries joined by '#'.</summary>
public sealed class SDKPayInfo
{
    public long roleId;
    public string callBackStr = "defaultCallback";
    public int money;
    public int payType;
    public string? productName;
    public int rate = 10;
    public string gameGold = "钻石";
    public string extStr = "";
    public string? outOrderNo;
    public int goodsId;
    public int coinsAmount = 1;
    public string? sign;

    public string ToSDKInfo()
    {
        // An unsigned order keeps its "sign:" entry with nothing after the colon.
        string text = Write(sign ?? "");
        // The signature authorises the order; the log gets the text without it.
        Log.Info(Write(sign is null ? "" : "***"));
        return text;
    }

    private string Write(string signature)
    {
        var ci = CultureInfo.InvariantCulture;
        (string Key, string? Value)[] entries =
        [
            ("roleId", roleId.ToString(ci)), ("callBackStr", callBackStr), ("money", money.ToString(ci)),
            ("payType", payType.ToString(ci)), ("productName", productName), ("rate", rate.ToString(ci)),
            ("gameGold", gameGold), ("extStr", extStr), ("outOrderNo", outOrderNo), ("goodsId", goodsId.ToString(ci)),
            ("coinsAmount", coinsAmount.ToString(ci)), ("zoneId", HttpPublishClient.ZoneId.ToString(ci)), ("sign", signature),
        ];
        // Formatting turns a null productName or outOrderNo into an empty value, so the entry
        // stays: "payType:1#productName:#rate:10".
        return string.Join('#', entries.Select(e => string.Format(ci, "{0}:{1}", e.Key, e.Value)));
    }
}
