using System.Collections;
using System.Numerics;
using Gala.Client.Ball.Invitation;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>
/// The NPC shop: one store's shopkeeper, its name and text, up to six goods whose stock the server holds, the
/// countdown to the next restock and a paid refresh. It builds its three panels from shared screens, and shows
/// nothing until a "ShowShop" names its store.
/// </summary>
public partial class ShopManage : Behaviour
{
    public const string NpcPanelTemplate = InvitationNpcLayout.Template;
    public const string CloseSprite = "UI/Share/4_guanbi_2";
    public const int Slots = 6;
    // The bar hangs from the top edge; made at the origin, it goes back just under the edge, where its name and
    // balances show whole. The keeper stands whole between the bar and the counter of goods below her.
    public static readonly Vector3 KeeperPlace = new(413, 1212, 0), KeeperScale = new(0.47f, 0.47f, 1), TopBarPlace = new(0, -30, 0);

    public sealed class Timer : RestockTimer;

    /// <summary>The picture panel, the goods panel and the top bar, once built.</summary>
    public readonly Component?[] monoChild = new Component?[3];
    public HttpCheckClient? netSocket;
    public ShopLogic? sjopLogic;
    public Transform? transParent;
    public SceneObject? Prompt;
    public GoodsItemView?[] goodsArray = [];
    public readonly Timer timers = new();
    public readonly string call = nameof(ClickInvok);
    public int shopId, currendGoodId;
    public string price = "0";
    public bool Isload, isCanRefresh;

    // The three panels as they were made, in this order, under the screen.
    private SceneObject? npcPanel, goodsPanel, topBar;

    private ShopOther? Picture => monoChild[0] as ShopOther;
    private ShopGoods? Goods => monoChild[1] as ShopGoods;
    private ShopTimeRefresh? Bar => monoChild[2] as ShopTimeRefresh;

    protected override void Awake()
    {
        goodsArray = new GoodsItemView?[Slots];
        netSocket = HttpCheckClient.Intance ?? SceneObject.AddComponent<HttpCheckClient>();
        var events = EventDispatch.Instance;
        events.AddEvent<ShopLogic?>(HandlerID.Han_IShopLogic, ShopLogicReview);
        events.AddEvent<int>(HandlerID.Handl_ShowShop, ShowShopMasonry);
        StartRoutine(LoadShop());
        ShopLogic.InitReset();
        events.TriggerEvent(HandlerID.Hand_ShopLogic, 0);
        events.AddEvent<bool>(HandlerID.Ha_RefreshProm, RefreshShopPrompt);
        events.AddEvent<bool>(HandlerID.Ha_RefreshShop, RefreshShopMasonry);
        events.AddEvent<string>(HandlerID.Hand_NpcSprite, NpcShow);
        events.AddEvent<string, int>(HandlerID.Han_ShopPrompt, ShopPromptBuy);
    }

    protected override void OnDestroy()
    {
        var events = EventDispatch.Instance;
        events.RemoveEvent<ShopLogic?>(HandlerID.Han_IShopLogic, ShopLogicReview);
        events.RemoveEvent<int>(HandlerID.Handl_ShowShop, ShowShopMasonry);
        events.RemoveEvent<bool>(HandlerID.Ha_RefreshProm, RefreshShopPrompt);
        events.RemoveEvent<bool>(HandlerID.Ha_RefreshShop, RefreshShopMasonry);
        events.RemoveEvent<string>(HandlerID.Hand_NpcSprite, NpcShow);
        events.RemoveEvent<string, int>(HandlerID.Han_ShopPrompt, ShopPromptBuy);
    }

    // Hidden, the shop shows no goods and stops counting; the next fetch starts the countdown again. Hidden by its
    // own close button over the hub, it lets the hub take its blur and menu back as a closed window does.
    protected override void OnDisable()
    {
        foreach (var cell in goodsArray)
            if (cell.IsAlive()) cell!.SceneObject.SetActive(false);
        CancelRepeat(call);
        if (!SceneObject.ActiveSelf && PartyMainDown.Instance.IsAlive()) EventDispatch.Instance.TriggerEvent("BlurBack", false, true);
    }

    public void ShopLogicReview(ShopLogic? args) => sjopLogic = args;

