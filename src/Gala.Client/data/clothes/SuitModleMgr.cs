using Gala.Client.Foundation.Events;

namespace Gala.Client.Data.Clothes;

/// <summary>
/// The suits of "Set.csv" with the player's owned-piece counts, the suit of a cloth, and 28 placeholders
/// for saved outfits. An account change drops it (<see cref="Crear"/>); the next use reads the file again.
/// </summary>
public partial class SuitModleMgr : Singleton<SuitModleMgr>
{
    public const int SuitKind = 110, SavedKind = 302, ChapterKind = 303, ChampionshipKind = 304;
    private const int EmotionKind = 40;

    public Dictionary<int, ClothModle> csv;
    public List<int> listSuitKeys = new();
    public Dictionary<int, Suit> dicSuit;
    public Dictionary<int, Suit> dicSetSuit;
    public List<int> dicSetVote = new();

    public SuitModleMgr()
    {
        dicSuit = new Dictionary<int, Suit>();
        dicSetSuit = new Dictionary<int, Suit>();
        csv = ClothModleMgr.Instance.DicClothes;
        Read();
    }

    public Dictionary<int, Suit> DicSuit => dicSuit;
    public Dictionary<int, Suit> DicSetSuit => dicSetSuit;
    public List<int> SuitKeys => listSuitKeys;
    public List<int> SuitVoteKeys => dicSetVote;

    public Suit? GetSuit(int id) => dicSuit.GetValueOrDefault(id);

    /// <summary>Zeroes every suit's progress and drops the table, so the next player starts from a fresh read.</summary>
    public static void Crear()
    {
        if (m_Instance is not { } table) return;
        table.dicSetSuit.Clear();
        foreach (var suit in table.dicSuit.Values)
        {
            suit.nFinishNum = 0;
            suit.nFinish = 0;
        }
        m_Instance = null;
    }

    /// <summary>
    /// The suit that holds a cloth: for suits that change with the body, the last one whose per-body lists hold
    /// it (<paramref name="isHaveBack"/> true); otherwise the first whose own list does. Bodies, and ids the
    /// clothing table lacks, belong to no suit.
    /// </summary>
    public Suit? GetSuitByClothId(int id, out bool isHaveBack)
    {
        isHaveBack = false;
        if (csv.GetValueOrDefault(id) is not { } cloth || cloth.cCDType == Suit.BodyKind) return null;
        Suit? found = null;
        var bodies = Dressing.ClothIdiosomaMgr.Instance;
        foreach (var suit in dicSuit.Values)
        {
            if (bodies.GetSuitDataByClothId(suit.id) is { } variants)
            {
                if (variants.data.Values.Any(list => list.Contains(id)))
                {
                    isHaveBack = true;
                    found = suit;
                }
            }
            else if (suit.suitPartModle.Contains(id))
            {
                found = suit;
                break;
            }
        }
        return found;
    }

    /// <summary>One piece more (1) or less (-1) of every suit that holds the cloth, within 0 and the suit's length.</summary>
    public void FindSuitPartModle(int id, int add)
    {
        if (csv.GetValueOrDefault(id)?.cCDType == Suit.BodyKind) return;
        // The table's order, which is the order of SuitKeys.
        foreach (var suit in dicSuit.Values)
        {
            if (!suit.suitPartModle.Contains(id)) continue;
            if (add == 1 && suit.nFinishNum != suit.SuitClothLength) suit.nFinishNum++;
            else if (add == -1 && suit.nFinishNum > 0) suit.nFinishNum--;
            suit.SetFinish();
        }
    }

    /// <summary>"name(owned/length)" of the first suit that holds the cloth; "1" when none does.</summary>
    public string SuitNameNum(int id)
    {
        foreach (var suit in dicSuit.Values)
            if (suit.suitPartModle.Contains(id)) return $"{suit.name}({suit.nFinishNum}/{suit.SuitClothLength})";
        return "1";
    }

    public void SortNaturePlayerSet(Suit? suit)
    {
        if (suit is not null) suit.nature = Nature(suit.suitPartModle);
    }

    /// <summary>
    /// The three natures of the highest summed scores of the listed clothes, ties to the lower nature, 0 where
    /// fewer than three score; empty when no listed cloth is known (emotions are not counted).
    /// </summary>
    public List<int> Nature(List<int> list)
    {
        var sums = new long[10];
        bool counted = false;
        foreach (int id in list)
        {
            if (!csv.TryGetValue(id, out var cloth) || cloth.cCDType == EmotionKind) continue;
            counted = true;
            foreach (var (nature, score) in cloth.cCDnature)
                if ((int)nature is >= 0 and < 10) sums[(int)nature] += score;
        }
        var picks = new List<int>(3);
        if (!counted) return picks;
        for (int pick = 0; pick < 3; pick++)
        {
            long best = 0;
            int index = 0;
            for (int n = 0; n < 10; n++)
            {
                if (picks.Contains(n)) continue;
                if (sums[n] > best) { best = sums[n]; index = n; }
            }
            picks.Add(index);
        }
        return picks;
    }
}
