using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Data.Clothes;

/// <summary>
/// The player's owned icons, by id and by part kind, the fixed menu groups of small parts, and the clothes
/// the competition dress change offers. The loading scene replaces it (<see cref="Clear"/>) before the player
/// data arrives; grants and the competition replies change it afterwards.
/// </summary>
public partial class IconModleMgr
{
    public const int SuitKind = 110;

    private static IconModleMgr? intante;

    static IconModleMgr() => ProcessState.Register(() => (intante, path) = (null, ""));

    /// <summary>Not used.</summary>
    public static string path = "";

    public Dictionary<int, IconModle> dataDic;
    public Dictionary<int, List<int>> ornamentsDic;
    public Dictionary<int, List<IconModle>> matchClothDic;
    public Dictionary<int, List<IconModle>> mIconDicList;
    public UserPlayer userPalyer;
    public int typeMaxId;
    public ClothModleMgr CCSVobj;

    private IconModleMgr()
    {
        typeMaxId = 44;
        dataDic = new Dictionary<int, IconModle>();
        CCSVobj = ClothModleMgr.Instance;
        userPalyer = UserPlayer.Instance;
        ornamentsDic = new Dictionary<int, List<int>>();
        matchClothDic = new Dictionary<int, List<IconModle>>();
        mIconDicList = new Dictionary<int, List<IconModle>>();
        SetDicList();
        AddClothDic(ornamentsDic);
    }

    public static IconModleMgr Intante => intante ??= new IconModleMgr();

    public Dictionary<int, List<int>> OrnamentsDic => ornamentsDic;

    /// <summary>Zeroes the owned counts of the current store and drops it; the next use starts empty.</summary>
    public static void Clear()
    {
        if (intante is null) return;
        foreach (var icon in intante.dataDic.Values) icon.Num = 0;
        intante = null;
    }

    public IconModle? FindIconId(int val) => dataDic.GetValueOrDefault(val);

    public List<IconModle> FindListIconModle(int kindId) => mIconDicList.TryGetValue(kindId, out var list) ? list : new List<IconModle>();

    public List<IconModle> FindIconListFromMatchClothList(int kindId) =>
        matchClothDic.TryGetValue(kindId, out var list) ? list : new List<IconModle>();

    /// <summary>Adds an owned icon under its id and to its kind's list; kinds outside 1 to 44 and 110 are ignored.</summary>
    public void AddIcon(IconModle icon)
    {
        if (icon.type != SuitKind && (icon.type < 1 || icon.type > typeMaxId)) return;
        dataDic.TryAdd(icon.id, icon);
        var list = mIconDicList[icon.type];
        if (!list.Exists(i => i.id == icon.id)) list.Add(icon);
    }

    public void RemoveIcon(int val)
    {
        if (!dataDic.Remove(val, out var icon)) return;
        userPalyer.ClothPlayerList.Remove(val);
        if (mIconDicList.TryGetValue(icon.type, out var list)) list.RemoveAll(i => i.id == val);
    }

    /// <summary>Refills the owned icons from the player's owned list; every partner emotion counts as owned.</summary>
    public void ReaderData()
    {
        dataDic = new Dictionary<int, IconModle>();
        var icons = IconRead.Intante;
        foreach (int id in userPalyer.ClothPlayerList)
            if (icons.FindIconId(id) is { } icon) AddIcon(icon);
        if (CCSVobj.listEmotes is null) return;
        foreach (int id in CCSVobj.listEmotes)
        {
            if (icons.FindIconId(id) is not { } emote || dataDic.ContainsKey(id)) continue;
            emote.Num = 1;
            dataDic[id] = emote;
        }
    }

    public void SetDicList()
    {
        for (int kind = 1; kind <= typeMaxId; kind++) mIconDicList[kind] = new List<IconModle>();
        mIconDicList[SuitKind] = new List<IconModle>();
    }

    public void AddClothDic(Dictionary<int, List<int>> mDic)
    {
        mDic[104] = [9, 10, 11, 22, 24];
        mDic[6] = [31, 6];
        mDic[102] = [13, 14];
        mDic[103] = [15, 16, 17];
        mDic[105] = [18, 19, 20];
        mDic[106] = [23, 25, 28, 29, 30, 38, 39];
        mDic[107] = [32, 33, 34];
        mDic[2] = [2, 42];
        mDic[37] = [44, 37];
    }
}
