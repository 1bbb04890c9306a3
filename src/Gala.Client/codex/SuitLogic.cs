using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;

namespace Main.SuitSpace;

/// <summary>
/// The suit collection's list: every suit in the order of the last sort, the visible ids after a sort, type
/// filter or search, the award and story flags the server reports, and the selected entry.
/// </summary>
public partial class SuitLogic : Singleton<SuitLogic>
{
    public const string RedPointEvent = "SuitRedPointUpdate";

    /// <summary>The type words a type filter names by position.</summary>
    public static readonly string[] TypeWords =
        ["gSuitPoint", "suitVote", "cg_suit", "vogue", "fantasy", "loretta", "classical", "uniform", "china"];

    private const int PendingPosition = 0, VotePosition = 1, StoryPosition = 2;

    public readonly SuitModleMgr suitMgr;
    public readonly ClothModleMgr clothMgr;
    public List<Suit> listObjectSuit;
    public List<int> listSuitId;
    public Dictionary<int, SuitAward> dicSuitAward = new();
    public List<int> minus_artist = new();
    public List<int> is_VoteActive;
    private int nSelectNum = -1;

    public event SuitSelect? EventSuitSelect;

    public SuitLogic()
    {
        suitMgr = SuitModleMgr.Instance;
        clothMgr = ClothModleMgr.Instance;
        listSuitId = suitMgr.DicSuit.Keys.ToList();
        listObjectSuit = suitMgr.DicSuit.Values.ToList();
        SuitCount = listSuitId.Count;
        is_VoteActive = new List<int>(suitMgr.SuitVoteKeys);
    }

    /// <summary>
    /// Forgets the list and the flags of the player who leaves; the next use takes the suit rows the next
    /// player's table reads.
    /// </summary>
    public static void Clear() => m_Instance = null;

    public int SuitCount { get; set; }

    public string[] ArraySuitType => TypeWords;

    /// <summary>Setting it announces the selection every time, also when it is unchanged.</summary>
    public int SelectNum
    {
        get => nSelectNum;
        set
        {
            nSelectNum = value;
            EventSuitSelect?.Invoke(value);
        }
    }

    /// <summary>The list cell clicked last.</summary>
    public SuitItem? CurrItem { get; set; }

    /// <summary>The suit at a position of the visible list; none outside it or for an id the table lacks.</summary>
    public Suit? GetSuitIndex(int index) =>
        index < 0 || index >= SuitCount || index >= listSuitId.Count ? null : suitMgr.GetSuit(listSuitId[index]);

    /// <summary>The cloth rows of the selected suit's pieces, an empty entry for an id the clothing table lacks.</summary>
    public ClothModle?[]? GetSuitClothes() =>
        GetSuitIndex(SelectNum)?.suitPartModle.Select(clothMgr.ClothIdToClothModleGet).ToArray();

    public ClothModle? GetClothPartModle(int value) => clothMgr.ClothIdToClothModleGet(value);

    /// <summary>Takes the award locally after the server paid it, and lets the selected cell redraw its red point.</summary>
    public void SetAwardIs(int value)
    {
        if (dicSuitAward.TryGetValue(value, out var award)) award.isAward = 1;
        if (CurrItem is not null) EventDispatch.Instance.TriggerEvent(RedPointEvent, SelectNum);
    }

    public void SetCGIs(int value)
    {
        if (dicSuitAward.TryGetValue(value, out var award)) award.isWatchCG = 1;
    }
}
