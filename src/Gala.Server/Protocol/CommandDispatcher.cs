using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Storage;
using Microsoft.Extensions.Logging;

namespace Gala.Server.Protocol;

/// <summary>
/// One deciphered command from reading to reply: find its handler, check its session, apply any scripted
/// outcome, run it in its transaction and commit before the reply exists.
/// </summary>
internal sealed class CommandDispatcher(ServerServices services)
{
    /// <param name="read">The request's read transaction, the one its session was found in: a read goes on in it, and it
    /// is ended before a write waits for the writer.</param>
    /// <param name="answerKey">The request's key when it carries a request token: a write's answer is kept under it in
    /// the write's own transaction, and a resend finds it there, after a restart too, instead of writing again.</param>
    public async Task<Reply> RunAsync(Service service, string command, string body, Session? session, RequestRead read, CancellationToken cancel,
        string? answerKey = null)
    {
        if (BodyCodec.TryReadRequest(services.Cipher, body) is not { } request)
            return Reply.Refuse(ResultCodes.UnreadableBody, "The request body could not be read.");

        if (services.Registry.Find(service, command) is not { } handler)
        {
            services.Log.LogWarning("Unknown command {Command} on {Service}", Printable(command), service);
            return Reply.Refuse(ResultCodes.UnknownCommand, "Unknown command.");
        }

        if (handler.RequiresSession)
        {
            if (session is null)
                return Reply.Refuse(ResultCodes.SessionInvalid, "Your session has ended. Please start the game again.");
            // The token names the player; a body that speaks for someone else is refused, never followed.
            if (handler.UidNamesSender && request["uid"] is JsonValue uid && UidText(uid) != session.Uid)
                return Reply.Refuse(ResultCodes.UidMismatch, "The request is not for the logged-in player.");
        }

        var scripted = services.Script.Take(command);
        if (scripted is { Result: not ResultCodes.Ok }) return new Reply(scripted.Result, (JsonObject)scripted.Data.DeepClone());

        Reply reply;
        try
        {
            object? readFirst = null;
            if (handler.ReadsFirst) readFirst = handler.ReadFirst(new CommandContext(command, request, session, read.Work, services));
            if (handler.ChangesState)
            {
                read.Dispose();
                reply = await services.Database.WriteAsync(work =>
                {
                    var now = services.Options.Time.GetUtcNow();
                    var expired = now - services.Options.ReplayWindow;
                    string? keptUnder = handler.KeepsAnswer ? answerKey : null;
                    if (keptUnder is not null && work.Answers.Find(keptUnder, expired) is { } kept) return Reply.FromJson(kept);
                    var written = handler.Handle(new CommandContext(command, request, session, work, services) { Read = readFirst });
                    if (written.Result == ResultCodes.Ok)
                    {
                        if (keptUnder is not null) work.Answers.Keep(keptUnder, written.ToJson(), now, expired);
                        work.Commit();
                    }
                    return written;
                });
            }
            else
            {
                reply = handler.Handle(new CommandContext(command, request, session, read.Work, services) { Read = readFirst });
            }
        }
        catch (DamagedPlayerStateException damaged)
        {
            // The row moves aside in a transaction of its own, once the command's is rolled back.
            read.Dispose();
            return await KeepAsideAsync(command, damaged);
        }

        if (scripted is not null && reply.Result == ResultCodes.Ok)
        {
            reply = reply.WithDataObject();
            foreach (var (key, value) in scripted.Data) reply.Data[key] = value?.DeepClone();
        }
        return reply;
    }

    private async Task<Reply> KeepAsideAsync(string command, DamagedPlayerStateException damaged)
    {
        bool moved = await services.Database.WriteAsync(work =>
        {
            bool rowMoved = work.Players.KeepAside(damaged.AccountId, damaged.Reason, services.Options.Time.GetUtcNow());
            work.Commit();
            return rowMoved;
        });
        services.Log.LogError("{Command}: the stored state of player {Account} cannot be read ({Reason}); {Action}",
            Printable(command), damaged.AccountId, damaged.Reason,
            moved ? "it was moved to damaged_players and her next login starts anew" : "it was already moved aside");
        return Reply.Refuse(ResultCodes.StoredStateDamaged,
            "Your saved game could not be read. It has been kept for the server's operator; log in again to start a new game.");
    }

    private static string UidText(JsonValue uid) => uid.TryGetValue(out string? text) ? text : uid.ToJsonString();

    /// <summary>A command name fit for a log line: it comes from the address, so it is cut short and control characters go.</summary>
    internal static string Printable(string command)
    {
        string cut = command.Length > 64 ? command[..64] + "…" : command;
        return string.Concat(cut.Select(c => char.IsControl(c) ? '?' : c));
    }
}
