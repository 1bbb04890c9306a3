/*
 * Runs in three stages: find the run and the currency its adventure pays in, refuse if the cell
 * has nothing left to settle, then credit the reward and save. Both refusals come before the first
 * change to the loaded player, so a refused request saves nothing. The run's PartySettled flag is
 * what stops a second request on the same cell from paying again.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hub;
using Gala.Server.Protocol;

namespace Gala.Server.Story.Adventure;

/// <summary>
/// Settles the party of the cell the piece stands on without playing it, for the adventure money and experience
/// of "adventure_party_skip_money" and "adventure_party_skip_exp". A cell without a party settles nothing.
/// </summary>
public sealed class SkipAdventurePartyHandler : CommandHandler
{
    public const int NoParty = 19403;

    public override IReadOnlyList<string> Commands => ["skip_adventure_party"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int adventure = AdventureRules.AdventureId(context.Text("adventure_id"));
        var tables = context.Tables;
        var state = context.LoadPlayer();
        // The adventure must be under way and also have a currency in AdventureMoney; lacking
        // either gives the same refusal.
        if (!state.Adventures.TryGetValue(AdventureRules.Key(adventure), out var run) || !tables.AdventureMoney.TryGetValue(adventure, out string? money))
            return Reply.Refuse(ResultCodes.AdventureUnknown, "adventure not entered");
        // The pattern also fails on a null cell, so a serial without a cell is refused like an
        // empty or already settled party.
        if (AdventureRules.Cell(tables, run.Serial) is not { Party.Length: > 0 } || run.PartySettled)
            return Reply.Refuse(NoParty, "no party to settle here");
        int gained = AdventureChances.Variable(tables, "adventure_party_skip_money"), exp = AdventureChances.Variable(tables, "adventure_party_skip_exp");
        state.Currencies[money] = state.Currency(money) + gained;
        PlayerLevels.Gain(state, tables.LevelTotals, exp);
        run.PartySettled = true;
        AchievementCounter.Count(state, tables, context.Time.GetUtcNow(), adventure, AchievementCounter.Party);
        context.SavePlayer(state);
        // "money_chinese" carries the amount gained, not the new balance.
        return Reply.Ok(new JsonObject
        {
            ["money_chinese"] = gained,
            ["npc_award"] = new JsonObject(),
            ["target"] = new JsonObject(),
            ["exp"] = new JsonObject { ["exp"] = exp },
        });
    }
}
