using Gala.Client.Foundation.Config;
using Gala.DevScenes;
using Gala.Engine;
using Gala.Engine.Desktop.Host;
using Gala.Engine.Desktop.Window;

namespace Gala.App.Startup;

/// <summary>The game in its window, with the desktop host, until the window closes or the command line ends it.</summary>
public static class WindowRun
{
    public static int Run(Stage stage, AppOptions o, string firstScene, AppInfo info)
    {
        DesktopWindow window;
        try { window = DesktopWindow.Open(new WindowOptions { Title = $"{info.Name} {info.Version}" }); }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"{e.Message} Use --headless to run without a window.");
            return 1;
        }
        using (window)
        {
            var host = new DesktopHost(new DesktopHostOptions
            {
                Messages = HostMessages.Current,
                Arguments = o.Raw,
                Exit = window.RequestClose,
                GetClipboard = window.GetClipboard,
                SetClipboard = window.SetClipboard,
                VersionName = info.Version,
                // The installed package's code: the version check offers a package update only above it.
                VersionCode = Gala.Client.Boot.GameApkVersion.PackageVersionCode,
            });
            // The embedded server plays the publisher's account service for the release modes' SDK login.
            if (LocalServerLauncher.Running is { } server)
                host.Accounts = new IssuedSessionAccounts(DeviceIdentity.Get, server.IssueSdkSession);
            HostApplication.Current = host;
            ClientSession.UseHostDevice(HostApplication.Current.Device.DeviceId);
            var watch = new ExitWatch(stage, o, window.RequestClose);
            Scenes.Load(firstScene);
            stage.Run(window);
            if (o.Screenshot is { } path) window.DrawAndCapture(path);
            Log.Info($"Gala ran {Time.FrameCount} frames.");
            return watch.Code;
        }
    }
}
