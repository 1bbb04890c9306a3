using System.Collections;
using System.Numerics;
using Gala.Client.Data.Clothes;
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
/// The workshop screen for enchanting a cloth with its effect, paid in enchant money: it lists the player's
/// enchantable clothes (those still to enchant first), shows the price, has an NPC say a line, and sends
/// "cloth_enchant".
/// </summary>
public sealed class CreatClothEnchant : CreatScreen
{
    public const string Sheet = "UI/UICreat/ClothRecover";
    public const string CraftPicture = "4_anniu_1", TitlePicture = "1_zi_1", ListTitlePicture = "13_xuanzeyifu_1";
    public const string FlashEffect = "Effect/Eft_Par/UI/Eft_UI_GetEffect_01", DoneEffect = "Effect/Eft_Par/Cloth/Eft_Cloth_Refresh_ShangZhuang_01";
    public const string FallbackNpc = "special npc_2", EnchantedText = "21002", NoMoneyCode = "20012";
    public const float FlashSeconds = 2;
    public static readonly Vector3 SwitchAt = new(0, -700, 0), DialogAt = new(0, 826, 0);

    // Skins and the other body-wide kinds stay listed; the front, background, perfume and underwear kinds do not.
    private static readonly IReadOnlySet<int> Unlisted = new HashSet<int> { 25, 26, 27, 32, 33, 34 };

    private CreatIconMgr? _panel;
    private IconModle? mCurrIcon;
    private readonly Dictionary<int, List<IconModle>> mDicIconModle = new();
    private SceneObject? eEfftctPaly;
    private Image? mNpcPic;
    private Text? mNpcDialog;

    public IconModle? Picked => mCurrIcon;
    public IReadOnlyDictionary<int, List<IconModle>> Tabs => mDicIconModle;

    /// <summary>The effect switch and the dialogue panel, made by the set-up routine.</summary>
    public CreatEnchant? Switch { get; private set; }
    public SceneObject? Dialog { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _panel = DressShell(Sheet, CraftPicture, TitlePicture, ListTitlePicture);
        ClothColorIcon();
        if (_panel is not null) _panel.DicClothIcon = mDicIconModle;
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCostMoney, eCostType.CostIngot, 0);
        EventDispatch.Instance.AddEvent<IconModle>(CreatEvents.CreatIconSel, SelIconModle);
        StartRoutine(SetUp());
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<IconModle>(CreatEvents.CreatIconSel, SelIconModle);

    private IEnumerator SetUp()
    {
        KeepMusicPlaying();
        var parent = Shell?.TransParent;
        yield return HttpLoop.waitFDS;
        Switch = HttpInitCreat.InitHttpInitCreat(CreatEnchantLayout.Template, parent, SwitchAt, 0)?.GetComponent<CreatEnchant>();
        yield return HttpLoop.waitFDS;
        Dialog = HttpInitCreat.InitHttpInitCreat(CreatEnchantDialogLayout.Template, parent, DialogAt, 0);
        if (Dialog is not null)
        {
            mNpcPic = CreatEnchantDialogLayout.Picture.GetOrNull(Dialog);
            mNpcDialog = CreatEnchantDialogLayout.Line.GetOrNull(Dialog);
        }
        SetEnchantDialog();
        Busy(false);
    }

    /// <summary>Files the player's enchantable clothes into their tabs, those not yet enchanted at the front.</summary>
    public void ClothColorIcon()
    {
        mDicIconModle.Clear();
        // The effect table registers the enchantable clothes as it is read; the preview may not have read it yet.
        Dressing.Effects.EffectFile.Init();
        var store = IconModleMgr.Intante;
        foreach (int id in EnchantMgr.DicEnchant)
        {
            if (store.FindIconId(id) is not { } icon || Unlisted.Contains(icon.kindId)) continue;
            DicIconModle(mDicIconModle, icon, DicIconModleTypeGet(icon.kindId));
        }
    }

    public static void DicIconModle(Dictionary<int, List<IconModle>> tabs, IconModle icon, int tab)
    {
        if (!tabs.TryGetValue(tab, out var list)) tabs[tab] = list = new List<IconModle>();
        icon.clothWear = false;
        if (icon.IsEnchant) list.Add(icon);
        else list.Insert(0, icon);
    }

