using System.Diagnostics;
using Gala.App.Tests.Window;
using Gala.Server.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Gala.App.Tests;

/// <summary>The program against a server started on its own, and the program stopped by a signal.</summary>
public class AppServerTests : AppTest
{
    private static string ServerDll => Path.Combine(Path.GetDirectoryName(AppProcess.AppDll)!, "Gala.Server.dll");

    [Fact]
    public async Task Two_terminals_a_server_then_the_app_with_server_plays_there_and_starts_none()
    {
        string serverData = Path.Combine(PersistentFolder, "standalone"), appData = Path.Combine(PersistentFolder, "app");
        using var server = Start(ServerDll, "--port", "0", "--data", serverData);
        try
        {
            string address = (await server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)))!;
            Assert.StartsWith("http://127.0.0.1:", address);

            var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(90),
                "--server", address, "--headless", "--play", "Mira", "--exit-on-scene", "GameNewName", "--data", appData);

            Assert.True(code == 0, $"exit code {code}:\n{output}");
            Assert.False(Directory.Exists(Path.Combine(appData, "server")), "the app started a server of its own");
            Assert.Equal(1L, Scalar(Path.Combine(serverData, "gala.db"), "SELECT COUNT(*) FROM accounts"));
        }
        finally
        {
            server.Kill(entireProcessTree: true);
            await server.WaitForExitAsync();
        }
    }

    [Theory]
    [InlineData("-TERM")]
    [InlineData("-INT")]
    public Task A_signal_stops_the_headless_app_and_its_server_within_two_seconds(string signal) =>
        SignalStops(signal, TimeSpan.FromSeconds(2), 0, "--headless");

    // A road played by itself that a signal stops before its end did not reach it: the run says where it was and fails.
    [Theory]
    [InlineData("--first-quest")]
    [InlineData("--first-chapter")]
    public Task A_signal_that_stops_a_played_road_before_its_end_ends_the_run_as_stuck(string road) =>
        SignalStops("-TERM", TimeSpan.FromSeconds(2), Gala.LocalWorld.Play.AutoPlay.StuckCode, "--headless", "--play", "Mira", road);

    [DisplayTheory]
    [InlineData("-TERM")]
    [InlineData("-INT")]
    public Task A_signal_stops_the_window_and_its_server_within_three_seconds(string signal) =>
        SignalStops(signal, TimeSpan.FromSeconds(3), 0);

    /// <summary>
    /// Signals the app once it is ready (its first frame drawn and its server answering, as it logs them), so a
    /// slow start on a loaded machine cannot make the signal come early; then the app must be gone within the
    /// bound, its server's port free and its database folded.
    /// </summary>
    private async Task SignalStops(string signal, TimeSpan bound, int code, params string[] mode)
    {
        string data = Path.Combine(PersistentFolder, "app");
        string database = Path.Combine(data, "server", "gala.db");
        var firstFrame = new TaskCompletionSource();
        var answers = new TaskCompletionSource<int>();
        using var app = Start(AppProcess.AppDll, [.. mode, "--data", data]);
        app.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text) return;
            if (text.Contains("First frame of", StringComparison.Ordinal)) firstFrame.TrySetResult();
            if (ServerPort.Match(text) is { Success: true } m) answers.TrySetResult(int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
        };
        app.BeginOutputReadLine();
        try
        {
            await Task.WhenAll(firstFrame.Task, answers.Task).WaitAsync(TimeSpan.FromSeconds(60));
            int port = await answers.Task;

            var clock = Stopwatch.StartNew();
            using (var kill = Process.Start("kill", [signal, app.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])) kill.WaitForExit();
            // Waited for longer than the bound, so a slow stop shows how slow it was.
            bool ended = await app.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(10)).ContinueWith(t => t.IsCompletedSuccessfully);
            clock.Stop();

            Assert.True(ended && clock.Elapsed < bound,
                ended ? $"stopped {clock.Elapsed.TotalSeconds:F1} s after kill {signal}" : $"still running 10 s after kill {signal}");
            Assert.Equal(code, app.ExitCode);
            string log = database + "-wal";
            Assert.True(!File.Exists(log) || new FileInfo(log).Length == 0, "the write-ahead log is folded into the database");
            using var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, port);
            probe.Start(); // throws while anything still holds the server's port
            probe.Stop();
        }
        finally
        {
            if (!app.HasExited) app.Kill(entireProcessTree: true);
            await app.WaitForExitAsync();
        }
    }

    private static readonly System.Text.RegularExpressions.Regex ServerPort = new(@"the local server answers at http://127\.0\.0\.1:(\d+)/");

    private static Process Start(string dll, params string[] args)
    {
        var start = TerminalSignals.Start("dotnet", [dll, .. args]);
        var process = Process.Start(start)!;
        // Drained so a chatty log never fills the pipe and stalls the program.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    private static long Scalar(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return (long)command.ExecuteScalar()!;
    }
}
