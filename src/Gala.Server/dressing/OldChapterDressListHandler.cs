using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>
/// The outfits of earlier chapters of one theme, by outfit number; a theme without any gives an empty "data". The
/// chapters' outfit 1001, which a ball's dressing room puts on whole, is the outfit she wears; before she has
/// dressed at all it is the first ball's outfit kept for her.
/// </summary>
public sealed class OldChapterDressListHandler : CommandHandler
{
    public const int ChapterTheme = 1, BallOutfit = 1001;

    public override IReadOnlyList<string> Commands => ["old_chapter_dress_list"];

    public override Reply Handle(CommandContext context)
    {
        if (!OutfitFields.TryInt(context.Body["theme_type"], out int theme))
            return Reply.Refuse(ResultCodes.InvalidField, "theme_type must be a number.");
        var state = context.LoadPlayer();
        var data = new JsonObject();
        if (state.ChapterDresses.TryGetValue(OutfitFields.Key(theme), out var dresses))
            foreach (var (number, dress) in dresses)
                data[OutfitFields.Key(number)] = theme == ChapterTheme && number == BallOutfit && Worn(context, state) is { } worn
                    ? Entry(dress.ThemeName, worn, state.Dress.IdiosomaId, state.Dress.NpcEmoteId)
                    : Entry(dress.ThemeName, dress.ClothList, dress.IdiosomaId, dress.NpcEmotionId);
        return Reply.Ok(data);
    }

    /// <summary>
    /// What she wears, of the clothes still hers (a piece taken apart since stays off); none before she has dressed,
    /// where an empty outfit would show as a blank card and a bare doll at the ball.
    /// </summary>
    private static List<int>? Worn(CommandContext context, PlayerState state)
    {
        List<int> worn = [.. state.Dress.ClothList.Where(id => OutfitRules.IsHers(state, context.Tables, id))];
        return worn.Count > 0 ? worn : null;
    }

    private static JsonObject Entry(string theme, List<int> clothes, int body, string emotion) => new()
    {
        ["theme_name"] = theme,
        ["cloth_list"] = new JsonArray([.. clothes.Select(id => JsonValue.Create(id))]),
        ["idiosoma_id"] = body == 0 ? "" : OutfitFields.Key(body),
        ["npc_emotion_id"] = emotion,
    };
}
