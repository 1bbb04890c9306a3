using Gala.Client.Ball;

namespace Gala.Client.Boot;

// The analytics event of entering a party, by the party's dance type.
public partial class SdkManage
{
    public static partial class SdkBridgeSame
    {
        /// <summary>The analytics event of each dance type that has one; the other types report nothing.</summary>
        public static readonly IReadOnlyDictionary<string, string> PartyEvents = new Dictionary<string, string>
        {
            ["maid"] = "go_maid", ["party"] = "go_ball", ["slum"] = "go_slum", ["tower"] = "go_spire",
        };

        /// <summary>Reports the entry of the current party through the overseas facade, whatever the mode.</summary>
        public static void EnterParty()
        {
            if (DanceLogic.Instance.CurrDance?.Type is { } type && PartyEvents.TryGetValue(type, out string? name))
                SDKBridge.TrackEvent(name, AnalyticsTokens.Of(name));
        }
    }
}
