using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace _SetFrame;

/// <summary>
/// The named outfits the server keeps, numbered 1 to 20: the save request, the outfit list read into the
/// wardrobe's outfit icons (kind 302), and the local entry or removal once the server has answered.
/// </summary>
public static partial class PlayerSet
{
    /// <summary>Entries of the slot table; the last is never given to a new outfit.</summary>
    public const int Slots = 21;
    public const int LastNumber = Slots - 1;
    /// <summary>Ids of 1000 and below are not clothes of the wardrobe.</summary>
    public const int LowestCloth = 1000;
    public const int PartnerEmoteFloor = 100000000;
    public const string SetShowEvent = "isSetShow";

    static PlayerSet() => ProcessState.Register(Reset);

    /// <summary>Entry n−1 is 1 while outfit n exists.</summary>
    public static readonly int[] SetId = new int[Slots];
    public static List<IconModle> mListSet = new();
    /// <summary>The text of the last successful outfit list; the publish list reads it.</summary>
    public static string listsmg = "";
    /// <summary>True while the wardrobe shows the saved-outfit page.</summary>
    public static bool isSetShow;
    private static setHttp? setHttps;

    /// <summary>The save request of the outfit being saved, until the server has answered.</summary>
    public static setHttp? Pending => setHttps;

    private static void Reset()
    {
        Array.Clear(SetId);
        mListSet = new List<IconModle>();
        listsmg = "";
        isSetShow = false;
        setHttps = null;
    }

    /// <summary>The first free outfit number, 1 to 20; 21 when every usable number is taken.</summary>
    public static int FirstFreeNumber()
    {
        int free = Array.IndexOf(SetId, 0);
        return free < 0 || free >= LastNumber ? Slots : free + 1;
    }

    /// <summary>
    /// The JSON of a new save request, kept as the pending save; empty when no number is free. The ids of
    /// 1000 and below leave <paramref name="cloth_id_list"/> itself.
    /// </summary>
    public static string GetSmg(string name, string icon, List<int> cloth_id_list, int body_id)
    {
        setHttps = null;
        int number = FirstFreeNumber();
        if (number == Slots) return "";
        var record = new setHttp(number, name, icon);
        for (int i = cloth_id_list.Count - 1; i >= 0; i--)
            if (cloth_id_list[i] <= LowestCloth) cloth_id_list.RemoveAt(i);
        record.cloth_id_list = [.. cloth_id_list];
        record.idiosoma_id = body_id;
        PartManage.Instance?.AllOffset();
        record.offset = OffsetText(ClothAllDragMove.New_ClothPos);
        setHttps = record;
        return JsonRecords.ToJson(record);
    }

    /// <summary>Enters the save the server accepted; while the drag list is showing it waits.</summary>
    public static void AddDress()
    {
        if (PartManage.Instance?.DragListShowing == true || setHttps is not { } saved) return;
        if (IconRead.Intante.FindIconId(saved.dress_num) is { } entry)
        {
            SetName(entry, saved.name);
            SetClothes(entry, saved.cloth_id_list);
            CopyIcon(entry, Gala.Client.Foundation.Text.FontTool.tryParse(saved.icon));
            entry.clothWear = false;
            SetId[saved.dress_num - 1] = 1;
            mListSet.Add(entry);
        }
        setHttps = null;
        Redraw();
    }

    /// <summary>Takes outfit <paramref name="value"/> out of the store; its entry, or none when it is not held.</summary>
    public static IconModle? RemoveDress(int value)
    {
        var entry = mListSet.Find(i => i.id == value);
        if (entry is null) return null;
        entry.SuitCloth?.suitPartModle.Clear();
        entry.suitID?.Clear();
        entry.clothOffset.Clear();
        mListSet.Remove(entry);
        if (value >= 1 && value <= Slots) SetId[value - 1] = 0;
        return entry;
    }

    /// <summary>Asks for the outfit list; the reply goes to the given handler.</summary>
    public static void AskList(Action<string, int> reply) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new PlayInfo()), HttpTcpPort.Get_All_Dress, reply, HttpPublishClient.GamePort);

    /// <summary>The outfit list again, kept only as the text the publish list reads; the store stays as it is.</summary>
    public static void AskListText() => AskList((smg, error) =>
    {
        if (error == 0) listsmg = smg;
    });

    /// <summary>Redraws the saved-outfit page when it is showing: through the menus in the room, else by the bus.</summary>
    public static void Redraw()
    {
        if (!isSetShow) return;
        if (MenuManage.instance.IsAlive()) MenuManage.instance!.Set_Index(IconManger.SavedOutfits);
        else EventDispatch.Instance.TriggerEvent(SetShowEvent);
    }

    internal static void SetName(IconModle entry, string name)
    {
        entry.clothName = name;
        if (entry.SuitCloth is { } suit) suit.name = name;
    }

    /// <summary>The cloth ids become the entry's and its suit's one list, and the suit's style values follow them.</summary>
    internal static void SetClothes(IconModle entry, List<int> ids)
    {
        var list = entry.SuitCloth?.suitPartModle ?? entry.suitID ?? new List<int>();
        if (!ReferenceEquals(list, ids))
        {
            list.Clear();
            list.AddRange(ids);
        }
        entry.suitID = list;
        if (entry.SuitCloth is { } suit)
        {
            suit.suitPartModle = list;
            SuitModleMgr.Instance.SortNaturePlayerSet(suit);
        }
    }

    internal static void CopyIcon(IconModle entry, int iconId)
    {
        if (IconRead.Intante.FindIconId(iconId) is not { } icon) return;
        entry.loadAbundle = icon.loadAbundle;
        entry.clothSprName = icon.clothSprName;
        if (entry.SuitCloth is { } suit)
        {
            suit.AbundleName = icon.loadAbundle ?? "";
            suit.icon = icon.clothSprName ?? "";
        }
    }
}
