using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.LocalWorld;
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
    private readonly List<HttpPublishClient.ErrorMessage> _failures = new();

    protected World World { get; private set; } = null!;
    protected LocalServer Server => World.Server;
    protected Stage Stage => World.Stage;
    protected string ShippedFolder => World.ShippedFolder;
    protected string PersistentFolder => World.PersistentFolder;

    /// <summary>Failure records raised through "ErrorWebRequest", in order.</summary>
    protected IReadOnlyList<HttpPublishClient.ErrorMessage> Failures => _failures;

    protected LogEntry[] Logged => World.Logged;

    public virtual async Task InitializeAsync()
    {
        // Every case registers and logs in; the full count of a real server would make the suite slow.
        World = await World.StartAsync(new WorldOptions
        {
            ServerShipped = RepoFiles.Shipped, Prefix = "gala-e2e-", PasswordIterations = 1_000, Start = ClockStart, ServerAhead = ServerAhead,
        });
        EventDispatch.Instance.AddEvent<HttpPublishClient.ErrorMessage>(Gala.Client.Foundation.Ui.HandlerID.Hand_ErrorWebRequest, _failures.Add);
        SelectVariables();
    }

    /// <summary>The date and time the world's clock starts at, the client's and the server's.</summary>
    protected virtual DateTimeOffset ClockStart => WorldOptions.DefaultStart;

    /// <summary>How far the server's clock runs ahead of the device's; none but where a test puts the device wrong.</summary>
    protected virtual TimeSpan ServerAhead => TimeSpan.Zero;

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
    /// condition holds; false when its game time ran out first, or its real time too while a reply was on its way.
    /// </summary>
    protected bool PumpUntil(Func<bool> condition, double seconds = 10) => World.Driver.PumpUntil(condition, seconds);

    /// <summary>As <see cref="PumpUntil"/>, for what happens off the stage (a download's own thread): real time too.</summary>
    protected bool PumpUntilOnRealTime(Func<bool> condition, double seconds = 10) => World.Driver.PumpUntilOnRealTime(condition, seconds);

    /// <summary>Runs frames for this much game time whatever happens, for tests that expect nothing (more) to arrive.</summary>
    protected void PumpFor(double seconds) => World.Driver.PumpFor(seconds);

    /// <summary>What the pump does each frame: failures raised first, then the finished requests' callbacks.</summary>
    protected static void Deliver() => SessionDriver.Deliver();

    /// <summary>Sends one command and waits for its callback; the reply's "data" and the error code.</summary>
    protected Answer Send(string command, JsonObject? record = null, int port = HttpPublishClient.GamePort)
    {
        var answer = World.Driver.TrySend(command, record, port);
        Assert.True(answer is not null, $"{command} got no answer; failures: "
            + string.Join("; ", _failures.Select(f => $"{f.tcpPort} {f.error} {f.e.Message}")));
        return answer!;
    }

    /// <summary>Registers and logs in a new player; the token is then the client's. A refusal fails the test.</summary>
    protected string LogIn(string username = "nina001", string password = "secret12") => World.Driver.RegisterAndLogIn(username, password);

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

    /// <summary>Stops the server as a crash or an operator would; its port stays the client's address.</summary>
    protected void StopServer() => World.StopServer();

    /// <summary>Starts the server again on the port it had, on the same database.</summary>
    protected void RestartServer() => World.RestartServer();

    public async Task DisposeAsync() => await World.DisposeAsync();
}
