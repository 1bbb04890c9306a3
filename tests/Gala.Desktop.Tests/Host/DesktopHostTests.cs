/*
 * Drives DesktopHost, which gives the game its account, device, sharing, restart, clipboard and
 * web address services on a desktop. Process starts are recorded in _started and quits counted in
 * _exits, so a test neither launches a program nor ends the run. Answers to the game arrive in
 * _received through HostMessages.Current, but only once Stage.Step has run, so a test steps the
 * stage before it reads them. xUnit makes a new instance for each test, so the recorders start
 * empty.
 */
using System.ComponentModel;
using System.Diagnostics;
using Gala.Engine.Desktop.Host;

namespace Gala.Desktop.Tests.Host;

public class DesktopHostTests : DesktopTest
{
    private readonly List<string> _received = new();
    private readonly List<ProcessStartInfo> _started = new();
    private int _exits;

    /// <summary>
    /// The base constructor runs first and resets the process state, so the receiver is attached
    /// after that reset.
    /// </summary>
    public DesktopHostTests() => HostMessages.Current.Receiver = _received.Add;

    /// <summary>
    /// The default start answers with the current process, which looks like a successful start
    /// though nothing was launched. A test that needs a failing start passes its own function.
    /// </summary>
    private DesktopHost MakeHost(Func<ProcessStartInfo, Process?>? start = null, string? zenity = null) => new(new DesktopHostOptions
    {
        Messages = HostMessages.Current,
        Arguments = ["--mode", "dev_pc", "--data", "/tmp/a folder with spaces"],
        Exit = () => _exits++,
        StartProcess = start ?? (psi => { _started.Add(psi); return Process.GetCurrentProcess(); }),
        Zenity = zenity,
        VersionName = "0.1.0",
    });

    /// <summary>An account handler that answers at once, as the local server's login would.</summary>
    private sealed class LocalAccounts : IAccountHandler
    {
        public List<string> Payments { get; } = new();
        /// <summary>
        /// The answer comes inside the call itself, so any delay before the game sees it is the
        /// work of the host.
        /// </summary>
        public void Login(Action<string> answer) => answer("0&local-session&0");
        public void Logout(Action<string> answer) => answer("0");
        public void Pay(string paymentInfo, Action<string> answer) { Payments.Add(paymentInfo); answer("0"); }
        public void ShowUserCenter() { }
    }

