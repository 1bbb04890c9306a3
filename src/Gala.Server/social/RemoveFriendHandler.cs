/*
 * Removes the friendship from her list first, which also proves that it existed, and then from the
 * other player's list.
 */
using Gala.Server.Protocol;

namespace Gala.Server.Social;

/// <summary>Ends a friendship on both sides.</summary>
public sealed class RemoveFriendHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["remove_friend"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (FriendEntry.AccountId(context, "target_user_id") is not { } friend || !state.Friends.Remove(friend))
            return Reply.Refuse(ResultCodes.NotAFriend, "That player is no friend.");
        // His state is saved only if it loads and listed her; otherwise her own side still ends.
        if (FriendEntry.Other(context, friend) is { } other && other.Friends.Remove(context.AccountId))
            context.Work.Players.Save(friend, other, context.Time.GetUtcNow());
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
