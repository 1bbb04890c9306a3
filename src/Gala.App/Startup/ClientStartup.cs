using Gala.Client;
using Gala.Client.Boot;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.App.Startup;

/// <summary>
/// Gives the client the build's settings before any scene runs: the cipher key, the gateway key, the
/// build-default server mode, the addresses of the mode this run plays against, and the first scene with its
/// server-address settings.
/// </summary>
public static class ClientStartup
{
    public static void Apply(BuildSettings settings, ServerAddresses addresses)
    {
        UEncrypt.pri_key = settings.CipherKey;
        HttpServerIp.gatewayKey = settings.GatewayKey;
        GameVersion.strEMode = settings.ServerMode;
        GameVersion.strRecMode = settings.RecMode;
        GameApkVersion.EMode = GameApkVersion.ModeOf(settings.ServerMode);
        HttpPublishClient.serverAddresses = new Dictionary<string, ServerAddresses>(settings.Servers)
        {
            [settings.ServerMode] = addresses,
        };
        GameLoginScene.Register(new GameLoginScene.Setup
        {
            Mode = Enum.TryParse<eSeverMode>(settings.ServerMode, out var mode) ? mode : eSeverMode.dev_pc,
            RecMode = Enum.TryParse<eloadRecMode>(settings.RecMode, out var rec) ? rec : eloadRecMode.None,
            Operation = Enum.TryParse<eOperation>(settings.OperId, out var op) ? op : eOperation.NONE,
            // The desktop build keeps no expansion file and takes no bundle update in its first scene.
            LoadMode = eLoadMode.None,
            DownloadObb = false,
        });
        // Only the development modes have them; a player's build registers nothing here.
        Gala.Client.Foundation.Devtools.DevScenes.Register();
    }

    /// <summary>Request tokens carry the host's id of this device, once the host is installed.</summary>
    public static void UseHostDevice()
    {
        string id = HostApplication.Current.Device.DeviceId;
        if (!string.IsNullOrEmpty(id)) HttpPublishClient.deviceUniqueIdentifier = id;
    }
}
