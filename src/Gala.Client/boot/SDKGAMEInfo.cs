using System.Globalization;
using Gala.Client.Foundation.Clock;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>The role text of the host SDK's role reports: "key:value" entries joined by '#'.</summary>
public static class SDKGAMEInfo
{
    static SDKGAMEInfo() => ProcessState.Register(() => (registerTime, loginTime, loginOutTime) = ("", "", " "));

    /// <summary>The player's creation time, whole seconds since 1970-01-01 UTC, as decimal text.</summary>
    public static string registerTime = "";

    /// <summary>The time of the last login as the server gave it.</summary>
    public static string loginTime = "";

    /// <summary>Nothing sets it; the SDK still reads the entry.</summary>
    public static string loginOutTime = " ";

    public static string ToSDKGAMEInfo()
    {
        Log.Info("玩家注册时间：" + registerTime);
        var ci = CultureInfo.InvariantCulture;
        var player = UserPlayer.Instance;
        string name = player.Nick.Length > 0 ? player.Nick : player.uid;
        long now = Gala.Engine.Clock.Current.AtLocal(ServerTime.Now).ToUnixTimeSeconds();
        (string Key, string Value)[] entries =
        [
            ("VipLevel", "0"), ("RoleName", name), ("RoleId", player.uid), ("RoleLevel", player.Level.ToString(ci)),
            ("ServerName", "morvane"), ("ServerId", "1000142"), ("RoleCTime", registerTime),
            ("RoleLevelMTime", now.ToString(ci)), ("Power", "1000"), ("GameRoleBalance", player.Masonry.ToString(ci)),
            ("GuildId", "100000000"), ("GuildName", "蒸汽朋克"), ("GuildLevel", "1"), ("GuildLeaderId", "100001"),
            ("GuildLoginTime", loginTime), ("GuildLoginOutTime", loginOutTime), ("RegisterTime", registerTime),
        ];
        string text = string.Join('#', entries.Select(e => e.Key + ":" + e.Value));
        Log.Info(text);
        return text;
    }
}
