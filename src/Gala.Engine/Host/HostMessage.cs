namespace Gala.Engine;

/// <summary>
/// One answer of the host application: a type name, a colon and a payload ("AccountLogined:0&amp;s&amp;c"). A text
/// without a colon is all type and has an empty payload.
/// </summary>
public readonly record struct HostMessage(string Type, string Payload)
{
    public static HostMessage Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        int colon = text.IndexOf(':');
        return colon < 0 ? new HostMessage(text, "") : new HostMessage(text[..colon], text[(colon + 1)..]);
    }

    public override string ToString() => $"{Type}:{Payload}";
}

/// <summary>The message types a host application answers with.</summary>
public static class HostMessageTypes
{
    public const string SdkInit = "SDKInit";
    public const string AccountLogined = "AccountLogined";
    public const string AccountLoginOut = "AccountLoginOut";
    public const string ErrorLog = "ErrorLog";
    public const string PicturePicked = "PicturePicked";
    public const string Share = "Share";
    public const string GameExit = "GameExit";
    public const string Payment = "Payment";
}