    public static int DicIconModleTypeGet(int kind) => ShowClothType.TabOf(kind);

    /// <summary>The player picked a cloth: its price, and the craft button while it is still to enchant.</summary>
    public void SelIconModle(IconModle icon)
    {
        mCurrIcon = icon;
        CraftEnabled(!icon.IsEnchant);
        var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(icon.id);
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCostMoney, eCostType.CostIngot, EnchantMgr.Instance.CostEnchantGet(icon.kindId, icon.id));
        EventDispatch.Instance.TriggerEvent<ClothModle?, string, bool>(CreatEvents.CreatCloth, cloth, cloth?.CCDname ?? "", true);
    }

    /// <summary>The NPC says the first line of a tree of the workshop's enchant pool; without one nothing changes.</summary>
    public void SetEnchantDialog()
    {
        if (LovePools.initPools().EnchantTree(1) is not { } tree || !tree.trees_Dic.TryGetValue(tree.First_id ?? "", out var line)) return;
        if (mNpcDialog is not null) mNpcDialog.Content = line.Word ?? "";
        string stand = string.IsNullOrEmpty(line.Left_NPC_Stand) ? line.Right_NPC_Stand ?? "" : line.Left_NPC_Stand;
        if (mNpcPic is not null)
            mNpcPic.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(stand) ?? AssetsBundleManage.Instance.LoadAbundleNpcPic(FallbackNpc);
    }

    public override void HttpCreatSend()
    {
        base.HttpCreatSend();
        SetEnchantDialog();
        if (mCurrIcon is null)
        {
            // Without a cloth there is no price to check or cloth to send.
            Busy(true);
            ShowPrompt(Language.Instance.Get(CreatClothColor.NothingPickedText));
            return;
        }
        int price = EnchantMgr.Instance.CostEnchantGet(mCurrIcon.kindId, mCurrIcon.id);
        if (UserPlayer.Instance.Ingot < price)
        {
            if (SceneObject.Find("NetErrorInfomation(Clone)") is not null) Busy(false);
            HttpLoop.ErrorSmgPrompt(int.Parse(NoMoneyCode, System.Globalization.CultureInfo.InvariantCulture), null, null, 0, 0);
            return;
        }
        showEnchantEft();
        CraftEnabled(false);
        var client = Sender();
        client.delNetGoodsList = HttpCreatRevier;
        client.SendMessage(JsonRecords.ToJson(new EnchantMode(mCurrIcon.id)), 0, HttpTcpPort.Cloth_Enchant, "");
    }

    /// <summary>The enchant flash, also played by the batch enchant.</summary>
    public void showEnchantEft()
    {
        if (Resources.Load<Template>(FlashEffect) is not { } template) return;
        var flash = template.Instantiate();
        flash.Transform.Position = Vector3.Zero;
        Invoke(() => { if (flash.IsAlive()) Destroy(flash); }, FlashSeconds);
    }

    /// <summary>The enchant's reply: the money spent, the cloth marked and moved to the end of its tab.</summary>
    public void HttpCreatRevier(string smg)
    {
        if (HttpCheckClient.Intance is not { } client || mCurrIcon is null) return;
        if (HttpJsonParse.RivalPvp(smg, client) is null)
        {
            CraftEnabled(true);
            return;
        }
        var icon = mCurrIcon;
        UserPlayer.Instance.Ingot -= EnchantMgr.Instance.CostEnchantGet(icon.kindId, icon.id);
        icon.IsEnchant = true;
        if (mDicIconModle.TryGetValue(DicIconModleTypeGet(icon.kindId), out var list) && list.Remove(icon)) list.Add(icon);
        ShowDoneEffect();
        var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(icon.id);
        HttpLoop.ErrorSmgPrompt(0, null, (cloth?.CCDname ?? icon.clothName ?? "") + Language.Instance.Get(EnchantedText), 0, 0);
        Busy(false);
    }

    private void ShowDoneEffect()
    {
        if (eEfftctPaly.IsAlive())
        {
            eEfftctPaly!.SetActive(false);
            eEfftctPaly.SetActive(true);
            return;
        }
        if (Resources.Load<Template>(DoneEffect) is not { } template) return;
        eEfftctPaly = template.Instantiate();
        eEfftctPaly.Transform.Position = Vector3.Zero;
    }
}
