using System.Text.Json.Nodes;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Net;

namespace Gala.Client.Ball.Net;

/// <summary>
/// The day's drawn settings of a random party, as the chapter list and the venue list send them, written over the
/// party's record for the rest of the run. An NPC the table does not know is left out of the guests.
/// </summary>
public static class RandomPartySettings
{
    public static void Write(Dance party, JsonObject set)
    {
        var guests = new List<DanceNPC>();
        if (set["npc_list"] is JsonArray npcs)
            foreach (string npcId in npcs.Select(ReplyText.Value))
                if (NpcModleMgr.Instance.GetNpcModle(npcId) is { } record)
                    guests.Add(new DanceNPC(record) { NPCId = record.npc_id, NPCIdSort = 0 });
        party.NPC = guests;
        party.Famliy = BallReply.Text(set, "party_faction");
        party.Diff = BallReply.Int(set, "party_difficulty");
        party.Nature = BallReply.Text(set, "party_attribute");
        party.BG = BallReply.Text(set, "party_background");
        party.Title = BallReply.Text(set, "party_theme");
        party.Level = BallReply.Int(set, "level");
        party.Time = BallReply.Int(set, "party_time");
        party.CurrCreatTime = BallReply.Text(set, "current_time");
    }
}
