using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>
/// Entering a chapter's debut. A least handler: it admits the player to a chapter open to her and refuses
/// any other; the debut's scoring is not built yet, so an admitted entry reports no scores, flowers or won NPCs.
/// </summary>
public sealed class EnterChapterHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["enter_chapter"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        string? chapter = context.Text("chapter_id");
        if (string.IsNullOrEmpty(chapter) || !state.OpenChapters.Contains(chapter))
            return Reply.Refuse(ResultCodes.InvalidField, "That chapter is not open.");
        return Reply.Ok(new JsonObject
        {
            ["score"] = new JsonArray(),
            ["flower"] = new JsonArray(),
            ["feeling_changed_npc"] = new JsonObject(),
        });
    }
}
