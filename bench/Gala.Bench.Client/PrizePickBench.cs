using System.Globalization;
using System.Text;
using Gala.Client.Data.Clothes;
using Gala.Client.Lottery;
using Gala.Engine;

namespace Gala.Bench.Client;

/// <summary>
/// The prize pick's own work over a gift list of 1,000 clothes on one tab: the filter pass (tags, natures and a
/// name word, every entry tested and the tab's list rebuilt as matches then others) and the rarity sort. The
/// baselines, interleaved with them, move the same entries into two lists and back by a flag computed beforehand,
/// and sort them by an integer key read beforehand: the list work without the matching or the model lookups.
/// </summary>
internal static class PrizePickBench
{
    private const int Clothes = 1_000;

    public static void Run() => TableFiles.InTempWorld("gala-bench-prizepick-", () =>
    {
        TableFiles.Ship("Cloth", ClothTable());
        var offers = new List<LotteryIcon>();
        for (int i = 0; i < Clothes; i++)
        {
            var offer = new LotteryIcon(1_000_000 + i) { LottIcon = null };
            if (offer.lottIcon is null) continue;
            offers.Add(offer);
        }
        if (offers.Count != Clothes)
        {
            Console.WriteLine($"prize pick: not measured, {offers.Count} clothes read");
            return;
        }
        var pick = new SceneObject("PrizePick").AddComponent<LotteryGoodsLogic>();
        pick.currentClothType[1] = new List<LotteryIcon>(offers);
        pick.indexCurrArr = 1;
        LotteryGoodsLogic.isTagNatureNameSelect = true;
        LotteryGoodsLogic.mTagNatureNameSelect = ["vogue", "", "", "", "rose", "", "", ""];
        var flags = offers.Select(o => o.lottIcon!.clothName!.Contains("Rose", StringComparison.Ordinal)).ToArray();
        // The baseline's sort key rides in the records themselves, read without any lookup.
        var keyed = offers.Select(o => new LotteryIcon(o.Id) { selectNum = o.lottIcon!.rarity * 10_000_000 - o.Id }).ToList();
        var sorted = new List<LotteryIcon>(offers);
        var walked = new List<LotteryIcon>(offers);

        var cases = new (string Name, Func<int> Work)[]
        {
            ("filter pass", () => { pick.TagNatureNameSelectList(); return pick.tagMum; }),
            ("baseline: split by flag", () => Split(walked, flags)),
            ("rarity sort", () => { Shuffle(sorted); LotteryGoodsLogic.RaritySort(sorted); return sorted.Count; }),
            ("baseline: sort by int key", () => { Shuffle(keyed); keyed.Sort((a, b) => b.selectNum.CompareTo(a.selectNum)); return keyed.Count; }),
        };
        var stats = BenchTiming.Interleaved(cases.Select(c => c.Work).ToArray());
        Console.WriteLine($"prize pick: a tab of {Clothes:N0} clothes; min / median / max of {BenchTiming.Rounds} rounds, ms per call");
        for (int i = 0; i < cases.Length; i++) Console.WriteLine($"  {cases[i].Name,-28} {BenchTiming.Spread(stats[i])}   ({cases[i].Work()})");
        Console.WriteLine("  (the shuffle before each sort is in both sort cases alike)");
    });

    private static int Split(List<LotteryIcon> list, bool[] flags)
    {
        var matches = new List<LotteryIcon>();
        var others = new List<LotteryIcon>();
        for (int i = list.Count - 1; i >= 0; i--) (flags[list[i].Id - 1_000_000] ? matches : others).Add(list[i]);
        list.Clear();
        list.AddRange(matches);
        list.AddRange(others);
        return matches.Count;
    }

    // The same fixed permutation every call, so each sort starts from the same disorder.
    private static void Shuffle(List<LotteryIcon> list)
    {
        var rng = new Random(5);
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = rng.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    private static string ClothTable()
    {
        var text = new StringBuilder("clothes\r\nhead\r\n");
        for (int i = 0; i < Clothes; i++)
        {
            var row = new string[45];
            Array.Fill(row, "");
            row[0] = (1_000_000 + i).ToString(CultureInfo.InvariantCulture);
            row[1] = (i % 7 == 0 ? "Rose " : "Plain ") + i.ToString(CultureInfo.InvariantCulture);
            row[3] = (1 + i % 6).ToString(CultureInfo.InvariantCulture);
            row[15] = "hair";
            row[16] = i % 11 == 0 ? "vogue" : "";
            row[26] = row[27] = row[28] = row[29] = "0";
            row[31] = "c1";
            row[33] = "1";
            row[40] = "general";
            row[44] = "0";
            text.Append(string.Join(",", row)).Append("\r\n");
        }
        return text.ToString();
    }
}
