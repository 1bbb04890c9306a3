using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Ball;

/// <summary>
/// Clears a party at once with one of the player's outfits: takes a sweep ticket per NPC of the party and the
/// party's power, and a venue's entry for a venue party, credits what the ball would have brought, and answers in
/// the section the party's kind tells. Refusals leave the player as she was.
/// </summary>
public sealed class ChapterSweepHandler : CommandHandler
{
    public const string Tickets = "money_sweep", Power = "power";

    public override IReadOnlyList<string> Commands => ["chapter_sweep"];

    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string chapter = context.Text("chapter_id") ?? "";
        var party = context.Tables.PartyOffers.FirstOrDefault(p => p.Id == chapter);
        if (party is null || !SweepRewards.Sweepable(party.Type))
            return Reply.Refuse(ResultCodes.InvalidField, "That party cannot be swept.");
        string dress = context.Text("dress_num") ?? "";
        if (dress.Length == 0) return Reply.Refuse(ResultCodes.SweepNoOutfit, "No outfit chosen.");
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.Sweep) is { } tooLow) return tooLow;
        if (!Owns(state, dress)) return Reply.Refuse(ResultCodes.SweepOutfitUnknown, "That outfit is not the player's.");
        if (state.Currency(Tickets) < party.Npcs.Count) return Reply.Refuse(ResultCodes.SweepTicketsShort, "Too few sweep tickets.");
        if (state.Currency(Power) < party.PowerCost) return Reply.Refuse(ResultCodes.SweepPowerShort, "Too little power.");
        bool venue = party.Type != GameTables.ChapterType;
        int entries = state.VenueEntries.GetValueOrDefault(party.Type, GetSpecialChapterListHandler.DailyEntries);
        if (venue && entries <= 0) return Reply.Refuse(ResultCodes.SweepNoEntries, "No entries left at that venue.");

        state.Currencies[Tickets] = state.Currency(Tickets) - party.Npcs.Count;
        state.Currencies[Power] = state.Currency(Power) - party.PowerCost;
        if (venue) state.VenueEntries[party.Type] = entries - 1;
        var rewards = new SweepRewards(context, state, party);
        var data = new JsonObject { ["extras"] = new JsonArray(), ["base"] = rewards.Credit() };
        context.SavePlayer(state);
        return Reply.Ok(data);
    }

    // "0" is the worn outfit, which the outfit list gives too; any other number must be one she saved.
    private static bool Owns(PlayerState state, string dress) =>
        OutfitNumber(dress) is int number && (number == 0 || state.SavedDresses.ContainsKey(number));

    private static int? OutfitNumber(string text) =>
        int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : null;
}