    // Each step waits for the next fixed-rate tick, as the shared screens it copies settle first.
    private IEnumerator LoadShop()
    {
        yield return Wait.FixedStep;
        // The shared panel puts its picture low on the left; the shop shows the keeper above its counter.
        npcPanel = Creat(NpcPanelTemplate);
        if (npcPanel is not null && InvitationNpcLayout.Host.FindOrNull(npcPanel) is { } host)
        {
            host.Transform.AnchoredPosition3D = KeeperPlace;
            host.Transform.LocalScale = KeeperScale;
        }
        ShopUpdateNpcInfo();
        yield return Wait.FixedStep;
        goodsPanel = Creat(ShopGoodsLayout.Template);
        yield return Wait.FixedStep;
        topBar = Creat(ShopTimeRefreshLayout.Template);
        RemoveOtherMono();
        ShopUpdateNameInfo();
        if (PartyMainDown.Instance.IsAlive())
            PartyMainDown.Instance!.SceneObject.Parent?.GetComponent<MoveMainMenu>()?.MovePosition(true);
        if (Isload) ShowShopMasonry();
        else Isload = true;
    }

    private SceneObject? Creat(string path)
    {
        var made = Resources.Load<Template>(path)?.Instantiate(Transform);
        if (made is null)
        {
            Log.Warning("the NPC shop cannot build its panel " + path);
            return null;
        }
        made.Transform.LocalPosition = Vector3.Zero;
        return made;
    }

    // The shared screens carry the ball's own behaviours, which have no part in a shop.
    private void RemoveOtherMono()
    {
        RemoveFirst<Ball.Views.TalkLookOption>();
        RemoveFirst<Ball.Net.NetDanceListNpc>();
        RemoveFirst<Ball.Net.HttpTalkWithNpc>();
        if (goodsPanel is null || topBar is not { } bar) return;
        monoChild[1] = goodsPanel.GetComponent<ShopGoods>() ?? goodsPanel.AddComponent<ShopGoods>();
        var top = bar.GetComponent<ShopTimeRefresh>() ?? bar.AddComponent<ShopTimeRefresh>();
        monoChild[2] = top;
        top.UpdataShow(price);
        top.Transform.AnchoredPosition3D = TopBarPlace;
        var goods = Goods!;
        transParent = goods.ShopParent;
        // The panel's own layout squares the grid's cells; our goods cells keep the size they are drawn at.
        var grid = goods.shopGoodsList;
        var (cell, spacing) = grid is null ? default : (grid.CellSize, grid.Spacing);
        goods.UpdataExitShow(HttpInitCreat.LoadSprite(CloseSprite));
        if (grid is not null) (grid.CellSize, grid.Spacing) = (cell, spacing);
        if (Scenes.Active == ScenceName.SNmain) return;
        var parent = ShopGoodsLayout.Frame.FindOrNull(goodsPanel)?.Transform ?? goodsPanel.Transform;
        top.coinBtn?.OnClick.AddListener(() => BuyCoin(parent, top.CoinmATShow));
        top.matBtn?.OnClick.AddListener(() => BuyMat(parent));
    }

    private void RemoveFirst<T>() where T : Component
    {
        if (GetComponentsInChildren<T>(true).FirstOrDefault() is { } found) Destroy(found);
    }

    /// <summary>The shopkeeper of the store shown; naming her also makes the store the catalogue's current one.</summary>
    public void ShopUpdateNpcInfo()
    {
        int npc = sjopLogic?.ShopNpcID(shopId) ?? 0;
        if (monoChild[0] is null && npcPanel is { } panel)
            monoChild[0] = panel.GetComponent<ShopOther>() ?? panel.AddComponent<ShopOther>();
        ShowPicture(npc.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>"NpcSprite": the shopkeeper's picture by name.</summary>
    public void NpcShow(string args) => ShowPicture(args);

    private void ShowPicture(string name)
    {
        Material? picture = null, overlay = null;
        if (HttpPublishClient.loadMode == eLoadMode.Abundle)
        {
            picture = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(name, "");
            overlay = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(name, "_0");
        }
        Picture?.UpdateShow(picture, picture is null ? null : overlay);
    }

    /// <summary>The store's text, its name and the balances.</summary>
    public void ShopUpdateNameInfo()
    {
        Goods?.UpdataExitShow(sjopLogic?.ShopInfomation(shopId) ?? "");
        Bar?.UpdataNameShow(sjopLogic?.ShopName(shopId) ?? "");
        Bar?.CoinmATShow();
    }
}
