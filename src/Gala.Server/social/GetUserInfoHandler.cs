/*
 * Looks up one player by account id and answers with his FriendEntry.Plain description, whether or
 * not he is a friend.
 */
using Gala.Server.Protocol;

namespace Gala.Server.Social;

/// <summary>One player's information; the body's "uid" names him, the token the asker.</summary>
public sealed class GetUserInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_user_info"];
    public override bool UidNamesSender => false;

    public override Reply Handle(CommandContext context)
    {
        // A malformed id and an id without a stored player get the same refusal.
        if (FriendEntry.AccountId(context, "uid") is not { } id || FriendEntry.Other(context, id) is not { } other)
            return Reply.Refuse(ResultCodes.PlayerUnknown, "There is no such player.");
        return Reply.Ok(FriendEntry.Plain(id, other, context.Time));
    }
}
