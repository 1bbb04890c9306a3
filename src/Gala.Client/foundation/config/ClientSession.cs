using Gala.Client.Boot;
using Gala.Client.Net;
using Game.Sockets;

namespace Gala.Client.Foundation.Config;

/// <summary>
/// The one place a client session is configured before any scene runs: the cipher key, the gateway key, the
/// build's server mode and receive mode, the addresses of each mode (the mode this run plays against at the
/// given addresses), the first scene with its server-address settings, and the language when one is chosen.
/// </summary>
public static class ClientSession
{
    /// <param name="addresses">Where the build's own mode is served this run; null keeps the build's addresses.</param>
    /// <param name="language">The language to read texts in; null leaves the choice to the first scene.</param>
    /// <param name="pastGateway">
    /// True when the session starts as if the gateway had answered: requests go straight to the mode's game
    /// server, as they do past the first scene.
    /// </param>
    public static void Configure(BuildSettings settings, ServerAddresses? addresses = null, string? language = null,
        bool pastGateway = false)
    {
        UseKeys(settings);
        GameVersion.strEMode = settings.ServerMode;
        GameVersion.strRecMode = settings.RecMode;
        GameApkVersion.EMode = GameApkVersion.ModeOf(settings.ServerMode);
        HttpPublishClient.serverAddresses = new Dictionary<string, ServerAddresses>(settings.Servers)
        {
            [settings.ServerMode] = addresses ?? settings.Addresses,
        };
        if (pastGateway) HttpPublishClient.URL = HttpPublishClient.NETURL = settings.ServerMode;
        if (language is not null) Language.LaZH = language;
        SdkManage.SdkBridgeSame.UseEventTokens(settings.AnalyticsTokens);
        var loadMode = Enum.TryParse<eLoadMode>(settings.LoadMode, out var load) ? load : eLoadMode.None;
        // A session opened past the first scene reads its pictures as the first scene would have set it.
        HttpPublishClient.loadMode = loadMode;
        GameLoginScene.Register(new GameLoginScene.Setup
        {
            Mode = Enum.TryParse<eSeverMode>(settings.ServerMode, out var mode) ? mode : eSeverMode.dev_pc,
            RecMode = Enum.TryParse<eloadRecMode>(settings.RecMode, out var rec) ? rec : eloadRecMode.None,
            Operation = Enum.TryParse<eOperation>(settings.OperId, out var op) ? op : eOperation.NONE,
            // The clothes ship only as bundles, so the doll reads them from bundles when the build says so; the
            // desktop build keeps no expansion file, and the version check finds no bundle update to take.
            LoadMode = loadMode,
            DownloadObb = false,
        });
        // Only the development modes have them; a player's build registers nothing here.
        Devtools.DevScenes.Register();
    }

    /// <summary>
    /// Only the build's keys, for a session that reads the shipped content and talks to no server through the
    /// first scene: the cipher key of tables and bodies, and the gateway key.
    /// </summary>
    public static void UseKeys(BuildSettings settings)
    {
        UEncrypt.pri_key = settings.CipherKey;
        HttpServerIp.gatewayKey = settings.GatewayKey;
        Shop.LotPayUIForm.UsePaySettings(settings.PayOrderNumber, settings.PayServiceId);
    }

    /// <summary>Request tokens carry the host's id of this device, once the host is installed.</summary>
    public static void UseHostDevice(string deviceId)
    {
        if (!string.IsNullOrEmpty(deviceId)) HttpPublishClient.deviceUniqueIdentifier = deviceId;
    }

    /// <summary>Forgets the cipher key, which outlives a fresh process state, when a session ends.</summary>
    public static void End() => UEncrypt.pri_key = null;
}
