using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Story;

/// <summary>
/// The chapter a player left unfinished, for the loading scene to offer it again: where it stood, its time,
/// flowers and outfit, its party and hearts, and each of its NPCs. Without one the command is refused, which the
/// client reads as nothing to resume. Adventures are not kept yet, so none is under way.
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
                ["chapter_info"] = Info(context, chapter),
            },
            ["party_time"] = chapter.PartyTime,
            ["party_flower"] = chapter.PartyFlower,
            ["chapter_npc"] = Npcs(chapter),
        });
    }

    // The party as the tables hold it, with the hearts of the ball.
    private static JsonObject Info(CommandContext context, UnfinishedChapter chapter)
    {
        var info = new JsonObject();
        if (context.Tables.PartyInfos.TryGetValue(chapter.ChapterId, out var party))
        {
            info["party_faction"] = party.Faction;
            info["party_difficulty"] = party.Difficulty;
            info["party_attribute"] = party.Attribute;
            info["party_background"] = party.Background;
            info["party_theme"] = party.Theme;
            info["level"] = party.Level;
            info["party_time"] = party.Time;
            info["party_power_cost"] = party.PowerCost;
        }
        info["dance_heart"] = chapter.DanceHeart;
        return info;
    }

    private static JsonObject Npcs(UnfinishedChapter chapter)
    {
        var npcs = new JsonObject();
        foreach (var (id, npc) in chapter.Npcs)
            npcs[id] = new JsonObject
            {
                ["feeling"] = npc.Feeling,
                ["fight_times"] = npc.FightTimes,
                ["is_meet"] = npc.IsMeet ? 1 : 0,
                ["feeling_level"] = npc.FeelingLevel,
                ["feeling_level_used"] = npc.FeelingLevelUsed,
            };
        return npcs;
    }
}
