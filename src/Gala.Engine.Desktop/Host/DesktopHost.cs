using System.Runtime.InteropServices;
using System.Text.Json;

namespace Gala.Engine.Desktop.Host;

/// <summary>
/// The host application on a desktop. The device has a generated id kept in the settings, the OS's name and the
/// free space of the data folder's disk; notifications and the account SDK's role reports and events go to the
/// log; login, logout and payment are passed to the account handler the game sets (there is no real-money path);
/// the clipboard is the window's; a restart starts the program again with its arguments.
/// </summary>
public sealed partial class DesktopHost : IHostApplication
{
    public const string PictureSetting = "host.pictureToPick";
    private readonly DesktopHostOptions _o;
    private string _clipboard = "";

    public DesktopHost(DesktopHostOptions options) => _o = options;

    /// <summary>Answers login, logout and payment; none refuses them.</summary>
    public IAccountHandler? Accounts { get; set; }

    public DeviceInfo Device
    {
        get
        {
            string id = DeviceIdentity.Get();
            string os = RuntimeInformation.OSDescription;
            return new DeviceInfo
            {
                DeviceId = id,
                Model = $"{RuntimeInformation.OSArchitecture} desktop",
                OsVersion = os,
                FreeStorage = DeviceInfo.FormatStorage(FreeBytes(Folders.Persistent)),
                TotalRam = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes,
                PackageVersionName = _o.VersionName,
                PackageVersionCode = _o.VersionCode,
                PlatformId = 0,
                DeviceJson = JsonSerializer.Serialize(new Dictionary<string, string> { ["deviceId"] = id, ["os"] = os, ["platform"] = "desktop" }),
            };
        }
    }

    /// <summary>Free bytes on the disk of the folder (or of its nearest existing parent); 0 when unknown.</summary>
    public static long FreeBytes(string folder)
    {
        try
        {
            var dir = new DirectoryInfo(Path.GetFullPath(folder));
            while (dir is not null && !dir.Exists) dir = dir.Parent;
            if (dir is null) return 0;
            // The drive whose mount point is the longest prefix of the folder holds it.
            var drive = DriveInfo.GetDrives()
                .Where(d => d.IsReady && dir.FullName.StartsWith(d.RootDirectory.FullName, StringComparison.Ordinal))
                .MaxBy(d => d.RootDirectory.FullName.Length);
            return drive?.AvailableFreeSpace ?? 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException) { return 0; }
    }

    public void HideSplash() { }
    public void ClearLocalNotifications() => Log.Info("Host: local notifications cleared.");
    public void ToggleLocalNotifications(bool on) => Log.Info($"Host: local notifications {(on ? "on" : "off")}.");
    public void SaveLocalNotifications() => Log.Info("Host: local notifications saved.");
    public void SetPushAlias(string alias) => Log.Info($"Host: push alias set to '{alias}'.");

    public void Login()
    {
        if (Accounts is { } a) a.Login(p => Post(HostMessageTypes.AccountLogined, p));
        else Refuse("login", HostMessageTypes.AccountLogined, "1&&");
    }

    public void Logout()
    {
        if (Accounts is { } a) a.Logout(p => Post(HostMessageTypes.AccountLoginOut, p));
        else Post(HostMessageTypes.AccountLoginOut, "0");
    }

    public void ShowUserCenter()
    {
        if (Accounts is { } a) a.ShowUserCenter();
        else Log.Info("Host: there is no user centre without an account handler.");
    }

    public void Pay(string paymentInfo)
    {
        if (Accounts is { } a) a.Pay(paymentInfo, p => Post(HostMessageTypes.Payment, p));
        else Refuse("payment", HostMessageTypes.Payment, "1");
    }

    public void ReportRole(RoleReport kind, string roleInfo) => Log.Info($"Host: role report {kind}: {roleInfo}");

    public void TrackEvent(string eventName, string eventToken, IReadOnlyDictionary<string, string>? properties = null) =>
        Log.Info($"Host: event {eventName} ({eventToken})" +
                 (properties is { Count: > 0 } ? " " + string.Join(", ", properties.Select(p => $"{p.Key}={p.Value}")) : ""));

    public void Notify(string name, params string[] arguments) =>
        Log.Info($"Host: {name}({string.Join(", ", arguments)})");

    /// <summary>A desktop has no publisher's SDK.</summary>
    public IHostActivity? Activity => null;

    public string GetClipboard() => _o.GetClipboard?.Invoke() ?? _clipboard;

    public void SetClipboard(string text)
    {
        _clipboard = text ?? "";
        _o.SetClipboard?.Invoke(_clipboard);
    }

    public void Restart()
    {
        var psi = RestartCommand.ForThisProcess(_o.Arguments);
        try
        {
            if (_o.StartProcess(psi) is null) throw new InvalidOperationException("no process was started");
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            // Staying is better than quitting into nothing: the player keeps the running game.
            Log.Exception(e, "restart failed; the game goes on");
            return;
        }
        Log.Info("Host: restarting.");
        _o.Exit();
    }

    public void Exit() => _o.Exit();

    public void OpenUrl(string url)
    {
        if (!WebAddress.IsWebPage(url))
        {
            Log.Warning($"Host: \"{url}\" is not a web address; it is not opened.");
            return;
        }
        var psi = UrlOpenerCommand.Build(url.Trim());
        try
        {
            if (_o.StartProcess(psi) is null) throw new InvalidOperationException("no process was started");
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            Log.Exception(e, $"opening {url} failed");
        }
    }

    private void Post(string type, string payload) => _o.Messages.Post(type, payload);

    private void Refuse(string what, string type, string payload)
    {
        Log.Warning($"Host: no account handler is set, so the {what} is refused.");
        Post(type, payload);
    }
}
