using System.Globalization;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Engine;

namespace Gala.Client.Boot;

public partial class SdkManage
{
    // The analytics events. They go to the overseas facade in every mode, so they reach an SDK only where one
    // is bound. Each event's token is issued by the analytics service and comes from the build settings.
    public static partial class SdkBridgeSame
    {
        public static readonly int[] _levels = [.. Enumerable.Range(1, 20), .. Enumerable.Range(5, 15).Select(i => i * 5)];
        public static readonly string[] _levelName = [.. _levels.Select(l => "lv" + l.ToString(CultureInfo.InvariantCulture))];
        public static readonly string[] _vipNames = [.. Enumerable.Range(1, 10).Select(i => "vip" + i.ToString(CultureInfo.InvariantCulture))];
        public static string[] _levelTokens = new string[_levels.Length];
        public static string[] _vipTokens = new string[_vipNames.Length];
        private static IReadOnlyDictionary<string, string> _tokens = new Dictionary<string, string>();

        private static readonly Dictionary<string, string> PartyEvents = new(StringComparer.Ordinal)
        {
            ["maid"] = "go_maid", ["party"] = "go_ball", ["slum"] = "go_slum", ["tower"] = "go_spire",
        };

        private static readonly Dictionary<string, string> DrawEvents = new(StringComparer.Ordinal)
        {
            ["diamond"] = "draw_diamond", ["diamond_ten_times"] = "draw_diamond_10", ["heart"] = "draw_heart",
            ["heart_ten_times"] = "draw_heart_10",
        };

        /// <summary>The token of each event by its name, as the build carries them; an event without one is sent with "".</summary>
        public static void UseEventTokens(IReadOnlyDictionary<string, string> tokens)
        {
            _tokens = tokens;
            _levelTokens = [.. _levelName.Select(Token)];
            _vipTokens = [.. _vipNames.Select(Token)];
        }

        public static string Token(string eventName) => _tokens.TryGetValue(eventName, out var t) ? t : "";

        public static void LevelUpSDK(int level)
        {
            Log.Info("sdk level up " + level.ToString(CultureInfo.InvariantCulture));
            for (int i = 0; i < _levels.Length; i++)
                if (_levels[i] == level) SDKBridge.TrackEvent(_levelName[i], _levelTokens[i]);
        }

        public static void VipLevelUpSDK(int currVipLevel)
        {
            if (currVipLevel is >= 1 and <= 10) SDKBridge.TrackEvent(_vipNames[currVipLevel - 1], _vipTokens[currVipLevel - 1]);
        }

        public static void EnterParty()
        {
            if (DanceLogic.Instance.CurrDance is { } dance && PartyEvents.TryGetValue(dance.configType ?? "", out var name)) Track(name);
        }

        public static void AddFriend() => Track("add_friend");

        public static void DrawLotter(string type)
        {
            if (DrawEvents.TryGetValue(type ?? "", out var name)) Track(name);
        }

        private static void Track(string name) => SDKBridge.TrackEvent(name, Token(name));
    }
}
