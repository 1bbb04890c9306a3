using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// One intelligence trade of "NpcTrade.csv": the NPC who offers it, her dialogues, the favour it brings and the
/// intelligence items she asks for. Read once and kept until the client quits.
/// </summary>
public class TradeVersion
{
    public const string TradeFile = "NpcTrade.csv";
    /// <summary>Raised by the dialogue player, with the dialogue's event id, when a dialogue that stays shown ends.</summary>
    public static readonly string endEventName = "AgainDialog";

    static TradeVersion() => ProcessState.Register(() => mdicTradeVersion = null);

    /// <summary>One wanted intelligence item: its type key, rarity level and count.</summary>
    public struct TeadeGen
    {
        public string Id;
        public int rate;
        public string Num;

        public TeadeGen(string id, int rate, string num)
        {
            Id = id;
            this.rate = rate;
            Num = num;
        }
    }

    public string id = "";
    public string npcId = "";
    public string AddFavor = "";
    public string StartDialog = "", FailDialog = "", FinishDialog = "", AgainDialog = "";
    public TeadeGen[]? TeadeGens;
    /// <summary>The opening dialogue has played once in this run.</summary>
    public bool isFinish;
    /// <summary>The three goods the server gives, as text.</summary>
    public string[] TeadeCloths = ["", "", ""];

    /// <summary>Trade id to row; null until read.</summary>
    public static Dictionary<string, TradeVersion>? mdicTradeVersion;

    public static bool IsLoaded => mdicTradeVersion is not null;

    /// <summary>The rows, read on first use.</summary>
    public static Dictionary<string, TradeVersion> Rows
    {
        get
        {
            if (mdicTradeVersion is null) Read();
            return mdicTradeVersion!;
        }
    }

    public static TradeVersion? Get(string? id) => id is not null && Rows.TryGetValue(id, out var row) ? row : null;

    private static void Read()
    {
        var rows = new Dictionary<string, TradeVersion>(StringComparer.Ordinal);
        mdicTradeVersion = rows;
        string[] lines = StreamTool.LoadStreamingText(TradeFile);
        if (lines.Length < 3) return;
        var header = StreamTool.GetDataName(lines[1]);
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r').Length == 0) continue;
            string[] cells = lines[i].Split(',');
            string Cell(string name) => header.TryGetValue(name, out int at) && at < cells.Length ? StreamTool.DelNullString(cells[at]) : "";
            var row = new TradeVersion
            {
                id = Cell("npc_trade_id"),
                npcId = Cell("npc_trade_npc"),
                AddFavor = Cell("npc_trade_friendship"),
                StartDialog = Cell("npc_trade_tree_begin"),
                FailDialog = Cell("npc_trade_tree_giveup"),
                FinishDialog = Cell("npc_trade_tree_end"),
                AgainDialog = Cell("npc_trade_tree_back"),
            };
            int wanted = Cell("npc_trade_info_type3").Length > 0 ? 3 : Cell("npc_trade_info_type2").Length > 0 ? 2 : Cell("npc_trade_info_type1").Length > 0 ? 1 : 0;
            if (wanted > 0)
            {
                row.TeadeGens = new TeadeGen[wanted];
                for (int k = 1; k <= wanted; k++)
                    row.TeadeGens[k - 1] = new TeadeGen(Cell("npc_trade_info_type" + k), FontTool.tryParse(Cell("npc_trade_info_lv" + k)), Cell("npc_trade_info_num" + k));
            }
            // A repeated id keeps its first row, as the other tables of the NPCs do.
            if (!rows.TryAdd(row.id, row)) Log.Warning($"{TradeFile}: trade {row.id} is given twice; the first row is kept");
        }
    }
}
