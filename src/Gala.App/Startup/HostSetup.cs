using Gala.Client.Foundation.Config;
using Gala.DevScenes;
using Gala.Engine;
using Gala.Engine.Desktop.Host;
using Gala.LocalWorld;

namespace Gala.App.Startup;

/// <summary>
/// The desktop host of a run, window or headless alike: the version check, the release login and the exit go
/// through it, so a run without a window plays the same road.
/// </summary>
public static class HostSetup
{
    public static void Install(AppOptions o, AppInfo info, Action exit, Func<string>? getClipboard = null, Action<string>? setClipboard = null)
    {
        var host = new DesktopHost(new DesktopHostOptions
        {
            Messages = HostMessages.Current,
            Arguments = o.Raw,
            Exit = exit,
            GetClipboard = getClipboard,
            SetClipboard = setClipboard,
            VersionName = info.Version,
            // The installed package's code: the version check offers a package update only above it.
            VersionCode = Gala.Client.Boot.GameApkVersion.PackageVersionCode,
        });
        // The embedded server plays the publisher's account service for the release modes' SDK login, and the
        // store for the orders it issued itself. It is asked only when a login or a payment comes, so its start
        // stays beside the first scene instead of before it.
        if (LocalServerLauncher.StartsOne)
            host.Accounts = new IssuedSessionAccounts(DeviceIdentity.Get,
                device => LocalServerLauncher.Server().IssueSdkSession(device), order => LocalServerLauncher.Server().PayOrder(order));
        HostApplication.Current = host;
        ClientSession.UseHostDevice(HostApplication.Current.Device.DeviceId);
    }
}
