using System.Text.Json.Nodes;
using Gala.Server.Ball;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Story.Adventure;

/// <summary>
/// An adventure NPC's story book: "counter1" the stories unlocked, "counter2" those whose counter condition is met.
/// A story is unlocked once the player's favour with its NPC reaches its level and its counter condition is met.
/// </summary>
public sealed class GetAdventureStoryHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_adventure_story"];

    public override Reply Handle(CommandContext context)
    {
        string npc = context.Text("npc_id") ?? "";
        if (npc.Length == 0) return BallRules.NoNpc();
        var state = context.LoadPlayer();
        var unlocked = new JsonArray();
        var counted = new JsonArray();
        foreach (var story in context.Tables.AdventureStories)
        {
            if (story.Npc != npc) continue;
            bool counter = CounterMet(state, story);
            if (counter) counted.Add(story.Id);
            if (counter && FavorMet(state, story)) unlocked.Add(story.Id);
        }
        return Reply.Ok(new JsonObject { ["counter1"] = unlocked, ["counter2"] = counted });
    }

    public static bool FavorMet(PlayerState state, AdventureStoryRow story) =>
        story.Favor <= 0 || (state.Npcs.GetValueOrDefault(story.Npc)?.FavorLevel ?? 0) >= story.Favor;

    public static bool CounterMet(PlayerState state, AdventureStoryRow story) =>
        story.Points <= 0 || state.AchievementPoints.GetValueOrDefault(AdventureRules.Key(story.Adventure)) >= story.Points;
}
