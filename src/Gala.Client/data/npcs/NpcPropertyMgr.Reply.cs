using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Gala.Client.Education;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Data.Npcs;

// The player's partners as the server lists them.
public partial class NpcPropertyMgr
{
    public const string Command = HttpTcpPort.Get_Education_Partner;

    public void GetEducationPartner() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new GetEducationPartner()), Command, SetGetEducationPartner, HttpPublishClient.GamePort);

    /// <summary>
    /// A nature from a reply node: absent gives zeros with the nature's limit; otherwise the first four values
    /// of the object by position (their names are not looked at) are the experience inside the level, the
    /// experience for the next level, the experience and the level.
    /// </summary>
    /// <exception cref="FormatException">The node is not an object of at least four integers.</exception>
    public PartnerNature SetNpcnature(int npcid, string type, JsonNode? str)
    {
        int limit = _educationPartnerList.TryGetValue(npcid, out var definition) ? definition.Limit(type) : 0;
        if (str is null) return new PartnerNature(0, 0, 0, 0, limit);
        if (str is not JsonObject values || values.Count < 4)
            throw new FormatException($"nature {type} is not an object of four numbers");
        var first = values.Take(4).Select(v => StrictInt(v.Value, type)).ToArray();
        return new PartnerNature(first[0], first[1], first[2], first[3], limit);
    }

    /// <summary>
    /// The reply of "get_education_partner". A failed command shows its prompt and leaves the partners as they
    /// are. Each listed partner is read whole before anything of it is written, so an element that cannot be
    /// read is logged and skipped, and the elements after it still count.
    /// </summary>
    public void SetGetEducationPartner(string smg, int error)
    {
        Log.Info(smg);
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            return;
        }
        JsonNode? data;
        try
        {
            data = JsonNode.Parse(smg.TrimEnd('\0'))?["data"];
        }
        catch (JsonException e)
        {
            Log.Error("education partner reply is not JSON: " + e.Message);
            return;
        }
        if (data is not JsonArray elements) return;
        foreach (var element in elements)
        {
            try
            {
                Apply(Read(element));
            }
            catch (Exception e) when (e is FormatException or KeyNotFoundException or InvalidOperationException)
            {
                Log.Error("education partner skipped: " + e.Message);
            }
        }
    }

    private sealed record ListedPartner(int NpcId, int Top, int IsOccupied, PartnerNature[] Natures, List<int> RewardGot);

    private ListedPartner Read(JsonNode? element)
    {
        if (element is not JsonObject partner) throw new FormatException("a listed partner is not an object");
        int npcId = StrictInt(partner["npc_id"], "npc_id");
        if (!_PartnerList.ContainsKey(npcId)) throw new KeyNotFoundException($"{npcId} is no loaded partner");
        var natures = ReadingOrder.Select(n => SetNpcnature(npcId, n, partner[n])).ToArray();
        var rewards = new List<int>();
        if (partner["reward_got"] is { } got)
        {
            if (got is not JsonArray list) throw new FormatException("reward_got is not a list");
            rewards.AddRange(list.Select(r => StrictInt(r, "reward_got")));
        }
        return new ListedPartner(npcId, StrictInt(partner["top"], "top"), StrictInt(partner["is_occupied"], "is_occupied"), natures, rewards);
    }

    private void Apply(ListedPartner listed)
    {
        var partner = _PartnerList[listed.NpcId];
        partner.top = listed.Top;
        partner.is_occupied = listed.IsOccupied;
        partner.owner = 1;
        for (int i = 0; i < ReadingOrder.Length; i++) partner[ReadingOrder[i]] = listed.Natures[i];
        partner.reward_got.Clear();
        partner.reward_got.AddRange(listed.RewardGot);
    }

    // A number or a text of an integer; anything else (a fraction, a word, nothing) is refused.
    private static int StrictInt(JsonNode? node, string what)
    {
        if (node is JsonValue value)
        {
            if (value.TryGetValue(out int number)) return number;
            if (value.TryGetValue(out string? text)
                && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number)) return number;
        }
        throw new FormatException($"{what} is not an integer: {node?.ToJsonString() ?? "absent"}");
    }
}
