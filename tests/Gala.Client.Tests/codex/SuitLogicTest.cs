using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Tests.Data.Clothes;
using Main.SuitSpace;

namespace Gala.Client.Tests.Codex;

/// <summary>
/// Six suits of every kind the list tells apart: two complete and pending (one for its story, one for its
/// award), a top artist's vote suit, a story suit open to voting, and a suit found only through a piece's name.
/// </summary>
public abstract class SuitLogicTest : SuitTest
{
    private const string Columns = "set_id,set_name,set_type,set_rarity,set_icon,abundle,part1,part2,part3,artist,"
        + "set_cg_open,set_cg_quest,set_cg_lv,set_cg_npc,set_cg_npc_favor,set_open,vote_begin_time,note";

    public const int Rose = 8000001, Winter = 8000002, Sea = 8000003, Midnight = 8000004, Jade = 8000005, Circus = 8000006;

    /// <summary>The flags of "get_suit_data" as the server writes them, nulls and all.</summary>
    protected const string SuitData = """
        {"result":0,"data":{
          "8000002":{"is_collect_complete":1,"is_get_suit_award":1,"is_watch_CG":0},
          "8000004":{"is_collect_complete":1,"is_get_suit_award":0,"is_watch_CG":null},
          "8000003":{"is_collect_complete":0,"is_get_suit_award":0,"is_watch_CG":null},
          "top_artist":[7]}}
        """;

    protected static string Suit(int id, string name, string type, int[] parts, int artist = 0, int cg = 0, int quest = 0,
        int level = 0, string vote = "") =>
        $"{id},{name},{type},4,s{id},s{id},{string.Join(",", Enumerable.Range(0, 3).Select(i => i < parts.Length ? parts[i] : 0))},"
        + $"{artist},{cg},{quest},{level},0,0,1,{vote},x";

    protected void WriteSuitTable(params string[] rows) =>
        WriteTable(ShippedFolder, "Set", "suits\r\n" + Columns + "\r\n" + string.Join("\r\n", rows) + "\r\n");

    /// <summary>The fixture table with its completions and the server's flags; the logic as the list screen finds it.</summary>
    protected SuitLogic Fixture(int winterQuest = 0)
    {
        WriteClothes(Row(1000001, (1, "Court Shoes")), Row(1000002), Row(1000003), Row(1000004), Row(1000005),
            Row(1000006, (1, "Velvet Glove")), Row(1000007));
        const string past = "2020_01_01_00_00";
        WriteSuitTable(
            Suit(Rose, "Rose Tea", "vogue", [1000001, 1000002]),
            Suit(Winter, "Winter Court", "classical", [1000003], cg: 1, quest: winterQuest),
            Suit(Sea, "Sea Breeze", "vogue", [1000004], artist: 7, vote: past),
            Suit(Midnight, "Midnight", "fantasy", [1000005]),
            Suit(Jade, "Jade Pavilion", "china", [1000007], artist: 3, cg: 1, vote: past),
            Suit(Circus, "Circus Star", "classical", [1000006], vote: past));
        var table = SuitModleMgr.Instance;
        foreach (var (id, finish) in new[] { (Rose, 500), (Winter, 1000), (Sea, 500), (Midnight, 1000), (Jade, 0), (Circus, 250) })
            table.GetSuit(id)!.nFinish = finish;
        var logic = SuitLogic.Instance;
        // The protocol client rewrites every null before a reply reaches its reader.
        logic.SuitAwardReset(FontTool.ChangeSmgTool(SuitData));
        return logic;
    }

    protected static int[] Visible(SuitLogic logic) => Enumerable.Range(0, logic.SuitCount).Select(i => logic.GetSuitIndex(i)!.id).ToArray();
}
