using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Dressing;

public delegate void PartModleDataUpdateDelegate(IconModle obj, string str, bool self, bool isCustom, ClothOffset? clothOffset, bool isSuit);
public delegate void PartBodyDataUpdateDelegate(IconModle obj, bool isAdd, ClothOffset? clothOffset);
public delegate void PartModleDelegate(int id);

/// <summary>
/// What the heroine wears: one item per part kind, or a whole outfit spread over its pieces, with a running
/// theme score. It draws nothing; the doll listens to its events. One instance for the whole process.
/// </summary>
public partial class PartModleData
{
    static PartModleData() => ProcessState.Register(() => Instance = null);

    public const string Add = "Add", Remove = "Remove";
    public const int SuitKind = 110, SavedKind = 302, ChapterKind = 303;
    public const string ClothScene = "GameCloth";

    public static PartModleData? Instance;
    public static readonly int[] titleValue = new int[58];

    public List<IconModle> cWDlist = new();
    public bool isSuits;
    public int suitID;
    public string title = "-1";
    public int title_f;
    public Dictionary<int, ClothModle> mDicCurrClothes = new();
    public PanelEnum plane = PanelEnum.MianEnum;
    public ClothModleMgr CCSVcd;
    public PartModleMgr PF;

    public event PartModleDataUpdateDelegate? PartModleDataUpdataEvent;
    public event PartBodyDataUpdateDelegate? PartBodyDataUpdataEvent;
    public event PartModleDelegate? PartModleEvent;

    public PartModleData()
    {
        Instance = this;
        CCSVcd = ClothModleMgr.Instance;
        PF = PartModleMgr.Instance;
        ReadCsvToTitleValue();
    }

    public static PartModleData instance => Instance!;

    public static void Init()
    {
        if (Instance is null) _ = new PartModleData();
    }

    public Dictionary<int, ClothModle> DicCurrClothes => mDicCurrClothes;

    public static bool IsOutfitKind(int kind) => kind is SuitKind or SavedKind or ChapterKind;

    // Entry k is the fashion weight of kind k's part name; kinds without a row weigh 0.
    private static void ReadCsvToTitleValue()
    {
        titleValue[0] = 0;
        for (int k = 1; k < titleValue.Length; k++)
            titleValue[k] = Math.Max(0, PartModleMgr.TryPartNum(FontTool.TypeParse(k)));
    }

    /// <summary>Puts an icon on; nothing for none or an item already worn.</summary>
    public void AddWear(IconModle? value)
    {
        if (value is null || ContainsValue(value.id)) return;
        if (IsOutfitKind(value.kindId))
        {
            if (cWDlist.Find(i => i.kindId == value.kindId) is { } worn) Suit(worn, Remove);
            AddIcon(value);
            Suit(value, Add);
            return;
        }
        if (isSuits) IsSuit(value.kindId);
        if (ContainsTitle(title, value)) title_f += Weight(value.kindId);
        bool inRoom = InClothRoom;
        var offset = inRoom ? ReturnClothOffect(FontTool.TypeParse(value.kindId), value, false) : null;
        PartModleDataUpdataEvent?.Invoke(value, Add, false, inRoom, offset, false);
        AddIcon(value);
    }

    /// <summary>Appends an icon to the worn list; a body never enters it.</summary>
    public void AddIcon(IconModle idObject)
    {
        if (idObject.kindId == ClothIdiosomaMgr.BodyKind) return;
        PartModleEvent?.Invoke(0);
        cWDlist.Add(idObject);
    }

    public IconModle? TypeValue(int i_value) => cWDlist.Find(i => i.kindId == i_value);

    public bool ContainsValue(int i_value) => cWDlist.Exists(i => i.id == i_value);

    public bool ContainsTitle(string _value, IconModle obj) => obj.listTitle?.Contains(_value) ?? false;

    public int LengthWear() => cWDlist.Count;

    public IconModle ValueWear(int index) => cWDlist[index];

    /// <summary>Clears every worn mark and empties the worn list and the snapshot, telling no one.</summary>
    public void ClearCurrClothes()
    {
        foreach (var icon in cWDlist) icon.clothWear = false;
        cWDlist.Clear();
        mDicCurrClothes.Clear();
    }

    // The drag offsets and placement apply only to the hub's outfit in the dressing room.
    private bool InClothRoom => plane == PanelEnum.MianEnum && Scenes.Active == ClothScene;

    private static int Weight(int kind) => kind >= 0 && kind < titleValue.Length ? titleValue[kind] : 0;

    private void RaisePiece(IconModle icon, string str, bool self, bool isCustom = false, ClothOffset? offset = null, bool isSuit = false) =>
        PartModleDataUpdataEvent?.Invoke(icon, str, self, isCustom, offset, isSuit);
}
