using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Ball;

/// <summary>
/// What a walk through the hall comes to, from the stored ball: with no time left the heroine must leave; while
/// some of the party's NPCs are still to be met she mostly meets one; otherwise she overhears a conversation,
/// meets a player rival, or finds nobody ("none"). The choice comes from the server's seeded random source.
/// </summary>
public sealed class PartyWalkHandler : CommandHandler
{
    public const string Listen = "listen", Meet = "meet_npc", Pvp = "pvp", Leave = "leave", Nobody = "none";

    // Out of 100: a meeting while there is someone to meet, then listening in and a player rival; the rest is nobody.
    private const int MeetChance = 60, ListenChance = 15, PvpChance = 10;

    public override IReadOnlyList<string> Commands => ["party_walk"];

    public override Reply Handle(CommandContext context)
    {
        string chapter = context.Text("chapter_id") ?? "";
        if (!context.Tables.PartyNpcs.TryGetValue(chapter, out var npcs))
            return Reply.Refuse(ResultCodes.InvalidField, "That party is unknown.");
        var state = context.LoadPlayer();
        return Reply.Ok(new JsonObject { ["type"] = Outcome(context, state, chapter, npcs) });
    }

    private static string Outcome(CommandContext context, Net.PlayerState state, string chapter, IReadOnlyList<string> npcs)
    {
        if (BallRules.ShouldLeave(state, chapter)) return Leave;
        var met = state.Ball.ChapterId == chapter ? state.Ball.Met : [];
        bool someoneLeft = npcs.Any(n => !met.Contains(n));
        int roll = context.Random.Next(0, 100);
        if (someoneLeft && roll < MeetChance) return Meet;
        roll = someoneLeft ? roll - MeetChance : roll * (100 - MeetChance) / 100;
        if (roll < ListenChance) return Listen;
        return roll < ListenChance + PvpChance ? Pvp : Nobody;
    }
}
