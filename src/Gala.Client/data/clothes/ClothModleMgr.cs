using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Data.Clothes;

/// <summary>
/// Every piece of clothing of "Cloth.csv" and one pseudo-cloth per partner emotion, read once on first use
/// and kept until the client quits.
/// </summary>
public partial class ClothModleMgr : Singleton<ClothModleMgr>
{
    static ClothModleMgr() => ProcessState.Register(() => initId = null);

    /// <summary>The text every acquisition text starts with.</summary>
    internal const string WayStartTextId = "30172";
    /// <summary>Formats the start text when a cloth names no way of its own.</summary>
    private const string NoWayTextId = "21427";
    private static readonly string[] WayTextIds =
    [
        "60231", "60232", "60233", "60234", "60235", "60236", "60237", "60238", "60239", "60240",
        "60241", "60242", "60243", "60244", "60246", "60247", "60249", "60290", "103033", "103034",
    ];

    public Dictionary<int, ClothModle> dicClothes = new();
    /// <summary>The ids of the emotion pseudo-clothes.</summary>
    public List<int> listEmotes = new();
    /// <summary>The last result of <see cref="cCCSVreset"/>.</summary>
    public List<ClothModle>? ccSVreset;
    public Dictionary<int, List<ClothModle>> ClothIdiosomaDic = new();
    private static int? initId;
    private bool isFirstEnterMatch = true;
    private int curIdiosomaId;
    /// <summary>The animated part kinds.</summary>
    public static readonly List<int> anim_part_array = [42, 44];
    public string noneNull = "";
    public string noneZero = "0";
    /// <summary>The acquisition-way words the codex filter looks for in acquisition texts.</summary>
    public string[] wayArr;

    public ClothModleMgr()
    {
        curIdiosomaId = InitId;
        wayArr = WayTextIds.Select(Language.Instance.Get).ToArray();
        LoadClothModleMgr();
    }

    /// <summary>The default body type: the variable "body_init_id", read when first asked for.</summary>
    public static int InitId => initId ??= FontTool.tryParse(ZhLanguage.GetVariable("body_init_id"));

    public Dictionary<int, ClothModle> DicClothes => dicClothes;
    /// <summary>The body of the competition outfit.</summary>
    public int MatchId { get; set; }
    public bool IsFirstEnterMatch { get => isFirstEnterMatch; set => isFirstEnterMatch = value; }
    /// <summary>The body received at login.</summary>
    public int InitBodyId { get; set; }
    /// <summary>The heroine's current body type.</summary>
    public int CurIdiosomaId { get => curIdiosomaId; set => curIdiosomaId = value; }

    public ClothModle? ClothIdToClothModleGet(int value) => dicClothes.GetValueOrDefault(value);

    /// <summary>The default clothes of the current body followed by the body itself, as the body table gives them.</summary>
    public List<ClothModle>? cCCSVreset => ccSVreset = ClothIdiosomaMgr.Instance.ClothBodyInitList(curIdiosomaId);

    /// <summary>The default cloth of part kind <paramref name="value"/> on the current body.</summary>
    public ClothModle? FindResetCCSV(int value) => cCCSVreset?.Find(c => c.cCDType == value);

    public void SetInitIdiosomaId() => curIdiosomaId = InitId;

    public ClothModle? GetInitBodyModel() => ClothIdToClothModleGet(InitId);

    /// <summary>Zeroes every owned count (and so every new mark) before the next player data arrives.</summary>
    public void ClearNum()
    {
        foreach (var cloth in dicClothes.Values) cloth.Num = 0;
    }
}
