using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;

namespace _SetFrame;

// The outfit list of "get_all_dress" and the "offset" text of the saved item positions.
public static partial class PlayerSet
{
    /// <summary>
    /// Rebuilds the store from the outfit list. The slot marks are rebuilt from the reply too, so an outfit
    /// the server no longer lists frees its number.
    /// </summary>
    public static void GetAllDressSmg(string smg, int error)
    {
        Log.Info("get_all_dress: " + smg);
        mListSet = new List<IconModle>();
        listsmg = "";
        if (error != 0) return;
        listsmg = smg;
        Array.Clear(SetId);
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject data || data.Count == 0) return;
        foreach (var (key, value) in data)
        {
            int number = FontTool.tryParse(key);
            if (number < 1 || number > Slots || value is not JsonObject dress) continue;
            if (IconRead.Intante.FindIconId(number) is not { } entry) continue;
            Fill(entry, dress);
            SetId[number - 1] = 1;
            mListSet.Add(entry);
        }
    }

    private static void Fill(IconModle entry, JsonObject dress)
    {
        entry.bodyId = BodyOf(ReplyText.Value(dress["idiosoma_id"]));
        SetName(entry, ReplyText.Value(dress["name"]));
        string isPublic = ReplyText.Value(dress["ispublic"]);
        entry.IsPublicSuit = isPublic.Length == 0 ? "0" : isPublic;
        var ids = new List<int>();
        if (dress["cloth_list"] is JsonObject clothes)
            foreach (var (id, _) in clothes) ids.Add(FontTool.tryParse(id));
        AddPartnerEmote(ids, ReplyText.Value(dress["npc_emote_id"]));
        SetClothes(entry, ids);
        CopyIcon(entry, ReplyText.Int(dress["icon"]));
        entry.clothWear = false;
        string offset = ReplyText.Value(dress["offset"]);
        if (offset.Length > 0) ReadOffsets(entry.clothOffset, offset);
    }

    /// <summary>An empty, missing or 0 body means the clothing table's default body.</summary>
    internal static int BodyOf(string text)
    {
        int body = FontTool.tryParse(text);
        return body == 0 ? ClothModleMgr.InitId : body;
    }

    /// <summary>
    /// Appends the partner's expression, an NPC id and an emote number joined by "_", when the outfit holds the
    /// NPC's partner cloth; an outfit that already holds an expression gets none.
    /// </summary>
    internal static void AddPartnerEmote(List<int> ids, string emote)
    {
        if (emote.Length == 0 || ids.Exists(id => id > PartnerEmoteFloor)) return;
        string[] parts = emote.Split('_');
        if (parts.Length < 2) return;
        int partner = FontTool.tryParse(NpcEventDatasMgr.Instance.GetNpcIdToClothId(parts[0]));
        if (partner != 0 && ids.Contains(partner)) ids.Add(partner * 100 + FontTool.tryParse(parts[1]));
    }

    /// <summary>Reads "key_(x, y);" pieces; a key may hold up to two "_", a repeated key keeps its first place.</summary>
    public static void ReadOffsets(Dictionary<string, ClothOffset> into, string text)
    {
        into.Clear();
        foreach (string piece in text.Split(';'))
        {
            if (piece.Length == 0) continue;
            string[] parts = piece.Split('_');
            if (parts.Length is < 2 or > 4) continue;
            string key = string.Join("_", parts, 0, parts.Length - 1);
            string[] xy = parts[^1].Replace("(", "").Replace(")", "").Split(',');
            if (xy.Length < 2) continue;
            var pos = new Vector2(Number(xy[0]), Number(xy[1]));
            into.TryAdd(key, new ClothOffset { type = key, pos = pos });
        }
    }

    /// <summary>"key_(x, y);" for every position in map order, one decimal each.</summary>
    public static string OffsetText(IEnumerable<KeyValuePair<string, Vector2>> positions)
    {
        var text = new StringBuilder();
        foreach (var (key, pos) in positions) text.Append(key).Append('_').Append(PartManage.FormatPosition(pos)).Append(';');
        return text.ToString();
    }

    private static float Number(string text) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0;
}
