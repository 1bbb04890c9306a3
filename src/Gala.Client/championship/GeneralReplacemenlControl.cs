using Gala.Client.Business;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Championship;

/// <summary>
/// The logic of the championship's dress change: the worn cloth of every part kind, the current body's
/// default parts that show where nothing covers them, whole suits, and the list offered for the open menu with
/// its search and sort. It draws nothing: every change of the doll goes out as a named event for the screen.
/// One instance lives in the controller registry for the whole run.
/// </summary>
public partial class GeneralReplacemenlControl : BaseControl
{
    public const string DemandEvent = "SetCustomMadeDemand", RemoveEvent = "RemoveCutCustomizeCloth",
        ChangeEvent = "ChangeCutCustomizeCloth", ListEvent = "SearouCutCustomizeCloth", MenusEvent = "SearouCutCustomizeClothUnitShow";

    /// <summary>The initial body and its default hair, bra, underpants and face.</summary>
    public const int InitBody = 1005062, InitHair = 1000001, InitBra = 1000015, InitUnderpants = 1000020, InitFace = 1000026;

    /// <summary>The suit kinds, in the order a new suit takes the worn one off.</summary>
    public static readonly K[] SuitKinds = [K.UinitSuitSys, K.UnitSuitMy, K.UnitSuitPer];

    static GeneralReplacemenlControl() => ProcessState.Register(() =>
    {
        mTagKaufhausCustomMade = new string[8];
        isCrear = false;
        mChallageredDic = null;
    });

    public int ID_1 = InitHair;
    public int ID_2 = InitBra;
    public int ID_3 = InitUnderpants;
    public int ID_4 = InitFace;
    public int body_id = InitBody;
    /// <summary>The theme tag whose clothes lead the theme order.</summary>
    public string? Tag;
    /// <summary>The ids shown: the open menu's, filtered and sorted.</summary>
    public List<int>? mClothModle;
    /// <summary>The open menu's ids as the source gave them.</summary>
    public List<int>? mClothAllModle;
    /// <summary>The worn outfit: one cloth id per kind, a suit kind holding the suit id; in the order put on.</summary>
    public OrderedDictionary<K, int> mCustomMadeClothDic = [];
    /// <summary>Tag values in 0..3, a name fragment in 4, nature words in 5..7; an empty slot is unused.</summary>
    public static string[] mTagKaufhausCustomMade = new string[8];
    /// <summary>The search panel's clear-on-open wish; the championship never sets it.</summary>
    public static bool isCrear;
    /// <summary>The body-type tags of the current body.</summary>
    public List<string>? eBodyEnum;
    public bool isStarSort;
    public bool isChicSort;
    public EnumSort eSort = EnumSort.ENone;
    public IGeneralReplacement? iGeneralReplacement;
    /// <summary>The saved defence outfit; it outlives every screen.</summary>
    public static Dictionary<K, int>? mChallageredDic;
    /// <summary>Which default parts, and whether the body, this controller has put on the doll.</summary>
    public bool isHair, isFace, isBra, isUnderpants, isBody;
    public bool isDress;

    public GeneralReplacemenlControl() : base(nameof(GeneralReplacemenlControl)) { }

    private static EventDispatch Bus => EventDispatch.Instance;

    public static bool IsSuitKind(K kind) => kind is K.UinitSuitSys or K.UnitSuitMy or K.UnitSuitPer;

    public List<string>? BodyEnum { get => eBodyEnum; set => eBodyEnum = value; }

    /// <summary>
    /// Binds the cloth source registered under <paramref name="name"/> and starts over on the initial body.
    /// A name whose controller is no cloth source is a programming mistake.
    /// </summary>
    public void ResetControl(string name)
    {
        GameControl.Instance.mControlDic.TryGetValue(name, out var control);
        iGeneralReplacement = control as IGeneralReplacement
            ?? throw new InvalidOperationException($"No cloth source is registered under {name}.");
        eBodyEnum = [nameof(BodyTypeEnum.general)];
        RestoreDefaults();
        mCustomMadeClothDic.Clear();
        mCustomMadeClothDic[K.UnitBody] = body_id;
        mClothModle?.Clear();
        mClothAllModle?.Clear();
        isCrear = false;
        isStarSort = isChicSort = false;
        eSort = EnumSort.ENone;
        ClearFlags();
    }

    /// <summary>Sort state, flags, default parts and the outfit back to the start; the search slots emptied.</summary>
    public void ResetDada()
    {
        isStarSort = isChicSort = false;
        eSort = EnumSort.ENone;
        ClearFlags();
        RestoreDefaults();
        mCustomMadeClothDic.Clear();
        Bus.TriggerEvent(DemandEvent);
        Array.Clear(mTagKaufhausCustomMade);
    }

    /// <summary>Leaves the editor; the source hears of it unless the editor is left for a duel.</summary>
    public void CustiomzeClothExit(bool isExitPvp)
    {
        ResetDada();
        if (!isExitPvp) iGeneralReplacement?.IExit();
    }

    private void RestoreDefaults()
    {
        (ID_1, ID_2, ID_3, ID_4, body_id) = (InitHair, InitBra, InitUnderpants, InitFace, InitBody);
    }

    private void ClearFlags() => isHair = isFace = isBra = isUnderpants = isBody = isDress = false;

    public int GetClothCustomizeSelectId(K kind) => mCustomMadeClothDic.GetValueOrDefault(kind);

    private bool Worn(K kind) => mCustomMadeClothDic.ContainsKey(kind);

    public List<int> CurrCloths() => [.. mCustomMadeClothDic.Values];

    /// <summary>Her owned icons of the worn clothes, suits left out; default parts she does not own are missing.</summary>
    public List<IconModle> GetCurrentCloth()
    {
        var icons = new List<IconModle>();
        foreach (var (kind, id) in mCustomMadeClothDic)
            if (!IsSuitKind(kind) && IconModleMgr.Intante.FindIconId(id) is { } icon) icons.Add(icon);
        return icons;
    }

    public void AddCloth(K kind, int id) => mCustomMadeClothDic[kind] = id;

    public void RemoveCloth(K kind) => mCustomMadeClothDic.Remove(kind);

    public int Length => mClothModle?.Count ?? 0;

    public ClothModle? GetClothModle(int index) =>
        index >= 0 && index < Length ? iGeneralReplacement?.GetClothModleObject(mClothModle![index]) : null;

    public Suit? GetSuitModle(int index) =>
        index >= 0 && index < Length ? iGeneralReplacement?.GetSuitModleObject(mClothModle![index]) : null;

    /// <summary>A default part from the cloth table, any other cloth from the source.</summary>
    public ClothModle? GetClothModleToId(int cloth_id) =>
        cloth_id == ID_1 || cloth_id == ID_2 || cloth_id == ID_3 || cloth_id == ID_4
            ? ClothModleMgr.Instance.ClothIdToClothModleGet(cloth_id)
            : iGeneralReplacement?.GetClothModleObject(cloth_id);

    /// <summary>The search panel over <paramref name="parent"/>, set up for this editor's slots.</summary>
    public void CustiomzeClothSourou(Transform? parent)
    {
        if (GetViewGameObject(SearchTemplate, parent) is not { } panel) return;
        panel.SetActive(false);
        if (panel.GetComponent<Dressing.Search.SearouUIPanle>() is { } search) search.UIMenu = Dressing.Search.SearouUIPanle.DressChange;
        panel.SetActive(true);
    }

    public const string SearchTemplate = "Prefab/Party/SearouUIPanle";
}
