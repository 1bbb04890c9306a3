using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The scrolling broadcast banner. A least stub: only the text it shows every 120 s while not empty, which
/// the heartbeat sets; the banner itself comes with the hub.
/// </summary>
public class TrumprtUIWindows
{
    static TrumprtUIWindows() => ProcessState.Register(() => SmgCtx = "");

    public static string SmgCtx = "";
}
