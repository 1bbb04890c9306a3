using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Npc;

/// <summary>
/// Which letters her NPCs offer her to unlock, by the letter table: an NPC she has met writes her letters team by
/// team ("message_unlock_team", lowest first). The letters of a team are offered together, and the next team's
/// once she has received every letter of the teams before it. A letter offered stays offered until she unlocks it.
/// </summary>
public static class NpcLetterOffers
{
    /// <summary>Adds the letters now due to each NPC's offer; true when one was added.</summary>
    public static bool Offer(PlayerState state, GameTables tables)
    {
        bool added = false;
        foreach (string npc in state.Npcs.Keys)
        {
            if (!int.TryParse(npc, NumberStyles.None, CultureInfo.InvariantCulture, out int id)) continue;
            var received = state.NpcLetters.GetValueOrDefault(npc)?.Mail;
            foreach (var team in tables.Letters.Values.Where(l => l.Npc == id).GroupBy(l => l.Team).OrderBy(t => t.Key))
            {
                var open = team.Select(l => l.Id.ToString(CultureInfo.InvariantCulture)).Where(l => received?.ContainsKey(l) != true).ToList();
                if (open.Count == 0) continue;
                var letters = state.NpcLetters.TryGetValue(npc, out var known) ? known : state.NpcLetters[npc] = new NpcLetters();
                foreach (string letter in open.Where(l => !letters.CanUnlock.Contains(l)))
                {
                    letters.CanUnlock.Add(letter);
                    added = true;
                }
                break;
            }
        }
        return added;
    }
}
