using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>
/// The exchange store (store 4010002): the goods of its table, one kind at a time (eight cloth kinds and the
/// materials), less the rows the server has closed, at the percentage of the list price the shop street sets.
/// A cloth chosen is tried on the preview; one item at a time is bought through the store's buy prompt. The
/// goods table is also the price list of the codex, the workshop and the perfume house.
/// </summary>
public partial class StoreExchange : UIBaseMono
{
    public const int StoreId = 4010002;
    public const string TableName = "yalulu";
    public const string StreetObject = "Shop(Clone)", StreetDialog = "shopSelect";
    public const string CloseListType = "store";
    public const string Background = "bg_44", SelectTemplate = "Prefab/MainMenu/Gen_Select", BodyChangeTemplate = "Prefab/BodyChange";
    public const string StorePromptEvent = "StorePrompt", BuyNMatchEvent = "BuyNMatch";
    public const int MaterialKind = StoreBilDiane.MaterialList;
    public const int BuyWindowOrder = 601;
    public static readonly Vector3 SortBarAt = new(383, 0, 0);

    static StoreExchange() => ProcessState.Register(() =>
    {
        storeBilLBEl = null;
        ItemKindbtn = null;
    });

    private static StoreBilDiane? storeBilLBEl;

    /// <summary>The store's goods table, read on first use and dropped with the store screen.</summary>
    public static StoreBilDiane StoreBilLBEl => storeBilLBEl ??= new StoreBilDiane(TableName);

    /// <summary>The kind button chosen last.</summary>
    public static Button? ItemKindbtn;

    public SceneObject? materiaSelTrans;
    public int currentId = -1;
    public SceneObject? Prompt;
    public SceneObject? shopObj;
    public Image? background;
    public Text? coinTex, matTex;
    private int precentNum = -1;
    public SceneObject? exchangeBody;
    public SceneObject? exchangeTrans;
    public List<IconModle>? IconList;
    public List<Materia>? mateList;
    public List<StoreBil>? intList;
    public Button? itemKind, itemResetKind;
    public Text? matchCoinTex;
    public NpcManage? verCloth, verMateria;
    public SceneObject? indexExchange;
    public StoreBil? currBil;
    public int indexInt = -1;
    public bool isBuy;
    public ClothIdiosomaBtnSet? clothIdiosomaBtnSet;
    public SceneObject? Sortobj;
    public List<StoreBil> thisBil = [];
    public List<IconModle> thisModle = [];
    public List<Materia> thismateList = [];
    public StoreSearch? storeSearch;
    public bool ItemKindtype = true;
    public List<int> Closeid_list = [];
    private Button[] kindButtons = [];

    /// <summary>Replies of "get_close_list" so far; a test waits on it.</summary>
    public int CloseListReplies { get; private set; }

    /// <summary>The price factor in percent; −1 until the opener sets it.</summary>
    public int PrecentNum { get => precentNum; set => precentNum = value; }

    /// <summary>What the player pays for a list price at this screen's factor.</summary>
    public int PrecentGoodsPrice(int goodsPrice) => PrecentGoodsPrice(goodsPrice, precentNum);

    /// <summary>
    /// What the player pays for a list price at a factor. Every step is single precision, so 21 % of 300 is 62,
    /// not 63; the server charges by the same arithmetic.
    /// </summary>
    public static int PrecentGoodsPrice(int goodsPrice, int percent)
    {
        float factor = (float)((float)percent / 100.0f);
        return (int)(float)(factor * (float)goodsPrice);
    }

    protected override void Awake()
    {
        _ = StoreBilLBEl;
        var root = SceneObject;
        exchangeBody = StoreExchangeLayout.Body.Find(root);
        InitSore();
        kindButtons = Enumerable.Range(0, StoreExchangeLayout.Kinds).Select(i => StoreExchangeLayout.Kind.Get(root, i)).ToArray();
        itemResetKind = kindButtons[0];
        for (int i = 0; i < kindButtons.Length; i++)
        {
            int kind = i;
            var button = kindButtons[i];
            button.OnClick.AddListener(() => OnClickItemKind(button, kind));
        }
        verCloth = StoreExchangeLayout.Clothes.Get(root);
        verMateria = StoreExchangeLayout.Materials.Get(root);
        ShopGoodsShowcase.MakeCells(verCloth, StoreExchangeLayout.ClothCell);
        ShopGoodsShowcase.MakeCells(verMateria, StoreExchangeLayout.MateriaCell);
        verCloth.updateChildrenCallback += ClothCallback;
        verMateria.updateChildrenCallback += MateriaCallback;
        StoreExchangeLayout.Exit.Get(root).OnClick.AddListener(Exit);
        StoreExchangeLayout.Buy.Get(root).OnClick.AddListener(OnClickNormal);
        matchCoinTex = StoreExchangeLayout.MatchCoin.Get(root);
        SetMatch();
        EventDispatch.Instance.AddEvent(MonetaryMgr.NMatchEvent, SetMatch);

        background = StoreExchangeLayout.Background.Get(root);
        background.Material = AssetsBundleManage.Instance.LoadAbundleMateBack("", Background);
        EventDispatch.Instance.AddEvent(BuyNMatchEvent, RewardShow);
        coinTex = StoreExchangeLayout.Coin.Get(root);
        matTex = StoreExchangeLayout.Diamond.Get(root);
        CoinShow();
        if (coinTex.SceneObject.Parent?.GetComponent<Button>() is { } coinButton)
            coinButton.OnClick.AddListener(() => AddCanvas(ShopManage.BuyCoin(Transform, CoinShow), BuyWindowOrder));
        if (matTex.SceneObject.Parent?.GetComponent<Button>() is { } diamondButton)
            diamondButton.OnClick.AddListener(() => AddCanvas(ShopManage.BuyMat(Transform), BuyWindowOrder));
        EventDispatch.Instance.AddEvent<string, int>(StorePromptEvent, StorePromptBuy);
    }

