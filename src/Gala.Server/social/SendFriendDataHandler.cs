/*
 * Builds one object that mixes friends, keyed by account id, with two fixed borrow members;
 * numeric keys cannot collide with those names.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Social;

/// <summary>Her friends, one member each under his account id, and the two borrow members.</summary>
public sealed class SendFriendDataHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["send_friend_data"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var data = new JsonObject();
        foreach (long friend in state.Friends)
            if (FriendEntry.Other(context, friend) is { } other)
                data[friend.ToString(CultureInfo.InvariantCulture)] = FriendEntry.Listed(friend, other, context.Time);
        data["borrow_time"] = 0;
        data["borrow_friend_list"] = new JsonArray();
        return Reply.Ok(data);
    }
}
