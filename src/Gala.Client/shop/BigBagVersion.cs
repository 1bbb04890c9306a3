using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>One bundle of "BigBag.csv": its id and up to ten rewards (type, id, amount), empty slots left out.</summary>
public partial class BigBagVersion
{
    static BigBagVersion() => ProcessState.Register(() => mDicBigBag.Clear());

    public const string FileName = "BigBag.csv";
    public const int Cells = 31;
    private const int HeadLines = 2;

    /// <summary>The bundles by id; emptied by an account change.</summary>
    public static readonly Dictionary<int, BigBagVersion> mDicBigBag = new();

    public int ID;
    public readonly List<RewardTask> mLisBigBag = [];

    /// <summary>Reads the table when none is held; a held table is kept as it is.</summary>
    public static void ReadBigBagVersion()
    {
        if (mDicBigBag.Count > 0) return;
        string[] lines = StreamTool.LoadStreamingText(FileName);
        for (int i = HeadLines; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r', '\0').Length == 0) continue;
            string[] c = lines[i].Split(',');
            if (c.Length < Cells)
            {
                Log.Error($"{FileName}: line {i + 1} has {c.Length} cells of {Cells}; skipped");
                continue;
            }
            var bag = new BigBagVersion { ID = FontTool.tryParse(c[0]) };
            for (int at = 1; at + 2 < Cells; at += 3)
            {
                string type = c[at].Trim();
                if (type.Length > 0) bag.mLisBigBag.Add(new RewardTask { rewardType = type, rewardId = c[at + 1].Trim(), rewardNum = c[at + 2].Trim() });
            }
            mDicBigBag.TryAdd(bag.ID, bag);
        }
    }

    /// <summary>A bundle's rewards in table order; none for a bundle that is not held.</summary>
    public static IEnumerable<(string Type, string Id, string Num)> Rewards(int bundle)
    {
        if (!mDicBigBag.TryGetValue(bundle, out var bag)) yield break;
        foreach (var r in bag.mLisBigBag) yield return (r.rewardType ?? "", r.rewardId ?? "", r.rewardNum ?? "");
    }
}
