/*
 * Drops a pending request from her own list and saves only her state; the asker's state is neither
 * loaded nor changed.
 */
using Gala.Server.Protocol;

namespace Gala.Server.Social;

/// <summary>Refuses a request: it is forgotten, and the asker is told nothing.</summary>
public sealed class RemoveFriendRequestHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["remove_friend_request"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        // Remove both tests and deletes: it returns false when no such request is stored, and
        // nothing is saved.
        if (FriendEntry.AccountId(context, "target_user_id") is not { } asker || !state.FriendRequests.Remove(asker))
            return Reply.Refuse(ResultCodes.NoFriendRequest, "That player asked nothing.");
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
