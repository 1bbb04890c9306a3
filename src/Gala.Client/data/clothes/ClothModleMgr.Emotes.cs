/*
 * Adds a pseudo-cloth to dicClothes for each usable emotion in the NPC outfit changes. It runs
 * after the rows of Cloth.csv are stored, so partners can be looked up and a real cloth keeps its
 * id in a clash. Bad entries are logged and skipped.
 */
using System.Globalization;
using Gala.Client.Foundation.Text;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Data.Clothes;

// Each emotion of an NPC partner is worn like a cloth: id = partner cloth id × 100 + emotion number.
public partial class ClothModleMgr
{
    private void AddEmotes()
    {
        listEmotes ??= new List<int>();
        int kind = FontTool.TypeParse("emotion");
        foreach (var change in NpcEventDatasMgr.Instance.datas.Values)
        {
            if (!Whole(change.partner_id, out int partnerId))
            {
                Log.Error($"the outfit change of NPC {change.npc_id} has no partner cloth id: \"{change.partner_id}\"");
                continue;
            }
            // May be null; the emotion is still added, only without body types.
            var partner = ClothIdToClothModleGet(partnerId);
            foreach (string item in change.partner_Emoticon.Split(';'))
            {
                // A trailing ';' leaves an empty piece, which is no error.
                if (item.Length == 0) continue;
                string[] pieces = item.Split('_');
                if (pieces.Length < 2 || !Whole(pieces[1], out int emotion))
                {
                    Log.Error($"the emotion \"{item}\" of NPC {change.npc_id} has no emotion number");
                    continue;
                }
                // The long factor keeps the product from overflowing before the range check:
                // partner 1000001 with emotion 3 gives 100000103, while partner 30000000 would
                // pass the int limit.
                long id = partnerId * 100L + emotion;
                if (id is < int.MinValue or > int.MaxValue)
                {
                    Log.Error($"the emotion \"{item}\" of NPC {change.npc_id} gives no valid cloth id");
                    continue;
                }
                AddEmote(NewEmote((int)id, kind, change.npc_id, partner));
            }
        }
    }

    private void AddEmote(ClothModle emote)
    {
        // A repeated emotion is dropped silently; only a clash with a real cloth is logged.
        if (listEmotes.Contains(emote.cCDid)) return;
        if (!dicClothes.TryAdd(emote.cCDid, emote))
        {
            Log.Error($"the emotion pseudo-cloth {emote.cCDid} has the id of a cloth of Cloth.csv; the cloth is kept");
            return;
        }
        listEmotes.Add(emote.cCDid);
    }

    private static ClothModle NewEmote(int id, int kind, string npcId, ClothModle? partner)
    {
        var emote = new ClothModle { cCDid = id, cCDType = kind, AbundleName = npcId, cCDcolor = new List<string>() };
        for (int n = 0; n < 10; n++) emote.cCDnature[(NatureEnum)n] = 0;
        // Both clothes hold the same list object, so a change made through one shows in the other.
        if (partner is not null) emote.usedField = partner.usedField;
        return emote;
    }

    private static bool Whole(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
