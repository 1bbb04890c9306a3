using System.Text.Json;
using System.Text.Json.Nodes;
using Gala.Engine;

namespace Gala.Client.Boot;

// The SDK's answers, as the host delivers them to the facade's scene object. A status is success only as the
// exact text "0".
public static partial class AndroidSDKBridge
{
    public static void SdkInitCallBack(string status)
    {
        KvLog("SdkInitCallBack:" + status);
        tempInitStatus = status == "0" ? InitSucceeded : InitFailed;
        DeliverInit();
    }

    // A result that comes before anyone asked waits for the next SdkInit.
    private static void DeliverInit()
    {
        if (initResultDelegate is not { } handler) return;
        bool ok = tempInitStatus == InitSucceeded;
        tempInitStatus = InitDelivered;
        handler(ok);
    }

    public static void LoginCallBack(string json)
    {
        // The answer carries the session id, which must stay out of every log.
        KvLog("LoginCallBack：");
        var o = ReadObject(json, "LoginCallBack");
        if (o is null) return;
        if (IsSuccess(o))
        {
            if (!o.ContainsKey("vnSessionId") || !o.ContainsKey("platfromId"))
            {
                Log.Error("LoginCallBack: a successful login without \"vnSessionId\" or \"platfromId\"");
                return;
            }
            loginResultDelegate?.Invoke(true, Text(o["vnSessionId"]) ?? "", Text(o["platfromId"]) ?? "", "");
        }
        else loginResultDelegate?.Invoke(false, "", "", Text(o["desc"]) ?? "");
    }

    public static void LogoutCallBack(string status)
    {
        KvLog("LogoutCallBack：" + status);
        if (status == "0") Log.Info("登出成功");
        logoutResultDelegate?.Invoke(status == "0");
    }

    public static void ShareCallBack(string json)
    {
        KvLog("ShareCallBack:" + json);
        var o = ReadObject(json, "ShareCallBack");
        if (o is null) return;
        bool ok = IsSuccess(o);
        if (Text(o["platform"]) == "FB") fbShareResultDelegate?.Invoke(ok);
        else kkShareResultDelegate?.Invoke(ok);
    }

    public static void PayCallBack(string status)
    {
        KvLog("PayCallBack:" + status);
        payResultDelegate?.Invoke(status == "0");
    }

    public static void OnExitCallBack(string status)
    {
        KvLog("OnExitCallBack：" + status);
        exitResultDelegate?.Invoke(status == "0");
    }

    public static void SdkLife(string name)
    {
        if (name == "onCreate") OnCreate();
    }

    private static JsonObject? ReadObject(string json, string what)
    {
        try
        {
            if (JsonNode.Parse(json) is JsonObject o) return o;
        }
        catch (JsonException) { }
        Log.Error(what + ": the answer is not a JSON object");
        return null;
    }

    // The status is the text "0"; the number 0 is not.
    private static bool IsSuccess(JsonObject o) => o["statusCode"] is JsonValue v && v.TryGetValue(out string? s) && s == "0";

    /// <summary>A JSON string as it is, any other value as its JSON.</summary>
    private static string? Text(JsonNode? node) => node switch
    {
        null => null,
        JsonValue v when v.TryGetValue(out string? s) => s,
        _ => node.ToJsonString(),
    };
}
