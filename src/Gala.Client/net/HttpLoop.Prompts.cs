using Gala.Engine;

namespace Gala.Client.Net;

// The pump's prompts: the short message tip, the one-button prompt, the network-failed prompt and the
// stop prompts. Placeholders that log until the prompt windows are built.
public partial class HttpLoop
{
    /// <summary>Shows a failed command: a code, a ready text, or (with values 10) a text id.</summary>
    public static void ErrorSmgPrompt(int serverErrEnode, Transform? parent, string? errContent, int values, int otherId)
    {
        if (Instance.IsAlive()) Instance!.mParent = parent;
        Log.Warning($"server error {serverErrEnode} {errContent}");
    }

    /// <summary>The short message tip with a text and a tip id.</summary>
    public static void ErrorInfoShow(string content, int value) => Log.Warning(content);

    /// <summary>The one-button prompt; isDestroy true makes its button close it, false quit the game.</summary>
    public static void ErrorInfoExit(string content, bool isDestroy) => Log.Warning(content);

    /// <summary>The network-failed prompt with Retry and Back to login; not shown twice while open.</summary>
    public static void NetworkFailedInfoShow() => Log.Warning("network failed");

    /// <summary>The prompt of a result that stops the game (70002, 74000, 74001, 74005), from the reply text.</summary>
    public static void ShowStopPrompt(int result, string replyText) => Log.Warning($"stop {result}");
}
