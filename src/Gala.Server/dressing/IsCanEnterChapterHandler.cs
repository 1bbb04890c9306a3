using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>
/// May the player enter a chapter with the outfit she sends? She has enough power when her power covers the
/// chapter's cost; the outfit matches when one of the clothes she may wear in it carries the chapter's theme, and
/// "tag" then is empty, else the theme she lacks. She may wear her own clothes, or one lender's outfit borrowed
/// whole; clothes of no one's, or of several lenders at once, do not count. A chapter not open to her is refused.
/// Nothing is stored: entering is a later command.
/// </summary>
public sealed class IsCanEnterChapterHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["is_can_enter_chapter"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        string chapter = context.Text("chapter_id") ?? "";
        if (!Ball.ChapterOffers.IsOpen(context, state, chapter) || !context.Tables.Chapters.TryGetValue(chapter, out var demand))
            return Reply.Refuse(ResultCodes.InvalidField, "That chapter is not open.");
        if (context.Body["cloth_id_list"] is not JsonArray sent)
            return Reply.Refuse(ResultCodes.InvalidField, "cloth_id_list must be a list.");
        var clothes = sent.Select(n => n is JsonValue v && v.TryGetValue(out int id) ? id : 0).Where(id => id != 0).ToList();
        var wearable = Social.BorrowRules.Wearable(context, state, clothes);
        var worn = clothes.Where(wearable.Contains);
        bool match = demand.Theme.Length == 0
            || worn.Any(id => context.Tables.ClothTags.TryGetValue(id, out var tags) && tags.Contains(demand.Theme));
        return Reply.Ok(new JsonObject
        {
            ["is_power_enough"] = state.Currency("power") >= demand.PowerCost ? 1 : 0,
            ["is_match"] = match ? 1 : 0,
            ["tag"] = match ? "" : demand.Theme,
        });
    }
}
