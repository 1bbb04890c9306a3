using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Workshop;

/// <summary>
/// The workshop screen for taking spare pieces apart into materials for coins: it lists the clothes owned more
/// than once, takes one piece apart ("take_apart") or every spare piece of the clothes not kept for a missing
/// variant ("take_apart_all"), and credits and shows the materials received.
/// </summary>
public sealed partial class CreatClothRecover : CreatScreen
{
    public const string Sheet = "UI/UICreat/ClothRecover";
    public const string CraftPicture = "1_fenjie_5", TitlePicture = "1_fenjie_3", ListTitlePicture = "1_fenjie_4";
    public const string FallbackNpc = "special npc_2", MateriaFolder = "UI/UIPartyMain/Materia/";
    public const string AllSpareText = "60001", TakeableText = "60002", KeptText = "60003", NothingText = "21003";
    public const int NoCoinsCode = 20001, KeptPromptKey = 10012;
    public static readonly Vector3 PanelAt = new(0, -700, 0), DialogAt = new(0, 826, 0);

    /// <summary>0 idle, 1 one piece, 2 every spare piece.</summary>
    public const int Idle = 0, OnePiece = 1, AllPieces = 2;

    private CreatIconMgr? _panel;
    private IconModle? mCurrIcon;
    private readonly Dictionary<int, List<IconModle>> mDicIconModle = new();
    private int isRecover, cost, takeApart = -1;
    private List<int> mMaterial = [];
    private List<TakeApartExternal>? mTakeMaterial;
    private List<RecoverReward> mGetMaterial = [];
    private Image? mNpcPic;
    private Text? mNpcDialog;

    public IconModle? Picked => mCurrIcon;
    public IReadOnlyDictionary<int, List<IconModle>> Tabs => mDicIconModle;
    public int Mode => isRecover;
    public IReadOnlyList<RecoverReward> Received => mGetMaterial;

    /// <summary>The panels the set-up routine and the buttons make.</summary>
    public SceneObject? Counts { get; private set; }
    public SceneObject? Dialog { get; private set; }
    public SceneObject? eRecoverGame { get; private set; }
    public SceneObject? eRecoverGet { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _panel = DressShell(Sheet, CraftPicture, TitlePicture, ListTitlePicture);
        FileClothes();
        if (_panel is not null) _panel.DicClothIcon = mDicIconModle;
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCostMoney, eCostType.CostGold, 0);
        EventDispatch.Instance.AddEvent<IconModle>(CreatEvents.CreatIconSel, SelIconModle);
        StartRoutine(SetUp());
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<IconModle>(CreatEvents.CreatIconSel, SelIconModle);

    /// <summary>Files the player's clothes into their tabs, listing only those owned more than once.</summary>
    private void FileClothes()
    {
        var store = IconModleMgr.Intante;
        foreach (int id in UserPlayer.Instance.ClothPlayerList)
        {
            if (store.FindIconId(id) is not { } icon) continue;
            int tab = ShowClothType.TabOf(icon.kindId);
            if (!mDicIconModle.TryGetValue(tab, out var list)) mDicIconModle[tab] = list = [];
            icon.clothWear = false;
            if (icon.Num > 1) list.Add(icon);
        }
    }

    private IEnumerator SetUp()
    {
        KeepMusicPlaying();
        var parent = Shell?.TransParent;
        yield return HttpLoop.waitFDS;
        Counts = HttpInitCreat.InitHttpInitCreat(CreatRevoverLayout.Template, parent, PanelAt, 0);
        if (Counts is not null)
        {
            CreatRevoverLayout.Materials.Get(Counts).OnClick.AddListener(OnClickShowMaterial);
            CreatRevoverLayout.Special.Get(Counts).OnClick.AddListener(OnClickShowSpeMaterial);
            SetRecoverNum(Counts);
            CreatRevoverLayout.TakeAll.Get(Counts).OnClick.AddListener(VersionUpdataUI);
        }
        yield return HttpLoop.waitFDS;
        Dialog = HttpInitCreat.InitHttpInitCreat(CreatEnchantDialogLayout.Template, parent, DialogAt, 0);
        if (Dialog is not null)
        {
            mNpcPic = CreatEnchantDialogLayout.Picture.GetOrNull(Dialog);
            mNpcDialog = CreatEnchantDialogLayout.Line.GetOrNull(Dialog);
        }
        SetEnchantDialog();
        Busy(false);
        yield return HttpLoop.waitFDS;
        eRecoverGet = MaterialList(RecoverListLayout.Received, RecoverListLayout.Got, UpdateChildrenCallGetbackDel);
    }

    /// <summary>A material list over the workshop, hidden; its close button empties and hides it.</summary>
    private SceneObject? MaterialList(string template, RecoverListPaths paths, Action<int, Transform> fill)
    {
        var list = HttpInitCreat.InitHttpInitCreat(template, Shell?.TransParent?.Parent, Vector3.Zero, 0);
        if (list is null) return null;
        var rows = paths.List.Get(list);
        rows.updateChildrenCallback = fill;
        paths.Close.Get(list).OnClick.AddListener(() =>
        {
            rows.SetAmount(0, 0, null);
            for (int i = 0; i < RecoverListLayout.Rows; i++) paths.Row.Find(list, i).SetActive(false);
            list.SetActive(false);
        });
        list.SetActive(false);
        return list;
    }

    /// <summary>The NPC says the first line of a tree of the workshop's take-apart pool; without one nothing changes.</summary>
    public void SetEnchantDialog()
    {
        if (LovePools.initPools().EnchantTree(2) is not { } tree || !tree.trees_Dic.TryGetValue(tree.First_id ?? "", out var line)) return;
        if (mNpcDialog is not null) mNpcDialog.Content = line.Word ?? "";
        string stand = string.IsNullOrEmpty(line.Left_NPC_Stand) ? line.Right_NPC_Stand ?? "" : line.Left_NPC_Stand;
        if (mNpcPic is not null)
            mNpcPic.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(stand) ?? AssetsBundleManage.Instance.LoadAbundleNpcPic(FallbackNpc);
    }

    /// <summary>The player picked a cloth: its price, its preview, and the special-materials button when it has some.</summary>
    public void SelIconModle(IconModle icon)
    {
        mCurrIcon = icon;
        CraftEnabled(true);
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCostMoney, eCostType.CostGold, RecoverMgr.Instance.CostEnchantGet(icon.kindId));
        var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(icon.id);
        EventDispatch.Instance.TriggerEvent<ClothModle?, string, bool>(CreatEvents.CreatCloth, cloth, cloth?.CCDname ?? "", true);
        mTakeMaterial = RecoverMgr.Instance.GetListTakeApartExternal(icon.id);
        if (Counts is not null) CreatRevoverLayout.Special.Find(Counts).SetActive(mTakeMaterial is { Count: > 0 });
    }
}
