using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The role text of the host SDK's role reports. A least stub: the two times the player data sets; the text
/// written from them comes with the host bridge.
/// </summary>
public static class SDKGAMEInfo
{
    static SDKGAMEInfo() => ProcessState.Register(() => registerTime = loginTime = "");

    /// <summary>The player's creation time, whole seconds since 1970-01-01 UTC, as decimal text.</summary>
    public static string registerTime = "";

    /// <summary>The time of the last login as the server gave it.</summary>
    public static string loginTime = "";
}
