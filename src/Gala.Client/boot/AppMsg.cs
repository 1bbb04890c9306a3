/*
 * Holds string constants that name host messages; each value repeats its identifier exactly, so
 * editing a value changes the message name that code using it sees.
 */
namespace Gala.Client.Boot;

/// <summary>The names of the host's message types.</summary>
public static class AppMsg
{
    public const string SDKInit = "SDKInit";
    public const string AccountLogined = "AccountLogined";
    public const string AccountLoginOut = "AccountLoginOut";
    public const string ErrorLog = "ErrorLog";
    public const string PicturePicked = "PicturePicked";
    public const string Share = "Share";
    public const string GameExit = "GameExit";
    public const string Payment = "Payment";
}
