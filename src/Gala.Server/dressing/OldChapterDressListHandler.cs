using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>The outfits of earlier chapters of one theme, by outfit number; a theme without any gives an empty "data".</summary>
public sealed class OldChapterDressListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["old_chapter_dress_list"];

    public override Reply Handle(CommandContext context)
    {
        if (!OutfitFields.TryInt(context.Body["theme_type"], out int theme))
            return Reply.Refuse(ResultCodes.InvalidField, "theme_type must be a number.");
        var state = context.LoadPlayer();
        var data = new JsonObject();
        if (state.ChapterDresses.TryGetValue(OutfitFields.Key(theme), out var dresses))
            foreach (var (number, dress) in dresses)
                data[OutfitFields.Key(number)] = new JsonObject
                {
                    ["theme_name"] = dress.ThemeName,
                    ["cloth_list"] = new JsonArray([.. dress.ClothList.Select(id => JsonValue.Create(id))]),
                    ["idiosoma_id"] = dress.IdiosomaId == 0 ? "" : OutfitFields.Key(dress.IdiosomaId),
                    ["npc_emotion_id"] = dress.NpcEmotionId,
                };
        return Reply.Ok(data);
    }
}
