namespace Gala.Client.Boot;

/// <summary>
/// The token the analytics service issued for each event name: six lower-case letters and digits. Only the
/// overseas facade sends them, and only in its modes.
/// </summary>
public static class AnalyticsTokens
{
    private static readonly Dictionary<string, string> Tokens = new()
    {
        ["go_maid"] = "gm4a1d", ["go_ball"] = "gb8a11", ["go_slum"] = "gs2u1m", ["go_spire"] = "gp7r3e",
    };

    /// <summary>The event's token; empty for an event that has none.</summary>
    public static string Of(string eventName) => Tokens.GetValueOrDefault(eventName, "");
}
