using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Npc;

/// <summary>
/// Unlocks a letter the player may unlock: every condition must hold, the items handed in are taken, and the
/// letter joins the NPC's received letters with the time it came. Answering a letter counts for the tasks that
/// ask it, and the NPC's next team of letters is offered once this one's are all received.
/// </summary>
public sealed class UnlockNpcMailHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["unlock_npc_mail"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int id = Ball.BallRules.Int(context, "quest_message_id");
        string key = id.ToString(CultureInfo.InvariantCulture);
        var state = context.LoadPlayer();
        NpcLetterOffers.Offer(state, context.Tables);
        var holder = state.NpcLetters.FirstOrDefault(n => n.Value.CanUnlock.Contains(key));
        if (holder.Value is not { } letters || !context.Tables.Letters.TryGetValue(id, out var row))
            return Reply.Refuse(NpcCodes.LetterLocked, "the letter cannot be unlocked");
        foreach (var condition in row.Conditions)
        {
            if (!Met(state, context.Tables, condition))
                return Reply.Refuse(condition.Type == LetterCondition.HandIn ? NpcCodes.NotEnoughItems : NpcCodes.LetterLocked,
                    "a condition of the letter is not met");
        }
        foreach (var condition in row.Conditions.Where(c => c.Type == LetterCondition.HandIn))
            NpcItems.Take(state, condition.ChildType, condition.Id, condition.Num);

        string now = ServerClock.Now(context.Time);
        letters.CanUnlock.Remove(key);
        letters.Mail[key] = now;
        Story.ActionTaskGoals.Count(context.Tables, state, Story.ActionTaskGoals.Letter, holder.Key);
        NpcLetterOffers.Offer(state, context.Tables);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["send_time"] = now });
    }

    private static bool Met(PlayerState state, GameTables tables, LetterCondition condition) => condition.Type switch
    {
        LetterCondition.HaveCloth => NpcItems.Held(state, "cloth", condition.Id) > 0,
        LetterCondition.HaveSet => tables.Suits.TryGetValue(condition.Id, out var pieces)
            && pieces.All(p => NpcItems.Held(state, "cloth", p) > 0),
        LetterCondition.HandIn => NpcItems.Held(state, condition.ChildType, condition.Id) >= condition.Num,
        _ => false,
    };
}
