using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Social;

/// <summary>
/// Whose outfits she may borrow: the players offered to her under "push", her friends under "friend", each under
/// his account id with his stored outfit; the borrows left today and the friends already borrowed from.
/// </summary>
public sealed class BorrowDressHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["borrow_dress"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var push = new JsonObject();
        foreach (long id in BorrowRules.Pushed(context, state))
            if (FriendEntry.Other(context, id) is { } other) push[Key(id)] = Entry(context, id, other, friend: false);
        var friends = new JsonObject();
        foreach (long id in state.Friends)
            if (FriendEntry.Other(context, id) is { } other) friends[Key(id)] = Entry(context, id, other, friend: true);
        var borrowed = new JsonArray();
        foreach (long id in BorrowRules.Today(context, state).Lenders.Distinct()) borrowed.Add(Key(id));
        return Reply.Ok(new JsonObject
        {
            ["push"] = push,
            ["friend"] = friends,
            ["borrow_time"] = BorrowRules.Left(context, state),
            ["borrow_friend_list"] = borrowed,
        });
    }

    private static string Key(long id) => id.ToString(CultureInfo.InvariantCulture);

    private static JsonObject Entry(CommandContext context, long id, Net.PlayerState other, bool friend)
    {
        var full = FriendEntry.Plain(id, other, context.Time);
        var entry = new JsonObject
        {
            ["nickname"] = other.Nickname,
            ["idiosoma_id"] = other.Dress.IdiosomaId,
            ["dress"] = full["dress"]!.DeepClone(),
        };
        if (friend) entry["hbtime"] = full["hbtime"]!.DeepClone();
        return entry;
    }
}
