/*
 * Exercises the launcher inside the test process: which addresses Start returns, when the server
 * really starts, and what waiting requests see. The launcher, the log and the persistent folder
 * are process-wide, so each test begins from a reset state and Dispose stops the server before the
 * next one. Start returns without waiting for the server, while reading Running waits for it and
 * even brings on a start that was put off. Several tests therefore avoid Running and look for the
 * "server" folder or step a headless stage instead.
 */
using System.Net.Sockets;
using Gala.App.Startup;
using Gala.Engine;

namespace Gala.App.Tests;

public sealed class LocalServerLauncherTests : IDisposable
{
    /// <summary>
    /// Not created here: the "server" folder below it serves as the sign that a server was started.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "gala-launch-" + Guid.NewGuid().ToString("N"));

    public LocalServerLauncherTests()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        Folders.Persistent = _data;
    }

    public void Dispose()
    {
        // The server is stopped before its folder is deleted, since it keeps its database there.
        // The catch also covers a test that started nothing, because a missing directory raises an
        // IOException too.
        LocalServerLauncher.Stop();
        ProcessState.ResetAll();
        try { Directory.Delete(_data, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public void A_local_mode_starts_the_server_on_a_free_port_and_plays_against_its_addresses()
    {
        var path = BuildSettingsLocator.Find();
        var settings = Gala.Client.BuildSettings.Load(path);

        var a = LocalServerLauncher.Start(settings, path);

        // Reading Running waits for the start to finish, so the port and the addresses below are
        // final.
        var server = Assert.IsType<Gala.Server.Hosting.LocalServer>(LocalServerLauncher.Running);
        Assert.NotEqual(0, server.Port);
        Assert.Equal(server.GateUrl, a.Gateway);
        Assert.Equal(server.GameUrl, a.Game);
        Assert.EndsWith("/files/", a.Files);
        using var tcp = new TcpClient();
        tcp.Connect("127.0.0.1", server.Port); // it listens on loopback
        Assert.True(Directory.Exists(Path.Combine(_data, "server")));
    }

    /// <summary>
    /// The ids from 11999 cross 12000, the number of ports in the range, where a plain remainder
    /// would wrap around. The last row ends one below int.MaxValue, so the sums here do not
    /// overflow, but arithmetic on the id inside PortCandidate could.
    /// </summary>
    [Theory]
    [InlineData(4321)]
    [InlineData(11999)]
    [InlineData(int.MaxValue - 16)]
    public void Runs_started_side_by_side_never_try_the_same_port_at_the_same_attempt_and_stay_in_the_quiet_range(int firstId)
    {
        // Sixteen runs of neighbouring process ids, as the screenshot checks start them; ports below 32000 are
        // never the system's own picks for outgoing connections.
        var ids = Enumerable.Range(0, 16).Select(k => firstId + k).ToArray();
        for (int attempt = 0; attempt < 50; attempt++)
        {
            var ports = ids.Select(id => LocalServerLauncher.PortCandidate(id, attempt)).ToArray();
            Assert.Equal(ports.Length, ports.Distinct().Count());
            Assert.All(ports, p => Assert.InRange(p, 20000, 31999));
        }
        // One run must also get a new port at each of its 50 attempts, or a retry would meet the
        // same taken port again.
        Assert.Equal(50, Enumerable.Range(0, 50).Select(a => LocalServerLauncher.PortCandidate(firstId, a)).Distinct().Count());
    }

    [Fact]
    public void The_host_is_set_up_while_the_server_still_starts_and_its_login_waits_for_it()
    {
        // A database another program holds locked keeps the server's start waiting on it.
        string database = Path.Combine(_data, "server", "gala.db");
        Directory.CreateDirectory(Path.GetDirectoryName(database)!);
        // Without pooling, closing the connection really closes the file, so nothing of it lingers
        // when the server takes over.
        using var holder = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=False");
        holder.Open();
        using (var create = holder.CreateCommand())
        {
            // The table is committed on its own; the exclusive transaction is left open on purpose
            // and holds the lock until the ROLLBACK below.
            create.CommandText = "CREATE TABLE held (id INTEGER); BEGIN EXCLUSIVE; INSERT INTO held VALUES (1);";
            create.ExecuteNonQuery();
        }
        var path = BuildSettingsLocator.Find();
        var settings = Gala.Client.BuildSettings.Load(path);
        LocalServerLauncher.Start(settings, path);

        HostSetup.Install(new AppOptions(), Gala.DevScenes.AppInfo.Of(typeof(HostSetup).Assembly, settings.ServerMode), () => { });

        // IsUnderWay is asked because reading Running would wait for a server that cannot get past
        // the lock.
        Assert.True(LocalServerLauncher.IsUnderWay, "the host waited for the server's start");
        var host = Assert.IsType<Gala.Engine.Desktop.Host.DesktopHost>(HostApplication.Current);
        Assert.NotNull(host.Accounts);
        using (var release = holder.CreateCommand())
        {
            release.CommandText = "ROLLBACK;";
            release.ExecuteNonQuery();
        }
        holder.Close();
        string? answer = null;
        // The answer is checked right after the call with no stage stepped, so Login must wait for
        // the server and call back before it returns.
        host.Accounts!.Login(a => answer = a);
        Assert.StartsWith("0&", answer);
    }

    [Fact]
    public void A_server_started_after_a_moment_waits_for_it_and_its_requests_wait_for_the_server()
    {
        var path = BuildSettingsLocator.Find();
        var settings = Gala.Client.BuildSettings.Load(path);
        var moment = new TaskCompletionSource();

        var a = LocalServerLauncher.Start(settings, path, startAfter: moment.Task);

        Assert.True(LocalServerLauncher.StartsOne);
        var stage = Stage.StartHeadless();
        var request = WebRequest.Get(a.Gateway + "get_announcement").Send();
        // Twenty rounds give a server started too early the chance to answer or to create its
        // folder.
        for (int i = 0; i < 20; i++)
        {
            stage.Step();
            stage.WaitForRequests(TimeSpan.FromMilliseconds(5));
        }
        Assert.False(request.IsDone, "a request was answered before the server's moment");
        Assert.False(Directory.Exists(Path.Combine(_data, "server")), "the server started before its moment");
        moment.SetResult();
        // The limit of 1000 rounds turns a request that never finishes into a failed assertion
        // instead of a hang.
        for (int i = 0; i < 1000 && !request.IsDone; i++)
        {
            stage.Step();
            stage.WaitForRequests(TimeSpan.FromMilliseconds(5));
        }
        Assert.True(request.IsDone);
        // Any answer from the server will do; only a failure to connect is ruled out.
        Assert.NotEqual(WebResult.ConnectionError, request.Result);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wait_for_the_server_before_its_moment_starts_it_and_a_stop_before_it_starts_nothing(bool wait)
    {
        var path = BuildSettingsLocator.Find();
        var settings = Gala.Client.BuildSettings.Load(path);
        // Never completed, so only the read of Running can bring the server up.
        var never = new TaskCompletionSource();

        LocalServerLauncher.Start(settings, path, startAfter: never.Task);

        if (wait) Assert.NotNull(LocalServerLauncher.Running);
        LocalServerLauncher.Stop();
        // The folder exists exactly when the server was waited for; a stop before the moment
        // leaves no trace and, as asserted next, counts as no failure.
        Assert.Equal(wait, Directory.Exists(Path.Combine(_data, "server")));
        Assert.Null(LocalServerLauncher.StartFailure);
    }

    [Fact]
    public void A_mode_on_another_machine_starts_nothing()
    {
        // The changed copy names a mode whose addresses are not on this machine, so they come back
        // unchanged and the path is a mere placeholder.
        var settings = Gala.Client.BuildSettings.Load(BuildSettingsLocator.Find()) with
        {
            ServerMode = "remote",
            Servers = new() { ["remote"] = new() { Gateway = "https://gate.example/gate/", Game = "https://play.example/game/" } },
        };
        var a = LocalServerLauncher.Start(settings, "unused");
        Assert.Null(LocalServerLauncher.Running);
        Assert.Equal("https://play.example/game/", a.Game);
    }

    [Fact]
    public void A_server_that_cannot_start_is_told_and_the_requests_waiting_for_it_fail()
    {
        // Port 0 lets the system choose a free port, which this listener then holds until the test
        // ends, so the server cannot bind it.
        using var taken = new TcpListener(System.Net.IPAddress.Loopback, 0);
        taken.Start();
        int port = ((System.Net.IPEndPoint)taken.LocalEndpoint).Port;
        var path = BuildSettingsLocator.Find();
        var settings = Gala.Client.BuildSettings.Load(path) with
        {
            ServerMode = "busy",
            Servers = new() { ["busy"] = new() { Gateway = $"http://127.0.0.1:{port}/gate/", Game = $"http://127.0.0.1:{port}/game/" } },
        };

        // Start does not throw for the taken port: the failure shows later, in the request's
        // result and in StartFailure.
        var a = LocalServerLauncher.Start(settings, path);

        Assert.Equal($"http://127.0.0.1:{port}/game/", a.Game);
        var stage = Stage.StartHeadless();
        var request = WebRequest.Get(a.Gateway + "get_announcement").Send();
        for (int i = 0; i < 1000 && !request.IsDone; i++)
        {
            stage.Step();
            stage.WaitForRequests(TimeSpan.FromMilliseconds(5));
        }
        Assert.Equal(WebResult.ConnectionError, request.Result);
        Assert.NotNull(LocalServerLauncher.StartFailure);
    }
}
