using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Storage;
using Gala.Server.Tables;
using Gala.Server.Testing;
using Microsoft.Extensions.Logging;

namespace Gala.Server.Protocol;

/// <summary>Everything one command may use: its body, its player, the open transaction and the shared services.</summary>
public sealed class CommandContext
{
    internal CommandContext(string command, JsonObject body, Session? session, UnitOfWork work, ServerServices services)
    {
        Command = command;
        Body = body;
        Session = session;
        Work = work;
        Services = services;
    }

    public string Command { get; }
    public JsonObject Body { get; }

    /// <summary>The session of the Authorization token; null only for handlers that need none.</summary>
    public Session? Session { get; }

    /// <summary>The account of the session; only handlers that require a session may ask.</summary>
    public long AccountId => Session?.AccountId ?? throw new InvalidOperationException($"{Command} has no session.");

    public UnitOfWork Work { get; }

    /// <summary>What the handler's <see cref="CommandHandler.ReadFirst"/> returned; null for handlers without one.</summary>
    public object? Read { get; internal init; }
    internal ServerServices Services { get; }

    public ServerOptions Options => Services.Options;
    public GameTables Tables => Services.Tables;
    public SeededRandom Random => Services.Random;
    public TimeProvider Time => Services.Options.Time;
    public ILogger Log => Services.Log;
    public ServerUrls Urls => Services.Urls;
    public Boot.SdkSessions SdkSessions => Services.SdkSessions;
    public Boot.FirstLogins FirstLogins => Services.FirstLogins;
    public Net.Broadcast Broadcast => Services.Broadcast;
    public Lottery.WheelWins WheelWins => Services.WheelWins;

    /// <summary>The session's player state; every account gets one when it registers, so none is a broken store.</summary>
    public Net.PlayerState LoadPlayer() => Work.Players.Load(AccountId)
        ?? throw new InvalidDataException($"Account {AccountId} has no player state.");

    /// <summary>
    /// Stores the session's player state in this command's transaction, the diamonds the command charged her counted
    /// for the spending activities first.
    /// </summary>
    public void SavePlayer(Net.PlayerState state)
    {
        Activity.ActivityCounts.Spent(state, Tables, Time, state.Currencies.TakeDiamondsPaid());
        Work.Players.Save(AccountId, state, Time.GetUtcNow());
    }

    /// <summary>A text field of the body; numbers are taken as their text, anything else reads as null.</summary>
    public string? Text(string key) => Body[key] is JsonValue v
        ? v.TryGetValue(out string? s) ? s : v.ToJsonString()
        : null;
}
