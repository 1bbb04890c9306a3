/*
 * Turns a pending request into a friendship stored on both sides. Handle needs the asker's id
 * among her requests and his state loadable, then edits both players' states and saves each, his
 * first.
 */
using Gala.Server.Protocol;

namespace Gala.Server.Social;

/// <summary>Accepts a request: both become friends, within each one's friend limit.</summary>
public sealed class ProcessFriendRequestHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["process_friend_request"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (FriendEntry.AccountId(context, "target_user_id") is not { } asker || !state.FriendRequests.Contains(asker))
            return Reply.Refuse(ResultCodes.NoFriendRequest, "That player asked nothing.");
        if (FriendEntry.Other(context, asker) is not { } other)
            return Reply.Refuse(ResultCodes.PlayerUnknown, "There is no such player.");
        var now = context.Time.GetUtcNow();
        state.FriendRequests.Remove(asker);
        // The limits, which depend on each player's VIP level, are checked only when he is not yet
        // her friend. With a limit of 20, a player holding 20 friends blocks the request,
        // whichever side is full.
        if (!state.Friends.Contains(asker))
        {
            if (state.Friends.Count >= FriendEntry.Limit(context, state) || other.Friends.Count >= FriendEntry.Limit(context, other))
                return Reply.Refuse(ResultCodes.FriendListFull, "The friend list is full.");
            state.Friends.Add(asker);
        }
        // Each side is checked separately, so a friendship already held on one side is completed
        // without a duplicate id.
        if (!other.Friends.Contains(context.AccountId)) other.Friends.Add(context.AccountId);
        // A request she had sent him the other way is answered too.
        other.FriendRequests.Remove(context.AccountId);
        context.Work.Players.Save(asker, other, now);
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
