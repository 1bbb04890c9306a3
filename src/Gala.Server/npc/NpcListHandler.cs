/*
 * Lists the NPCs in Npcs, joining each relation with its facts and letters from NpcLetters. The
 * offers are renewed first, because can_unlock is read from the lists that step fills. The state
 * is saved only when a letter was added.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Npc;

/// <summary>
/// The relation with every NPC the player has met: favour, experience, intelligence and letters, the letters
/// her NPCs offer brought up to date first.
/// </summary>
public sealed class NpcListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_npc_list"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (NpcLetterOffers.Offer(state, context.Tables)) context.SavePlayer(state);
        var data = new JsonObject();
        foreach (var (id, npc) in state.Npcs)
        {
            // An NPC without an entry is shown with an empty one, which is not put into the state.
            var letters = state.NpcLetters.GetValueOrDefault(id) ?? new NpcLetters();
            var unlock = new JsonObject();
            // Index 0 goes out as is_unlock_1; a stored array shorter than four reads as 0 past
            // its end.
            for (int i = 0; i < 4; i++) unlock["is_unlock_" + (i + 1)] = letters.IntelUnlock.ElementAtOrDefault(i);
            var mail = new JsonObject();
            foreach (var (letter, time) in letters.Mail) mail[letter] = time;
            data[id] = new JsonObject
            {
                ["level_up_exp"] = npc.LevelUpExp,
                ["current_exp"] = npc.CurrentExp,
                ["favor_level"] = npc.FavorLevel,
                ["favor"] = npc.Favor,
                ["intel_unlock"] = unlock,
                ["mail"] = mail,
                ["can_unlock"] = new JsonArray([.. letters.CanUnlock.Select(l => JsonValue.Create(l))]),
            };
        }
        return Reply.Ok(data);
    }
}
