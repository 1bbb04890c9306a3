using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Storage;

namespace Gala.Server.Boot;

/// <summary>
/// The whole player, as the loading scene fills its state from it. Every client asks for it again and again,
/// while the document seldom changes between two asks, and reading the document into a state and writing the
/// reply out was most of what serving it cost; so each player's last answer is kept beside the revision of her
/// row and the day it was made for, and given again while both are the same, as the very bytes it was sent as. The
/// reply follows from nothing else (see <see cref="PlayerDataReply"/>).
/// </summary>
public sealed class PlayerDataHandler : CommandHandler
{
    private readonly KeptByRevision<(string Day, byte[] Data, KeptWire Wire)> _kept = new();

    public override IReadOnlyList<string> Commands => ["get_player_data"];

    public override Reply Handle(CommandContext context)
    {
        long account = context.AccountId;
        string day = ServerClock.Today(context.Time);
        long? revision = context.Work.Players.Revision(account);
        if (_kept.TryGet(account, revision, out var kept) && kept.Day == day) return Reply.OkWritten(kept.Data, kept.Wire);
        var document = context.Work.Players.LoadDocument(account)
            ?? throw new InvalidDataException($"Account {account} has no player state.");
        var state = PlayerStore.Parse(account, document);
        byte[] data = Reply.WriteData(PlayerDataReply.Build(state, context));
        var wire = new KeptWire();
        _kept.Keep(account, revision, (day, data, wire));
        return Reply.OkWritten(data, wire);
    }
}
