using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// An NPC's four investigations of "NpcIntelUnlock.csv", each two intelligence items and coins, and the reward
/// for buying all four: a cloth or a skill. Cells are read by position; read once a run.
/// </summary>
public class ReadNpcIntelCsv
{
    public const string IntelFile = "NpcIntelUnlock.csv";
    public const int Facts = 4;
    private const int CellsPerFact = 8, RewardKindCell = 34, RewardIdCell = 35;

    static ReadNpcIntelCsv() => ProcessState.Register(() => intelligence = null);

    /// <summary>One investigation: the two intelligence items it takes and its coins.</summary>
    public class UnlockCond
    {
        public TradeVersion.TeadeGen[] teadeGens = new TradeVersion.TeadeGen[2];
        public int coin;
    }

    public string npcId = "";
    public string npcName = "";
    public UnlockCond[] conds = new UnlockCond[Facts];
    /// <summary>The cloth reward kind when the reward is a cloth; none for a skill.</summary>
    public IAwardType? awardCloth;
    /// <summary>"cloth" for a cloth reward, anything else a skill.</summary>
    public string awardKind = "";
    public int awardId;

    /// <summary>NPC id to its record; null until read.</summary>
    public static Dictionary<string, ReadNpcIntelCsv>? intelligence;

    public static Dictionary<string, ReadNpcIntelCsv> Intelligence
    {
        get
        {
            ReadNpcInt();
            return intelligence!;
        }
    }

    public static void ReadNpcInt()
    {
        if (intelligence is not null) return;
        var map = new Dictionary<string, ReadNpcIntelCsv>(StringComparer.Ordinal);
        intelligence = map;
        string[] lines = StreamTool.LoadStreamingText(IntelFile);
        for (int i = 2; i < lines.Length; i++)
        {
            string line = lines[i].TrimEnd('\r');
            if (line.Length == 0) break;
            string[] cells = line.Split(',');
            string Cell(int at) => at < cells.Length ? cells[at] : "";
            var row = new ReadNpcIntelCsv { npcId = Cell(0), npcName = Cell(1) };
            for (int k = 0; k < Facts; k++)
            {
                int at = 2 + CellsPerFact * k;
                row.conds[k] = new UnlockCond
                {
                    teadeGens =
                    [
                        new TradeVersion.TeadeGen(Cell(at), FontTool.tryParse(Cell(at + 1)), Cell(at + 2)),
                        new TradeVersion.TeadeGen(Cell(at + 3), FontTool.tryParse(Cell(at + 4)), Cell(at + 5)),
                    ],
                    coin = FontTool.tryParse(Cell(at + 7)),
                };
            }
            row.awardKind = Cell(RewardKindCell);
            row.awardCloth = row.awardKind == "cloth" ? AwardMgr.Get("cloth", 0) : null;
            row.awardId = FontTool.tryParse(Cell(RewardIdCell));
            // The table holds an NPC once; a repeated row would otherwise change the costs already shown.
            if (!map.TryAdd(row.npcId, row)) Log.Warning($"{IntelFile}: NPC {row.npcId} has a second row; the first is kept");
        }
    }
}
