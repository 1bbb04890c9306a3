using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// The parties the invitations offer (see <see cref="ChapterOffers"/>): every story chapter open at the player's
/// level, with the accepted task that leads to it (-1 for none), those of her tasks first, and the day's random
/// parties with their settings.
/// </summary>
public sealed class GetChapterListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_chapter_list"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var tables = context.Tables;
        var normal = new JsonObject();
        var offered = ChapterOffers.Story(tables, state)
            .Select(chapter => (chapter.Id, Task: state.AcceptedTasks.FirstOrDefault(t => tables.TaskParties.TryGetValue(t.TaskId, out var parties) && parties.Contains(chapter.Id))))
            .ToList();
        // The invitations open on the first card: the party a task she holds sends her to comes before the others.
        foreach (var (chapter, task) in offered.Where(o => o.Task is not null).Concat(offered.Where(o => o.Task is null)))
            normal[chapter] = task?.TaskId ?? -1;

        var day = DateOnly.FromDateTime(context.Time.GetUtcNow().UtcDateTime);
        var picked = ChapterOffers.RandomToday(context);
        string today = day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        var ids = new JsonArray();
        var settings = new JsonObject();
        foreach (var party in picked)
        {
            ids.Add(party.Id);
            settings[party.Id] = new JsonObject
            {
                ["party_faction"] = party.Faction, ["party_difficulty"] = party.Difficulty, ["party_attribute"] = party.Attribute,
                ["party_background"] = party.Background, ["party_theme"] = party.Theme, ["level"] = party.Level, ["party_time"] = party.Time,
                ["party_power_cost"] = party.PowerCost, ["npc_list"] = new JsonArray(party.Npcs.Select(n => (JsonNode)n).ToArray()),
                ["current_time"] = today,
            };
        }
        return Reply.Ok(new JsonObject { ["normal_chapter"] = normal, ["random_chapter_id_list"] = ids, ["random_chapter"] = settings });
    }
}
