using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Social;

/// <summary>Leaves her request with the other player and raises the other's friend dot; asking twice leaves one request.</summary>
public sealed class SendFriendRequestHandler : CommandHandler
{
    public const string FriendDot = "friend";

    public override IReadOnlyList<string> Commands => ["send_friend_request"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (FriendEntry.AccountId(context, "target_user_id") is not { } target || FriendEntry.Other(context, target) is not { } other)
            return Reply.Refuse(ResultCodes.PlayerUnknown, "There is no such player.");
        if (target == context.AccountId) return Reply.Refuse(ResultCodes.SelfRequest, "You cannot add yourself.");
        var state = context.LoadPlayer();
        if (state.Friends.Contains(target)) return Reply.Refuse(ResultCodes.AlreadyFriends, "You are friends already.");
        if (!other.FriendRequests.Contains(context.AccountId))
        {
            other.FriendRequests.Add(context.AccountId);
            // Her friends entry shows a request waiting until she opens it.
            other.Push[FriendDot] = 1;
            context.Work.Players.Save(target, other, context.Time.GetUtcNow());
        }
        return Reply.Ok(new JsonObject { ["nickname"] = other.Nickname });
    }
}
