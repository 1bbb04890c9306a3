using System.Net;
using Gala.Server.Protocol;
using Gala.Server.Storage;
using Gala.Server.Tables;
using Gala.Server.Testing;
using Game.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Logging;

namespace Gala.Server.Hosting;

/// <summary>
/// The local gateway and game server on 127.0.0.1, in this process. Gala.App starts one in the local mode;
/// tests start one per case on a fresh data folder and reach its fault rules, scripts and random seed here.
/// </summary>
public sealed class LocalServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly ServerServices _services;
    private bool _stopped;

    private LocalServer(WebApplication app, ServerServices services)
    {
        _app = app;
        _services = services;
    }

    public Uri BaseAddress => _services.Urls.BaseAddress;
    public int Port => _services.Urls.Port;
    public string GateUrl => _services.Urls.Gate;
    public string GameUrl => _services.Urls.Game;
    public string FilesUrl => _services.Urls.Files;
    public string FilesFolder { get; private init; } = "";

    /// <summary>Per-command faults for the next N calls; none until a test adds one.</summary>
    public FaultRules Faults => _services.Faults;

    /// <summary>The line the heartbeat broadcasts to every player from now on; empty broadcasts none.</summary>
    public string BigHorn
    {
        get => _services.Broadcast.Text;
        set => _services.Broadcast.Text = value;
    }

    /// <summary>Scripted outcomes of a command's next calls.</summary>
    public ReplyScript Script => _services.Script;

    /// <summary>The one random source of game choices; <see cref="SeededRandom.Reseed"/> makes them repeat.</summary>
    public SeededRandom Random => _services.Random;

    /// <summary>
    /// A session id of the account SDK for this device, which "morvane_SDK" accepts once. Only the program
    /// that embeds the server can ask: it plays the publisher's SDK on this machine.
    /// </summary>
    public string IssueSdkSession(string deviceId) => _services.SdkSessions.Issue(deviceId);

    /// <summary>
    /// Marks an order issued by "create_goods_id" as paid, as the payment service would once the money arrived.
    /// Only the program that embeds the server can ask: it plays the payment service on this machine. False for
    /// an order this server never issued.
    /// </summary>
    public bool PayOrder(string order)
    {
        int dash = order.IndexOf('-', StringComparison.Ordinal);
        if (dash <= 0 || !long.TryParse(order.AsSpan(0, dash), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out long account))
            return false;
        bool known = false;
        return EditPlayer(account, state =>
        {
            if (state.Orders.TryGetValue(order, out var issued)) (issued.Paid, known) = (true, true);
        }) && known;
    }

    /// <summary>
    /// Changes one player's stored state in a write transaction of its own, for tests and benchmarks that need
    /// a player the commands cannot make yet. False when the account has no player.
    /// </summary>
    public bool EditPlayer(long accountId, Action<Net.PlayerState> change)
    {
        return _services.Database.WriteAsync(work =>
        {
            if (work.Players.Load(accountId) is not { } state) return false;
            change(state);
            work.Players.Save(accountId, state, _services.Options.Time.GetUtcNow());
            work.Commit();
            return true;
        }).GetAwaiter().GetResult();
    }

    public static async Task<LocalServer> StartAsync(ServerOptions options, CancellationToken cancel = default)
    {
        var cipher = new BodyCipher(ServerSettings.Load(ServerSettings.ResolvePath(options)).CipherKey);
        string files = options.FilesPath;
        CreateFolder(options.DataFolder, "the data folder");
        CreateFolder(files, "the folder of update files");

        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            ContentRootPath = Path.GetFullPath(options.DataFolder),
            ApplicationName = typeof(LocalServer).Assembly.GetName().Name,
        });
        // No appsettings.json, environment variable or argument may add an address beyond loopback or change
        // the server: everything it does comes from the options.
        builder.Configuration.Sources.Clear();
        builder.Logging.ClearProviders();
        options.Logging?.Invoke(builder.Logging);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, options.Port);
            kestrel.AddServerHeader = false;
            // The service reads a body up to its own limit and throws the rest away, so an over-long one gets its
            // refusal as a reply; a limit here would close the connection on the sender before it reads it.
            kestrel.Limits.MaxRequestBodySize = null;
        });
        var app = builder.Build();
        var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Gala.Server");

        GameTables tables;
        Database database;
        try
        {
            tables = GameTables.Load(TableSource(options, cipher), log);
            database = new Database(options.DataFolder);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
        var services = new ServerServices(options, cipher, database, tables, CommandRegistry.FromAssembly(), log);
        var protocol = new ProtocolEndpoint(services);
        app.Map("/gate", gate => gate.Run(http => protocol.HandleAsync(http, Service.Gate)));
        app.Map("/game", game => game.Run(http => protocol.HandleAsync(http, Service.Game)));
        app.UseStaticFiles(new StaticFileOptions
        {
            FileProvider = new PhysicalFileProvider(Path.GetFullPath(files)),
            RequestPath = "/files",
            // Bundles and lists have extensions of their own; every file in the folder is meant to be fetched.
            ServeUnknownFileTypes = true,
        });
        // The client looks for the expansion file two folders above its download address, under "/obb".
        string obb = Path.Combine(files, "obb");
        Directory.CreateDirectory(obb);
        app.UseStaticFiles(new StaticFileOptions
        {
            FileProvider = new PhysicalFileProvider(Path.GetFullPath(obb)),
            RequestPath = "/obb",
            ServeUnknownFileTypes = true,
        });
        // The gateway's answer gives the client "http://ip:port/" as its game-server address, so the game
        // commands are also answered at the root.
        app.Run(http => protocol.HandleAsync(http, Service.Game));

        try
        {
            await app.StartAsync(cancel);
        }
        catch
        {
            // A port already taken, say: nothing of this server may stay open behind the exception.
            await app.DisposeAsync();
            services.Database.Close();
            throw;
        }
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!;
        services.Urls = new ServerUrls(new Uri(addresses.Addresses.First()).Port);
        log.LogInformation("Gala server on {Address} with {Parts} part kinds of clothes", services.Urls.BaseAddress,
            tables.ClothesByPart.Count);
        return new LocalServer(app, services) { FilesFolder = files };
    }

    // A folder that cannot be made is named with what to do, where the system's own words name neither.
    private static void CreateFolder(string folder, string what)
    {
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            string full = Path.GetFullPath(folder);
            throw new IOException(
                $"{full}: {what} cannot be made ({e.Message}); make {Path.GetDirectoryName(full)} writable, or give another data folder.", e);
        }
    }

    private static ITableSource TableSource(ServerOptions options, BodyCipher cipher) =>
        options.TablesFolder is { } plain ? new PlainTableSource(plain)
        : options.ShippedFolder is { } shipped ? new EncipheredTableSource(shipped, cipher)
        : new NoTables();

    public async Task StopAsync()
    {
        if (_stopped) return;
        _stopped = true;
        // Requests still running get a moment to finish; a stop that waited for all of them could outlast the
        // time a system gives a stopping program before it kills it, and leave the database unfolded.
        using (var patience = new CancellationTokenSource(StopPatience))
        {
            try { await _app.StopAsync(patience.Token); }
            catch (OperationCanceledException) { }
        }
        await _app.DisposeAsync();
        _services.Database.Close();
    }

    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(1);

    public async ValueTask DisposeAsync() => await StopAsync();
}
