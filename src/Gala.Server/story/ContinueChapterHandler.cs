using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>
/// The chapter a player left unfinished, for the loading scene to offer it again. Without one the command is
/// refused, which the client reads as nothing to resume. Adventures are not kept yet, so none is under way.
/// </summary>
public sealed class ContinueChapterHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["continue_chapter"];

    public override Reply Handle(CommandContext context)
    {
        var chapter = context.LoadPlayer().Chapter;
        if (chapter is null) return Reply.Refuse(ResultCodes.NoChapterUnderWay, "No chapter is left unfinished.");
        return Reply.Ok(new JsonObject
        {
            ["adventure_id"] = 0,
            ["type"] = "",
            ["current_chapter"] = new JsonObject
            {
                ["chapter_id"] = chapter.ChapterId,
                ["status"] = chapter.Status,
                ["cloth_list"] = new JsonArray([.. chapter.ClothList.Select(id => JsonValue.Create(id))]),
                ["idiosoma_id"] = chapter.IdiosomaId,
                ["npc_emote_id"] = chapter.NpcEmoteId,
                ["chapter_info"] = new JsonObject(),
            },
            ["party_time"] = chapter.PartyTime,
            ["party_flower"] = chapter.PartyFlower,
            ["chapter_npc"] = new JsonObject(),
        });
    }
}