    [Fact]
    public void The_device_id_is_made_once_and_kept_in_the_settings_across_runs()
    {
        string id = MakeHost().Device.DeviceId;
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, MakeHost().Device.DeviceId);
        // Restart drops what the process holds in memory but keeps the folders, so an equal id
        // afterwards must have been read back from the stored settings.
        Restart();
        Assert.Equal(id, MakeHost().Device.DeviceId);
    }

    [Fact]
    public void The_device_reports_its_system_and_the_free_space_of_the_data_disk()
    {
        var d = MakeHost().Device;
        Assert.False(string.IsNullOrWhiteSpace(d.OsVersion));
        Assert.Matches(@"^\d+(\.\d)?(GB|MB|KB)$", d.FreeStorage);
        Assert.True(DesktopHost.FreeBytes(PersistentFolder) > 0);
        // The folder and its parents do not exist yet, and the free space of their disk must still
        // be found.
        Assert.True(DesktopHost.FreeBytes(Path.Combine(PersistentFolder, "not", "made", "yet")) > 0);
        Assert.Equal("0.1.0", d.PackageVersionName);
        Assert.Contains(d.DeviceId, d.DeviceJson);
    }

    /// <summary>
    /// 300MB stays in MB because it is less than one whole GB. In the last case 512MB is half a GB,
    /// which gives 12.5GB, and zero falls through to the smallest unit.
    /// </summary>
    [Theory]
    [InlineData(0L, "0KB")]
    [InlineData(512L * 1024, "512KB")]
    [InlineData(300L * 1024 * 1024, "300MB")]
    [InlineData(12L * 1024 * 1024 * 1024 + 512L * 1024 * 1024, "12.5GB")]
    public void Free_storage_is_written_in_the_largest_whole_unit(long bytes, string text) =>
        Assert.Equal(text, DeviceInfo.FormatStorage(bytes));

    [Fact]
    public void Login_logout_and_payment_go_to_the_account_handler_and_answer_on_the_main_thread()
    {
        var accounts = new LocalAccounts();
        var host = MakeHost();
        host.Accounts = accounts;
        host.Login();
        host.Pay("roleId:42#money:6#sign:abc");
        host.Logout();
        // The handler has already answered all three calls, yet nothing may reach the game before
        // the next step.
        Assert.Empty(_received);
        Stage.Step();
        // Each message is its name, a colon and the handler's answer unchanged, in the order of
        // the calls.
        Assert.Equal(["AccountLogined:0&local-session&0", "Payment:0", "AccountLoginOut:0"], _received);
        Assert.Equal(["roleId:42#money:6#sign:abc"], accounts.Payments);
    }

    [Fact]
    public void Without_an_account_handler_login_and_payment_are_refused_never_granted()
    {
        var host = MakeHost();
        host.Login();
        host.Pay("money:6");
        Stage.Step();
        // The first field is 0 for success and 1 for failure. A refused login keeps its separators
        // with empty fields, so the game can split it as usual.
        Assert.Equal(["AccountLogined:1&&", "Payment:1"], _received);
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("payment is refused"));
    }

    [Fact]
    public void Role_reports_events_and_notifications_are_written_to_the_log()
    {
        var host = MakeHost();
        host.ReportRole(RoleReport.Upgrade, "VipLevel:0#RoleId:7");
        host.TrackEvent("lv20", "abc123");
        host.ToggleLocalNotifications(false);
        // The log is written within the calls themselves, so no step is needed here.
        var lines = Logged.Select(e => e.Message).ToArray();
        Assert.Contains(lines, l => l.Contains("Upgrade") && l.Contains("RoleId:7"));
        Assert.Contains(lines, l => l.Contains("lv20") && l.Contains("abc123"));
        Assert.Contains(lines, l => l.Contains("notifications off"));
    }

    [Fact]
    public void A_shared_picture_is_kept_in_the_data_folder_and_its_path_reported()
    {
        string picture = Path.Combine(TempFolder, "ShareClothing.jpg");
        File.WriteAllBytes(picture, [0xFF, 0xD8, 1, 2, 3]);
        var host = MakeHost();
        host.Share("", "look at my outfit", picture, picture);
        // This picture does not exist, so the share must answer with failure and no path instead
        // of throwing.
        host.Share("", "nothing", Path.Combine(TempFolder, "missing.jpg"), "");
        Stage.Step();
        Assert.StartsWith("Share:0&", _received[0]);
        // What follows the prefix is the path of the kept copy, which is then compared byte for
        // byte with the source.
        string saved = _received[0]["Share:0&".Length..];
        Assert.StartsWith(Path.Combine(PersistentFolder, DesktopHost.SharedFolder), saved);
        Assert.Equal(File.ReadAllBytes(picture), File.ReadAllBytes(saved));
        Assert.Equal("Share:1&", _received[1]);
    }

    [Fact]
    public void A_picture_is_picked_from_the_setting_and_without_one_or_a_dialog_the_pick_is_cancelled()
    {
        string picture = Path.Combine(TempFolder, "me.png");
        File.WriteAllBytes(picture, [0x89, 0x50, 0x4E, 0x47]);
        var host = MakeHost(zenity: null);
        // Neither a setting nor a dialog program is there yet, so this pick is cancelled. The
        // setting is made only afterwards, and the single step below delivers both answers in
        // order.
        host.StartPickPicture();
        Settings.SetString(DesktopHost.PictureSetting, picture);
        host.StartPickPicture();
        Stage.Step();
        Assert.Equal(["PicturePicked:1&", $"PicturePicked:0&{picture}"], _received);
        Assert.Equal(File.ReadAllBytes(picture), host.PickedPictureData());
        host.ClearPictureData();
        Assert.Null(host.PickedPictureData());
    }

    [Fact]
    public void Restart_starts_the_same_program_with_the_same_arguments_then_quits()
    {
        MakeHost().Restart();
        var psi = Assert.Single(_started);
        Assert.Equal(Environment.ProcessPath, psi.FileName);
        Assert.False(psi.UseShellExecute);
        // Only the last four are compared, because under the dotnet launcher the program's own
        // path comes before them. The folder with spaces must stay one argument.
        Assert.Equal(["--mode", "dev_pc", "--data", "/tmp/a folder with spaces"], psi.ArgumentList.TakeLast(4));
        Assert.Equal(1, _exits);
    }

    [Fact]
    public void A_restart_that_cannot_start_the_program_keeps_the_game_running()
    {
        // Process.Start throws this exception when a program cannot be run. The host has to catch
        // it and leave out the exit, or the player would lose the running game with nothing in its
        // place.
        MakeHost(start: _ => throw new Win32Exception(2, "not found")).Restart();
        Assert.Equal(0, _exits);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("restart failed"));
    }

    /// <summary>
    /// Under the launcher the process path is dotnet itself, so the dll has to be its first
    /// argument. A program with its own executable takes only the arguments it was given.
    /// </summary>
    [Theory]
    [InlineData("/opt/gala/Gala.App", new[] { "--frames", "3" })]
    [InlineData("/usr/share/dotnet/dotnet", new[] { "/opt/gala/Gala.App.dll", "--frames", "3" })]
    public void A_restart_through_the_dotnet_launcher_names_the_program_first(string processPath, string[] expected)
    {
        var psi = RestartCommand.Build(processPath, "/opt/gala/Gala.App.dll", ["--frames", "3"], "/work");
        Assert.Equal(processPath, psi.FileName);
        Assert.Equal(expected, psi.ArgumentList);
        Assert.Equal("/work", psi.WorkingDirectory);
    }

    [Fact]
    public void The_clipboard_is_the_windows_when_there_is_one()
    {
        string board = "";
        // Built directly, because MakeHost passes no clipboard functions.
        var host = new DesktopHost(new DesktopHostOptions { Messages = HostMessages.Current, GetClipboard = () => board, SetClipboard = t => board = t });
        host.SetClipboard("recall 1234");
        Assert.Equal("recall 1234", board);
        // The text is changed behind the host's back, so a copy remembered from SetClipboard would
        // give the wrong answer.
        board = "typed elsewhere";
        Assert.Equal("typed elsewhere", host.GetClipboard());
        // Without clipboard functions the host keeps the text itself, so copy and paste still work
        // within the game.
        var headless = MakeHost();
        headless.SetClipboard("kept here");
        Assert.Equal("kept here", headless.GetClipboard());
    }

    [Fact]
    public void A_web_address_goes_to_the_system_opener_as_one_argument_without_a_shell()
    {
        // A shell would split this at the spaces and act on the semicolon and $(id); passed as one
        // argument they are only text.
        const string url = "https://example.org/a b;rm -rf ~&x=$(id)";
        MakeHost().OpenUrl(url);

        var psi = Assert.Single(_started);
        Assert.False(psi.UseShellExecute);
        Assert.Equal([url], psi.ArgumentList);
        Assert.DoesNotContain("sh", Path.GetFileName(psi.FileName));
    }

    /// <summary>
    /// A file address would open something local, and "--help" would be taken by the opener as an
    /// option instead of an address.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    public void Anything_but_a_web_address_is_not_opened(string url)
    {
        MakeHost().OpenUrl(url);
        Assert.Empty(_started);
    }

    [Fact]
    public void An_opener_that_cannot_start_is_logged_and_the_game_goes_on()
    {
        // The failure must end in the log and not reach the caller, as a link that will not open
        // is no reason to stop the game.
        MakeHost(start: _ => throw new Win32Exception(2, "not found")).OpenUrl("https://example.org");
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("example.org"));
    }
}
