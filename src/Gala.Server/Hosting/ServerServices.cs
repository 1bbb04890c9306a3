using Gala.Server.Protocol;
using Gala.Server.Storage;
using Gala.Server.Tables;
using Gala.Server.Testing;
using Game.Sockets;
using Microsoft.Extensions.Logging;

namespace Gala.Server.Hosting;

/// <summary>The parts of one running server that every request shares.</summary>
internal sealed class ServerServices(
    ServerOptions options, BodyCipher cipher, Database database, GameTables tables, CommandRegistry registry, ILogger log)
{
    /// <summary>The body cipher under this server's own key, apart from any client's in the same process.</summary>
    public BodyCipher Cipher { get; } = cipher;
    public ServerOptions Options { get; } = options;
    public Database Database { get; } = database;
    public GameTables Tables { get; } = tables;
    public CommandRegistry Registry { get; } = registry;
    public ILogger Log { get; } = log;
    public SeededRandom Random { get; } = new(options.RandomSeed ?? Environment.TickCount);
    public FaultRules Faults { get; } = new();
    public ReplyScript Script { get; } = new();
    public ReplayCache Replays { get; } = new(options.ReplayWindow, options.Time);
    public Boot.SdkSessions SdkSessions { get; } = new(options.Time);
    public Boot.FirstLogins FirstLogins { get; } = new(options.Time);
    public Net.Broadcast Broadcast { get; } = new(options.BigHorn);
    public Lottery.WheelWins WheelWins { get; } = new();

    /// <summary>Known once Kestrel has bound its port.</summary>
    public ServerUrls Urls { get; set; } = new(0);
}
