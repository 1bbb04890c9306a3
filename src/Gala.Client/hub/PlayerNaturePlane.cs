using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

/// <summary>
/// The second page of the player window: the bonuses she has gathered, asked of the server once per page
/// object and listed as percentages in four groups (style and skill, factions, venues, clothing parts).
/// </summary>
public class PlayerNaturePlane : PlayerInfoBase
{
    public const int Spacing = 21;
    public const int EmptyHeight = 17, HeadingHeight = 116, RowHeight = 99, ContentWidth = 1080;
    public const string SkillText = "20031", FactionText = "20046", LocationText = "20062", ClothText = "20070";

    /// <summary>The groups in page order: the heading's text id and the reply's (group, key) of each row in row order.</summary>
    public static readonly IReadOnlyList<(string Heading, IReadOnlyList<(string Group, string Key)> Rows)> Groups =
    [
        (SkillText, [("all", "all"),
            .. Keys("attribute_skill", "sexy", "pure", "mature", "lovely", "gorgeous", "simple", "grace", "lively", "cool", "warm"),
            .. Keys("party_action", "begin", "fight", "dance")]),
        (FactionText, [.. Keys("faction", ["1", "4", "2", "3", .. Enumerable.Range(5, 11).Select(n => n.ToString(CultureInfo.InvariantCulture))])]),
        (LocationText, [.. Keys("location", "party", "slum", "tower", "bar", "maid", "church", "arena")]),
        (ClothText, [.. Keys("cloth_part", "hair", "face", "dress", "coat", "shirt", "trousers", "socks", "shoes", "hat", "tattoo",
            "hairpin", "earrings", "scarf", "necklace", "leftglove", "rightglove", "bothhand", "lefthold", "righthold", "bothhold",
            "belt", "glass", "bag", "mask", "perfume", "back", "front", "ass", "bra", "underpants", "underdress", "pet_front", "pet_back")]),
    ];

    private static IEnumerable<(string, string)> Keys(string group, params string[] keys) => keys.Select(k => (group, k));

    public PlayerNaturePlane()
    {
        index = 1;
        mTitle = "2_zi_1";
        mPath = InfoPath + "PalyerNaturePlan";
    }

    public override void PlayerInfoGet(Transform parent)
    {
        if (HasPage || Resources.Load<Template>(mPath) is not { } template) return;
        game = template.Instantiate(parent);
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Skill_Summary_Info, SkillReply, HttpPublishClient.GamePort);
    }

    /// <summary>Fills the page from the reply, once; an error shows the shared prompt and builds nothing.</summary>
    public void SkillReply(string smg, int error)
    {
        Log.Info("get_skill_summary_info " + smg.TrimEnd('\0'));
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, game?.Parent?.Transform, null, 0, 0);
            return;
        }
        // The window may have closed while the request was out.
        if (!HasPage) return;
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        var content = PlayerNaturePlaneLayout.Content.Get(game!).Transform;
        int height = EmptyHeight;
        try
        {
            foreach (var (heading, rows) in Groups)
                height = BuildGroup(content, heading, rows.Select(r => ReplyText.Int((data?[r.Group] as JsonObject)?[r.Key])).ToList(), height);
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or ArgumentException)
        {
            // A page half filled is still worth showing; the rest of the reply is dropped.
            Log.Warning("the attribute page stopped filling: " + e.Message);
        }
        content.Size = new Vector2(ContentWidth, height);
        PlayerNaturePlaneLayout.Empty.Get(game!).SceneObject.SetActive(height == EmptyHeight);
    }

    private static int BuildGroup(Transform content, string heading, IReadOnlyList<int> values, int height)
    {
        SceneObject? item = null;
        for (int i = 0; i < values.Count; i++)
        {
            if (values[i] == 0) continue;
            if (item is null)
            {
                item = Resources.Load<Template>(NatureValueItemLayout.Template)!.Instantiate(content);
                NatureValueItemLayout.Heading.Get(item).Content = Language.Instance.Get(heading);
                height += HeadingHeight;
            }
            var row = Resources.Load<Template>(PlayerNatureItemLayout.Template)!.Instantiate(item.Transform);
            int id = int.Parse(heading, CultureInfo.InvariantCulture) + i + 1;
            PlayerNatureItemLayout.Name.Get(row).Content = Language.Instance.Get(id.ToString(CultureInfo.InvariantCulture));
            PlayerNatureItemLayout.Value.Get(row).Content = "+" + values[i].ToString(CultureInfo.InvariantCulture) + "%";
            height += RowHeight;
        }
        return item is null ? height : height + Spacing;
    }
}
