/*
 * Finds a player by exact account id, not by nickname, and answers with the same FriendEntry.Plain
 * description that GetUserInfoHandler gives.
 */
using Gala.Server.Protocol;

namespace Gala.Server.Social;

/// <summary>The player of the uid searched for.</summary>
public sealed class SearchPlayerHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["search_player"];

    public override Reply Handle(CommandContext context)
    {
        // Text that is not all digits is refused just like an unknown id.
        if (FriendEntry.AccountId(context, "target_user_id") is not { } id || FriendEntry.Other(context, id) is not { } other)
            return Reply.Refuse(ResultCodes.PlayerUnknown, "There is no such player.");
        return Reply.Ok(FriendEntry.Plain(id, other, context.Time));
    }
}
