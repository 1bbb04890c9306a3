/*
 * Answers whether listening in succeeds, by checking the chapter sent against the three places the
 * player's state can hold it; nothing is stored.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>Listening in succeeds in a ball open to the player, on a named tree.</summary>
public sealed class ListenInPartyWalkHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["listen_in_party_walk"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        string chapter = context.Text("chapter_id") ?? "";
        bool inBall = state.OpenChapters.Contains(chapter) || state.Ball.ChapterId == chapter || state.Chapter?.ChapterId == chapter;
        // The length test keeps a request without a chapter id from matching a stored ball that
        // has none either.
        bool win = chapter.Length > 0 && inBall && !string.IsNullOrEmpty(context.Text("dialog_tree_id"));
        return Reply.Ok(new JsonObject { ["is_win"] = win ? 1 : 0 });
    }
}
