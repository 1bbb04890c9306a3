using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Social;

/// <summary>A friend's outfit as the borrow list gives it; only a friend's is told.</summary>
public sealed class GetFirendsClothBorrowHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_firends_cloth_borrow"];
    // Its "uid" names the friend asked about; the sender is the token's.
    public override bool UidNamesSender => false;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (FriendEntry.AccountId(context, "uid") is not { } friend || !state.Friends.Contains(friend)
            || FriendEntry.Other(context, friend) is not { } other)
            return Reply.Refuse(ResultCodes.PlayerUnknown, "That player is not your friend.");
        var entry = FriendEntry.Plain(friend, other, context.Time);
        return Reply.Ok(new JsonObject
        {
            ["nickname"] = other.Nickname,
            ["idiosoma_id"] = other.Dress.IdiosomaId,
            ["dress"] = entry["dress"]!.DeepClone(),
        });
    }
}