    protected override void Start()
    {
        // The street stays beside the store, hidden, to come back to.
        if (!shopObj.IsAlive()) shopObj = SceneObject.Parent?.FindChild(StreetObject);
        shopObj?.SetActive(false);
    }

    protected override void OnEnable()
    {
        _ = new HttpPublishClient(JsonRecords.ToJson(new Get_close_list(CloseListType, TableName)), HttpTcpPort.Get_Close_List, (smg, code) =>
        {
            if (this.IsAlive()) CloseListReply(smg, code);
        }, HttpPublishClient.GamePort);
        InitSore();
    }

    protected override void OnDisable()
    {
        if (clothIdiosomaBtnSet.IsAlive()) Destroy(clothIdiosomaBtnSet!.SceneObject);
        clothIdiosomaBtnSet = null;
        if (SortAndSearch.store == this) SortAndSearch.store = null;
        if (storeSearch.IsAlive() && storeSearch!.Pitch.Count > 0) storeSearch.ClearOnClick();
        Destroy(SceneObject);
    }

    protected override void OnDestroy()
    {
        var events = EventDispatch.Instance;
        events.RemoveEvent(MonetaryMgr.NMatchEvent, SetMatch);
        events.RemoveEvent(BuyNMatchEvent, RewardShow);
        events.RemoveEvent<string, int>(StorePromptEvent, StorePromptBuy);
        if (SortAndSearch.store == this) SortAndSearch.store = null;
        storeBilLBEl = null;
    }

    /// <summary>Makes the sort bar once and registers the screen with it.</summary>
    public void InitSore()
    {
        if (!Sortobj.IsAlive())
        {
            Sortobj = Resources.Load<Template>(SortAndSearchLayout.Template)?.Instantiate(Transform);
            if (Sortobj is null) return;
            Sortobj.Transform.LocalPosition = SortBarAt;
            storeSearch = SortAndSearchLayout.Panel.Get(Sortobj);
        }
        SortAndSearch.store = this;
    }

    /// <summary>The closed rows: a refusal is shown and the store opens with none closed.</summary>
    public void CloseListReply(string smg, int error)
    {
        CloseListReplies++;
        Closeid_list.Clear();
        if (error != 0) HttpLoop.ErrorSmgPrompt(error, Transform, null, 0, 0);
        else if (ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data] is System.Text.Json.Nodes.JsonArray ids)
            foreach (var id in ids) Closeid_list.Add(FontTool.tryParse(id?.ToString()));
        Enter(null);
    }

    /// <summary>Shows the store on its first kind, with the player's bar under the hub's menu.</summary>
    public override void Enter(UIContent? content)
    {
        base.Enter(content);
        if (BackMainManage.Instance is { } back && PartyMainDown.Instance.IsAlive())
            back.SetBlurTrue(PartyMainDown.Instance!.Transform, false);
        if (itemResetKind is not null) OnClickItemKind(itemResetKind, 0);
        verMateria?.SceneObject.Parent?.SetActive(false);
        SetMatch();
    }

    /// <summary>Leaves for the shop street; refused while a purchase is in flight.</summary>
    public void Exit()
    {
        if (isBuy) return;
        shopObj?.SetActive(true);
        if (BackMainManage.Instance is { } back)
        {
            back.SetBlurTrue(back.Transform, true);
            PartyMainDown.Instance.OrNull()?.SceneObject.Parent?.GetComponent<MoveMainMenu>()?.MovePosition(false);
        }
        var parent = SceneObject.Parent;
        SceneObject.SetActive(false);
        if (parent?.FindChild(StreetObject + "/" + StreetDialog) is { ActiveSelf: false } dialog) dialog.SetActive(true);
    }

    public void CoinShow()
    {
        if (coinTex is not null) coinTex.Content = UserPlayer.Instance.Coin.ToString(CultureInfo.InvariantCulture);
        if (matTex is not null) matTex.Content = UserPlayer.Instance.Masonry.ToString(CultureInfo.InvariantCulture);
    }

    public void SetMatch()
    {
        if (matchCoinTex is not null) matchCoinTex.Content = UserPlayer.Instance.NMatch.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Gives a window its own drawing layer above the store.</summary>
    public static void AddCanvas(SceneObject? _game, int cans)
    {
        if (!_game.IsAlive()) return;
        var canvas = _game!.GetComponent<Canvas>() ?? _game.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = cans;
        if (_game.GetComponent<GraphicRaycaster>() is null) _game.AddComponent<GraphicRaycaster>();
    }
}
