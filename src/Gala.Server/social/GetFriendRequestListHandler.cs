/*
 * Lists the pending friend requests in stored order, describing each asker through
 * FriendEntry.Plain from his own state.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Social;

/// <summary>The players waiting for her answer, oldest first.</summary>
public sealed class GetFriendRequestListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_friend_request_list"];

    public override Reply Handle(CommandContext context)
    {
        var list = new JsonArray();
        // An asker whose state cannot be loaded is left out of the answer, but his request stays
        // stored.
        foreach (long asker in context.LoadPlayer().FriendRequests)
            if (FriendEntry.Other(context, asker) is { } other)
                list.Add(FriendEntry.Plain(asker, other, context.Time));
        return Reply.OkList(list);
    }
}
