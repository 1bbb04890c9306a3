using Gala.Client;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using Gala.LocalWorld.Layout;
using Gala.Server.Hosting;
using Microsoft.Extensions.Logging;

namespace Gala.LocalWorld;

/// <summary>
/// A client session against an in-process local server on loopback: a fresh process state, folders of its
/// own, the build's session settings with the server's addresses, a stage, and the log collected. Disposing
/// it stops the server, resets the process state and deletes the folders.
/// </summary>
public sealed partial class World : IAsyncDisposable
{
    private readonly List<LogEntry> _logged = new();
    private Action? _beforeTouch;

    private World(string root, WorldOptions options)
    {
        Root = root;
        Options = options;
        Clock = options.ManualClock ? new ManualClock(options.Start) : new RunningClock(options.Start);
        Clock.Zone = options.TimeZone;
        Time = new GameClockTime(() => Clock, options.ServerAhead);
    }

    /// <summary>The time the world's server reads: the world's clock, ahead by what the options say.</summary>
    public TimeProvider Time { get; }

    /// <summary>
    /// The one clock of this world: the client's stage runs on it, across restarts, and the server reads its date
    /// and time of day from it, so nothing in a world follows the machine's calendar or time zone.
    /// </summary>
    public Clock Clock { get; }

    /// <summary>The world's clock where it is a manual one (a headless world), which a test steps and sets.</summary>
    public ManualClock ManualClock => Clock as ManualClock
        ?? throw new InvalidOperationException("a real-time world's clock runs by itself");

    public WorldOptions Options { get; }
    public string Root { get; }
    public LocalServer Server { get; private set; } = null!;
    public Stage Stage { get; private set; } = null!;
    public BuildSettings Settings { get; private set; } = null!;
    public SessionDriver Driver { get; private set; } = null!;
    /// <summary>The layout check run at every tap on the shipped content; none when the options turn it off.</summary>
    public LayoutWatch? Layout { get; private set; }
    public string ShippedFolder => Options.Shipped ?? Path.Combine(Root, "shipped");
    public string PersistentFolder => Path.Combine(Root, "persistent");
    public string ServerFolder => Path.Combine(Root, "server");

    public LogEntry[] Logged { get { lock (_logged) return _logged.ToArray(); } }

    public static async Task<World> StartAsync(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        var world = new World(Directory.CreateTempSubdirectory(options.Prefix).FullName, options);
        try
        {
            await world.StartAsync();
            return world;
        }
        catch
        {
            await world.DisposeAsync();
            throw;
        }
    }

    private async Task StartAsync()
    {
        Directory.CreateDirectory(ShippedFolder);
        Directory.CreateDirectory(PersistentFolder);
        string settingsPath = Options.SettingsPath ?? RepoFiles.BuildSettings;
        Settings = BuildSettings.Load(settingsPath);
        StartClient();
        Server = await LocalServer.StartAsync(ServerOptions(port: 0));
        HoldOnGameTime();
        ConfigureSession();
    }

    // A fresh process state on this world's folders: the log collected again and a new stage with its driver.
    private void StartClient()
    {
        ProcessState.ResetAll();
        Folders.Shipped = ShippedFolder;
        Folders.Persistent = PersistentFolder;
        Log.ToConsole = Options.LogToConsole;
        Log.Received += e => { lock (_logged) _logged.Add(e); };
        Stage = Clock is ManualClock manual ? Stage.StartHeadless(manual) : Stage.StartRealTime(Clock);
        Driver = new SessionDriver(Stage, Options.ManualClock, () => Server?.Faults.Holding ?? 0);
        if (Options.CheckLayout) LayoutWatch.Current = Layout = new LayoutWatch();
        TestInput.BeforeTouch = _beforeTouch = () =>
        {
            Driver.AwaitReplies();
            Layout?.Look();
        };
    }

    private void ConfigureSession() =>
        ClientSession.Configure(Settings, new Gala.Client.ServerAddresses { Gateway = Server.GateUrl, Game = Server.GameUrl },
            Options.Language, pastGateway: true);

    /// <summary>
    /// The client quits and is started again, as a player who closes the game and opens it later: a fresh process
    /// state and stage on the same folders (the settings the last run saved kept) against the same server, which
    /// keeps her account; the first scene is the caller's to open.
    /// </summary>
    public void RestartClient()
    {
        Gala.Engine.Settings.Save();
        StartClient();
        HoldOnGameTime();
        ConfigureSession();
    }

    private ServerOptions ServerOptions(int port) => new()
    {
        Port = port,
        DataFolder = ServerFolder,
        ShippedFolder = Options.ServerShipped,
        SettingsPath = Options.SettingsPath ?? RepoFiles.BuildSettings,
        RandomSeed = Options.RandomSeed,
        PasswordIterations = Options.PasswordIterations ?? Gala.Server.Storage.PasswordHashing.DefaultIterations,
        Time = Time,
        Logging = logging => logging.AddProvider(new ServerErrorLog()),
    };

    /// <summary>Stops the server as a crash or an operator would; its port stays the client's address.</summary>
    public void StopServer() => Server.StopAsync().GetAwaiter().GetResult();

    /// <summary>Starts the server again on the port it had, on the same database.</summary>
    public void RestartServer()
    {
        Server = LocalServer.StartAsync(ServerOptions(Server.Port)).GetAwaiter().GetResult();
        HoldOnGameTime();
    }

    // A stage on a manual clock has the server's holds count on its game time, which the test steps.
    private void HoldOnGameTime()
    {
        var stage = Stage;
        if (Options.ManualClock) Server.Faults.GameSeconds = () => stage.RealSeconds;
    }

    public async ValueTask DisposeAsync()
    {
        if (TestInput.BeforeTouch == _beforeTouch) TestInput.BeforeTouch = null;
        if (Server is not null) await Server.DisposeAsync();
        ProcessState.ResetAll();
        ClientSession.End();
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
        if (LayoutWatch.Current == Layout) LayoutWatch.Current = null;
        Layout?.ThrowIfUntold();
    }
}
