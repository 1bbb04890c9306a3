using System.Diagnostics;
using System.Text.Json.Nodes;
using Gala.Client;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Hosting;
using Game.Sockets;

// From opening the loading scene "GameStart" with a logged-in session to the hub "GameMain" active: the step
// list, the player data and guide answers of the in-process local server, the progress bar and the scene
// change through "GameOver". Headless, real time, frames at the game's 45 per second; each run is a fresh
// process state, a fresh server and a new player (the first visit of a run). The road from the first scene
// to the login is not measured here. Run in Release:
//   dotnet run -c Release --project bench/Gala.Bench.Boot [-- --runs 5]
// The mode "process" times the built program instead, from process start to exit, over the whole road to the
// hub (see ProcessRuns):
//   dotnet run -c Release --project bench/Gala.Bench.Boot -- process [--runs 5] [--app PATH/Gala.App.dll]
int runs = Option("--runs", 5);
string root = FindRepo();
if (args.Length > 0 && args[0] == "process")
{
    int appAt = Array.IndexOf(args, "--app");
    return Gala.Bench.Boot.ProcessRuns.Run(root, appAt >= 0 && appAt + 1 < args.Length ? Path.GetFullPath(args[appAt + 1]) : null, runs);
}
string settingsPath = Path.Combine(root, "content", "settings", "build.json");
string shipped = Path.Combine(AppContext.BaseDirectory, "Shipped");
var times = new double[runs];
for (int r = 0; r < runs; r++) times[r] = await Run(r);
Array.Sort(times);
Console.WriteLine($"GameStart opened with a logged-in player past the prologue to GameMain active, headless, in-process server, {runs} runs");
Console.WriteLine($"{"median ms",10} {"min ms",8} {"max ms",8}");
Console.WriteLine($"{times[runs / 2],10:F0} {times[0],8:F0} {times[^1],8:F0}");
return 0;

async Task<double> Run(int run)
{
    string temp = Directory.CreateTempSubdirectory("gala-bench-boot-").FullName;
    try
    {
        ProcessState.ResetAll();
        Folders.Shipped = shipped;
        Folders.Persistent = Path.Combine(temp, "persistent");
        Directory.CreateDirectory(Folders.Persistent);
        Log.ToConsole = false;
        UEncrypt.pri_key = BuildSettings.Load(settingsPath).CipherKey;
        await using var server = await LocalServer.StartAsync(new ServerOptions
        {
            DataFolder = Path.Combine(temp, "server"),
            ShippedFolder = shipped,
            SettingsPath = settingsPath,
            RandomSeed = run + 1,
        });
        var stage = Stage.StartRealTime();
        HttpPublishClient.serverAddresses = new Dictionary<string, ServerAddresses>
        {
            ["dev_pc"] = new() { Gateway = server.GateUrl, Game = server.GameUrl },
        };
        HttpPublishClient.URL = HttpPublishClient.NETURL = "dev_pc";
        Language.LaZH = "English";
        _ = new SceneObject("HttpLoop").AddComponent<HttpLoop>();
        OverdoScene.Register();
        GameScenes.Register();
        LogIn(stage, "bench" + run);

        long start = Stopwatch.GetTimestamp();
        Scenes.Load(ScenceName.SNstart);
        while (Scenes.Active != ScenceName.SNmain)
        {
            // Paced as the headless game paces its frames, so the timed waits cost what they cost in play.
            double frame = Clock.Current.Seconds;
            stage.RunFrame();
            double left = Stage.FrameSeconds - (Clock.Current.Seconds - frame);
            if (left > 0.001) Thread.Sleep(TimeSpan.FromSeconds(left));
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > 60) throw new TimeoutException($"still in {Scenes.Active} after 60 s");
        }
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
    finally
    {
        ProcessState.ResetAll();
        UEncrypt.pri_key = null;
        try { Directory.Delete(temp, recursive: true); } catch (IOException) { }
    }
}

// Registers and logs in through the protocol, as the account form does, leaving the session's token in the client.
// The account lives only on this run's temporary server, so its password is made for the run.
static void LogIn(Stage stage, string name)
{
    string password = "p" + Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(6)).ToLowerInvariant();
    var account = new JsonObject { ["uid"] = "", ["username"] = name, ["password"] = password, ["operation_id"] = "NONE" };
    Send(stage, "new_register", account);
    var data = Send(stage, "login", account);
    HttpPublishClient.Token = data["token"]!.GetValue<string>();
    UserPlayer.Instance.uid = data["uid"]!.GetValue<string>();
    // A player past the prologue, whom the loading scene takes straight to the hub.
    foreach (string step in new[] { "step1", "step2" })
        Send(stage, "set_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid, ["step"] = step, ["stepvalue"] = 1 });
}

static JsonObject Send(Stage stage, string command, JsonObject record)
{
    string? text = null;
    int error = int.MinValue;
    _ = new HttpPublishClient(record.ToJsonString(), command, (t, e) => (text, error) = (t, e), HttpPublishClient.GamePort);
    var start = Stopwatch.StartNew();
    while (error == int.MinValue)
    {
        stage.RunFrame();
        if (start.Elapsed.TotalSeconds > 30) throw new TimeoutException(command);
    }
    if (error != 0) throw new InvalidOperationException($"{command} answered {error}");
    return (JsonObject)JsonNode.Parse(text!.TrimEnd('\0'))!["data"]!;
}

int Option(string name, int fallback)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out int n) && n > 0 ? n : fallback;
}

static string FindRepo()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Gala.sln"))) return dir.FullName;
    throw new DirectoryNotFoundException("Gala.sln not found above the binaries.");
}
