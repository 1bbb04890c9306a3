/*
 * Credits what the cell under the piece gives and lists it in the reply under "first", "treasure"
 * and the touch slot numbers. The run guards against paying twice: GiftsClaimed covers the whole
 * landing until a walk moves the piece, while Touched and OpenedTreasures last as long as the run.
 * A repeated request gets an empty gift list, not a refusal.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Story.Adventure;

/// <summary>
/// The gifts of the cell the piece landed on, credited once per landing: the first-touch gift the first time the
/// cell is reached, its treasure while it shows one, and its three touch gifts.
/// </summary>
public sealed class GetAdventureGridGiftHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_adventure_grid_gift"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int adventure = AdventureRules.AdventureId(context.Text("adventure_id"));
        var state = context.LoadPlayer();
        if (!state.Adventures.TryGetValue(AdventureRules.Key(adventure), out var run))
            return Reply.Refuse(ResultCodes.AdventureUnknown, "adventure not entered");
        var gift = new JsonObject();
        var tables = context.Tables;
        if (!run.GiftsClaimed && tables.GridGifts.TryGetValue(run.Serial, out var gifts))
        {
            if (gifts.First is { } first && !run.Touched.Contains(run.Serial))
            {
                run.Touched.Add(run.Serial);
                Give(context, state, gift, "first", first);
            }
            if (gifts.Treasure is { } treasure && AdventureRules.Cell(tables, run.Serial) is { } cell && AdventureRules.ShowsTreasure(cell, run))
            {
                // Recorded only after ShowsTreasure was asked, since it hides a once-only treasure
                // as soon as its serial is listed.
                if (!cell.TreasureRepeats) run.OpenedTreasures.Add(run.Serial);
                Give(context, state, gift, "treasure", treasure);
                AchievementCounter.Count(state, tables, context.Time.GetUtcNow(), adventure, AchievementCounter.Treasure);
            }
            // Keys follow the slot's place, not the number of gifts given: with the second of
            // three slots empty, the reply has "1" and "3".
            for (int k = 0; k < gifts.Touch.Count; k++)
                if (gifts.Touch[k] is { } touch) Give(context, state, gift, (k + 1).ToString(CultureInfo.InvariantCulture), touch);
        }
        // Set even when the cell has no gifts, so the landing counts as settled either way.
        run.GiftsClaimed = true;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["gift"] = gift });
    }

    /// <summary>
    /// Credits one reward and enters it in the reply under the given key, with id and number as
    /// text.
    /// </summary>
    private static void Give(CommandContext context, PlayerState state, JsonObject gift, string key, QuestReward reward)
    {
        string id = reward.Id.ToString(CultureInfo.InvariantCulture);
        if (reward.Kind == "material") state.Materials[id] = state.Materials.GetValueOrDefault(id) + reward.Num;
        else TaskRules.Credit(state, context.Tables, reward, context.Time.GetUtcNow());
        gift[key] = new JsonObject { ["id"] = id, ["num"] = reward.Num.ToString(CultureInfo.InvariantCulture), ["type"] = reward.Kind };
    }
}
