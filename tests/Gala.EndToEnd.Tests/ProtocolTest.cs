using System.Diagnostics;
using System.Text.Json.Nodes;
using Gala.Client;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Hosting;
using Game.Sockets;

namespace Gala.EndToEnd.Tests;

/// <summary>
/// The headless client against a real local server on loopback, each test on fresh client folders and a
/// fresh server database. The client's configuration tables are the test's own, so it decides the
/// variables; the server reads the shipped content.
/// </summary>
public abstract class ProtocolTest : IAsyncLifetime
{
    private static readonly string CipherKey = BuildSettings.Load(RepoFiles.BuildSettings).CipherKey;
    private readonly string _root = Path.Combine(Path.GetTempPath(), "gala-e2e-tests", Guid.NewGuid().ToString("N"));
    private readonly List<LogEntry> _logged = new();
    private readonly List<HttpPublishClient.ErrorMessage> _failures = new();

    protected LocalServer Server { get; private set; } = null!;
    protected Stage Stage { get; private set; } = null!;
    protected string ShippedFolder => Path.Combine(_root, "shipped");
    protected string PersistentFolder => Path.Combine(_root, "persistent");

    /// <summary>Failure records raised through "ErrorWebRequest", in order.</summary>
    protected IReadOnlyList<HttpPublishClient.ErrorMessage> Failures => _failures;

    protected LogEntry[] Logged { get { lock (_logged) return _logged.ToArray(); } }

    public async Task InitializeAsync()
    {
        ProcessState.ResetAll();
        Directory.CreateDirectory(ShippedFolder);
        Directory.CreateDirectory(PersistentFolder);
        Folders.Shipped = ShippedFolder;
        Folders.Persistent = PersistentFolder;
        Log.ToConsole = false;
        Log.Received += e => { lock (_logged) _logged.Add(e); };
        UEncrypt.pri_key = CipherKey;
        Stage = Stage.StartHeadless();

        Server = await LocalServer.StartAsync(ServerOptions(port: 0));
        HttpPublishClient.serverAddresses = new Dictionary<string, ServerAddresses>
        {
            ["dev_pc"] = new() { Gateway = Server.GateUrl, Game = Server.GameUrl },
        };
        HttpPublishClient.URL = "dev_pc";
        HttpPublishClient.NETURL = "dev_pc";
        EventDispatch.Instance.AddEvent<HttpPublishClient.ErrorMessage>(Gala.Client.Foundation.Ui.HandlerID.Hand_ErrorWebRequest, _failures.Add);
        SelectVariables();
    }

    /// <summary>Reads a variable table of these variables, as the first language selection does.</summary>
    protected void SelectVariables(params (string Name, string Value)[] variables)
    {
        string table = "variables\r\nid,num,note\r\n" + string.Concat(variables.Select(v => $"{v.Name},{v.Value},x\r\n"));
        string path = Path.Combine(ShippedFolder, "AbundleConfig", "Variable");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, UEncrypt.Encrypt(table));
        Language.LaZH = "English";
    }

    /// <summary>
    /// Runs frames, delivering replies to their callbacks and raising failures as the pump will, until the
    /// condition holds; false when the real time ran out first (the server answers on other threads).
    /// </summary>
    protected bool PumpUntil(Func<bool> condition, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            Stage.Step();
            Deliver();
            if (condition()) return true;
            Thread.Sleep(1);
        }
        return condition();
    }

    /// <summary>Runs frames for a while whatever happens, for tests that expect nothing to arrive.</summary>
    protected void PumpFor(double seconds) => PumpUntil(() => false, seconds);

    /// <summary>What the pump does each frame: failures raised first, then the finished requests' callbacks.</summary>
    protected static void Deliver()
    {
        HttpPublishClient.DispatchAllErrorMsg();
        while (HttpPublishClient.Loop() is { } done) done.ReceiceCall?.Invoke(done.Messages, done.Error);
    }

    /// <summary>Sends one command and waits for its callback; the reply's "data" and the error code.</summary>
    protected Answer Send(string command, JsonObject? record = null, int port = HttpPublishClient.GamePort)
    {
        Answer? answer = null;
        var request = new HttpPublishClient((record ?? new JsonObject()).ToJsonString(), command,
            (text, error) => answer = new Answer(text, error), port);
        Assert.True(PumpUntil(() => answer is not null), $"{command} got no answer; failures: "
            + string.Join("; ", _failures.Select(f => $"{f.tcpPort} {f.error} {f.e.Message}")));
        return answer! with { Request = request };
    }

    /// <summary>Registers and logs in a new player; the token is then the client's.</summary>
    protected string LogIn(string username = "nina001", string password = "secret12")
    {
        var account = new JsonObject { ["uid"] = "", ["username"] = username, ["password"] = password, ["operation_id"] = "NONE" };
        Assert.Equal(0, Send("new_register", account).Error);
        var login = Send("login", account);
        Assert.Equal(0, login.Error);
        HttpPublishClient.Token = login.Data["token"]!.GetValue<string>();
        return login.Data["uid"]!.GetValue<string>();
    }

    /// <summary>
    /// The client on the shipped world in English with the shipped persistent root placed, so that prompts
    /// open as the player sees them.
    /// </summary>
    protected GameObjectDont PlaceShippedRoot()
    {
        Folders.Shipped = RepoFiles.Shipped;
        Language.LaZH = "English";
        var root = Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate();
        root.Name = GameObjectDont.RootName;
        Stage.Step();
        return root.GetComponent<GameObjectDont>()!;
    }

    /// <summary>Frames until the pump's short message tip shows; its text.</summary>
    protected string ShownTip()
    {
        Assert.True(PumpUntil(() => UIViewWindows.mDicWindows.TryGetValue(HttpLoop.TipKey, out var tip) && tip.windows.IsAlive()
            && tip.windows!.ActiveSelf), "the tip never showed");
        return UIViewWindows.mDicWindows[HttpLoop.TipKey].windows!.GetComponentsInChildren<Text>(true).First().Content;
    }

    private ServerOptions ServerOptions(int port) => new()
    {
        Port = port,
        DataFolder = Path.Combine(_root, "server"),
        ShippedFolder = RepoFiles.Shipped,
        SettingsPath = RepoFiles.BuildSettings,
        RandomSeed = 7,
        // Every case registers and logs in; the full count of a real server would make the suite slow.
        PasswordIterations = 1_000,
    };

    /// <summary>Stops the server as a crash or an operator would; its port stays the client's address.</summary>
    protected void StopServer() => Server.StopAsync().GetAwaiter().GetResult();

    /// <summary>Starts the server again on the port it had, on the same database.</summary>
    protected void RestartServer() =>
        Server = LocalServer.StartAsync(ServerOptions(Server.Port)).GetAwaiter().GetResult();

    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        ProcessState.ResetAll();
        UEncrypt.pri_key = null;
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    protected sealed record Answer(string Text, int Error)
    {
        public HttpPublishClient Request { get; init; } = null!;
        public JsonObject Reply => (JsonObject)JsonNode.Parse(Text.TrimEnd('\0'))!;
        public JsonObject Data => (JsonObject)Reply["data"]!;
    }
}
