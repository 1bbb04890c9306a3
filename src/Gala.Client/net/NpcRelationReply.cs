/*
 * Copies one NPC's reply entry into the given record in place: a missing number overwrites its
 * field with 0, while a mail or can-unlock list that is absent or of another JSON kind leaves the
 * record's earlier list standing.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Net;

/// <summary>Writes one NPC's entry of the "get_npc_list" reply into its table record.</summary>
public static class NpcRelationReply
{
    private static readonly string[] UnlockKeys = [HttpKeys.Key_unlock1, HttpKeys.Key_unlock2, HttpKeys.Key_unlock3, HttpKeys.Key_unlock4];

    public static void Write(NpcModle npc, JsonObject entry)
    {
        npc.upexp = ReplyText.Int(entry[HttpKeys.Key_upexp]);
        npc.curr_exp = ReplyText.Int(entry[HttpKeys.Key_currentexp]);
        npc.Npc_Favor = ReplyText.Int(entry[HttpKeys.Key_favorlevel]);
        npc.level = ReplyText.Int(entry[HttpKeys.Key_favor]);
        var unlock = entry[HttpKeys.Key_intelunlock];
        // Key i fills slot i, so isUnlock must already hold at least four slots; with no unlock
        // object all four become 0.
        for (int i = 0; i < UnlockKeys.Length; i++) npc.isUnlock[i] = ReplyText.Int(unlock?[UnlockKeys[i]]);

        if (entry[HttpKeys.Key_Npc_Mail] is JsonObject mail)
        {
            // Each member's name is parsed to a number and its value kept as text, a null becoming
            // empty.
            npc.Npc_Mails = mail.Select(m => new NpcMailInfo(FontTool.tryParse(m.Key), ReplyText.Text(m.Value) ?? "")).ToList();
            // Latest first; the times are compared as the texts they are.
            npc.Npc_Mails.Sort((a, b) => string.CompareOrdinal(b.Time, a.Time));
        }
        if (entry[HttpKeys.Key_Can_Unlock] is JsonArray canUnlock)
            npc.Npc_Mails_NoUnlock = canUnlock.Select(v => ReplyText.Text(v) ?? "").ToList();
    }
}
