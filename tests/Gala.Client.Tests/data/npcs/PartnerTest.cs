using Gala.Client.Data.Npcs;

namespace Gala.Client.Tests.Data.Npcs;

/// <summary>Fixture partner, level and NPC tables, and replies of "get_education_partner" written as the server writes them.</summary>
public abstract class PartnerTest : NpcTest
{
    protected static readonly string[] Natures = ["sexy", "pure", "lively", "grace", "gorgeous", "simple", "mature", "lovely", "warm", "cool"];

    private static readonly string[] StoryFields = ["condition", "name", "dt", "gift_type", "gift_id", "gift_num"];

    private static readonly string[] PartnerColumns =
    [
        "id", "npc_id", "education_partner_id", "education_partner_open",
        .. Natures.Select(n => $"education_{n}_limit"),
        .. Enumerable.Range(1, 5).SelectMany(i => StoryFields.Select(f => $"education_story{i}_{f}")),
        .. Natures,
    ];

    /// <summary>A definition whose limit of the nature at position k (column order) is 10 + k.</summary>
    protected static string Partner(int id, int npc, int cloth, int open = 1)
    {
        var cells = new List<string> { $"{id}", $"{npc}", $"{cloth}", $"{open}" };
        cells.AddRange(Enumerable.Range(0, 10).Select(k => $"{10 + k}"));
        cells.AddRange(["pure:2", "Story", "DT1", "coin", "0", "100"]);
        cells.AddRange(Enumerable.Range(0, 4).SelectMany(_ => new[] { "", "", "", "", "0", "0" }));
        cells.AddRange(Natures.Select(n => n + " text"));
        return string.Join(",", cells);
    }

    /// <summary>The limit <see cref="Partner"/> gives a nature word.</summary>
    protected static int LimitOf(string nature) => 10 + Array.IndexOf(Natures, nature);

    protected void WritePartners(params string[] rows) =>
        WriteTable(ShippedFolder, "EducationPartnerList", Record(PartnerColumns, rows));

    protected void WriteLevels(params string[] rows) =>
        WriteTable(ShippedFolder, "EducationExp", Record(["education_lv", "education_exp", "education_lv_multiple"], rows));

    /// <summary>The NPC table with these NPCs, every score of an NPC the given one.</summary>
    protected void WriteScoredNpcs(params (string id, int score)[] npcs) =>
        WriteNpcTable("npcs\r\n" + Header + "\r\n"
            + string.Concat(npcs.Select(n => Row(n.id, Natures.Select(w => (w, n.score.ToString())).ToArray()) + "\r\n")));

    private static string Record(string[] columns, string[] rows) =>
        "title\r\n" + string.Join(",", columns) + "\r\n" + string.Concat(rows.Select(r => r + "\r\n"));

    /// <summary>The two partners 4000001 (cloth 1000181) and 4000002 (cloth 1000182), the level table and their NPCs, loaded.</summary>
    protected NpcPropertyMgr LoadTwoPartners()
    {
        WritePartners(Partner(1, 4000001, 1000181), Partner(2, 4000002, 1000182));
        WriteLevels("1,100,100", "2,400,110");
        WriteScoredNpcs(("4000001", 1), ("4000002", 2));
        var mgr = NpcPropertyMgr.Instance;
        mgr.ReadDCSV();
        mgr.ReadExpCSV();
        mgr.InfoPanterList();
        return mgr;
    }

    /// <summary>A nature object in the key order the server writes.</summary>
    protected static string Nature(int current, int next, int exp, int level) =>
        $$"""{"current_exp":{{current}},"level_up_exp":{{next}},"exp":{{exp}},"level":{{level}}}""";

    protected static string Reply(int result, params string[] elements) =>
        $$"""{"result":{{result}},"data":[{{string.Join(",", elements)}}]}""";
}
