using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Championship;

/// <summary>
/// The exchange store of the dress competitions: the match-coin store of the outfit-vote competition and the
/// two shops of the arena championship. It lists a store's clothes in eight categories and its materials in a
/// ninth, less the rows the server has closed, shows the holding of the store's one currency, sorts and
/// searches through the exchange store's bar, and buys one row at a time. Hiding it ends it.
/// </summary>
public partial class _MatchExchange : UIBaseMono
{
    public const string CompetitionStore = "CompetitionStore", Shop01 = "ChampionshipShop01", Shop02 = "ChampionshipShop02";
    public const string CloseListType = "store", BuyNMatchEvent = "BuyNMatch", MainMenuEvent = "ChampionshipMainMenu";
    public const string MaterialType = "material", MaterialPictures = "UI/UIPartyMain/Materia/", SelectTemplate = "Prefab/MainMenu/Gen_Select";
    public const string CoinPromptTemplate = "Prefab/ScenePath/_PromptInfoView", CoinPromptText = "21321";
    public const int MaterialKind = StoreBilDiane.MaterialList;
    public static readonly Vector3 SortBarAt = new(383, 0, 0);
    public const float MaterialIconSize = 100;

    static _MatchExchange() => ProcessState.Register(() =>
    {
        mStoreDic.Clear();
        storeBilLBEl = null;
        ItemKindbtn = null;
    });

    /// <summary>Store name → its goods, read the first time the store opens and kept for the run.</summary>
    public static readonly Dictionary<string, StoreBilCompetition> mStoreDic = new();
    /// <summary>The goods of the store on show.</summary>
    public static StoreBilCompetition? storeBilLBEl;
    /// <summary>The category button pressed last.</summary>
    public static Button? ItemKindbtn;

    /// <summary>The store it sells from: "CompetitionStore" (the default), "ChampionshipShop01" or "ChampionshipShop02".</summary>
    public string storeName = CompetitionStore;
    public List<int> Closeid_list = [];
    public List<IconModle>? IconList;
    public List<StoreBil>? intList;
    public List<Materia>? mateList;
    public List<StoreBil> thisBil = [];
    public List<IconModle> thisModle = [];
    public List<Materia> thismateList = [];
    /// <summary>True on a cloth category, false on the materials.</summary>
    public bool ItemKindtype { get; set; } = true;
    public Button? itemKind, itemResetKind;
    public string coinType = "", coinId = "";
    public Text? matchCoinTex;
    public NpcManage? verCloth, verMateria;
    public SceneObject? exchangeBody;
    public int indexInt = -1;
    public SceneObject? indexExchange, exchangeTrans;
    public SceneObject? materiaSelTrans;
    public Vector3 selPos = new(85, 92, 0);
    public int currentId = -1;
    public StoreBil? currBil;
    public bool isBuy;
    public SceneObject? Sortobj;
    public StoreSearch? storeSearch;

    /// <summary>Replies of "get_close_list" so far; a test waits on it.</summary>
    public int CloseListReplies { get; private set; }

    private bool bound;

    /// <summary>The store model of <see cref="storeName"/>, read and kept on first use.</summary>
    public StoreBilCompetition Store
    {
        get
        {
            if (!mStoreDic.TryGetValue(storeName, out var store)) mStoreDic[storeName] = store = new StoreBilCompetition(storeName);
            return storeBilLBEl = store;
        }
    }

    /// <summary>The server's number of the store: 1 and 2 for the championship's shops, 0 for the competition's.</summary>
    public int ShopId => storeName switch { Shop02 => 2, Shop01 => 1, _ => 0 };

    protected override void Awake() => Bind();

    protected override void Start()
    {
        _ = Store;
        _ = new HttpPublishClient(JsonRecords.ToJson(new Get_close_list(CloseListType, storeName)), HttpTcpPort.Get_Close_List, (smg, code) =>
        {
            if (this.IsAlive()) CloseListReply(smg, code);
        }, HttpPublishClient.GamePort);
    }

    protected override void OnEnable() => InitSore();

    private void Bind()
    {
        if (bound) return;
        bound = true;
        var root = SceneObject;
        exchangeBody = _MatchExchangeLayout.Body.FindOrNull(root);
        var kinds = Enumerable.Range(0, _MatchExchangeLayout.Kinds).Select(i => _MatchExchangeLayout.Kind.Get(root, i)).ToArray();
        itemResetKind = kinds[0];
        for (int i = 0; i < kinds.Length; i++)
        {
            int kind = i;
            var button = kinds[i];
            button.OnClick.AddListener(() => OnClickItemKind(button, kind));
        }
        verCloth = _MatchExchangeLayout.Clothes.Get(root);
        verMateria = _MatchExchangeLayout.Materials.Get(root);
        ShopGoodsShowcase.MakeCells(verCloth, StoreExchangeLayout.ClothCell);
        ShopGoodsShowcase.MakeCells(verMateria, StoreExchangeLayout.MateriaCell);
        verCloth.updateChildrenCallback += ClothCallback;
        verMateria.updateChildrenCallback += MateriaCallback;
        _MatchExchangeLayout.Exit.Get(root).OnClick.AddListener(Exit);
        _MatchExchangeLayout.Buy.Get(root).OnClick.AddListener(OnClickBuy);
        _MatchExchangeLayout.CoinButton.Get(root).OnClick.AddListener(CoinPrompt);
        matchCoinTex = _MatchExchangeLayout.CoinText.Get(root);
        var events = EventDispatch.Instance;
        events.AddEvent(MonetaryMgr.NMatchEvent, RefreshCurrency);
        events.AddEvent(BuyNMatchEvent, RewardShow);
    }

    protected override void OnDisable()
    {
        // Hiding ends the screen; the next opening makes a new one from the template.
        if (SortAndSearch._match == this) SortAndSearch._match = null;
        if (storeSearch.IsAlive() && storeSearch!.Pitch.Count > 0) storeSearch.ClearOnClick();
        Destroy(SceneObject);
    }

    protected override void OnDestroy()
    {
        var events = EventDispatch.Instance;
        events.RemoveEvent(MonetaryMgr.NMatchEvent, RefreshCurrency);
        events.RemoveEvent(BuyNMatchEvent, RewardShow);
        if (SortAndSearch._match == this) SortAndSearch._match = null;
    }

    /// <summary>Makes the sort bar once and registers the screen with it, so that its sorts and searches come here.</summary>
    public void InitSore()
    {
        if (!Sortobj.IsAlive())
        {
            Sortobj = Resources.Load<Template>(SortAndSearchLayout.Template)?.Instantiate(Transform);
            if (Sortobj is null) return;
            Sortobj.Transform.LocalPosition = SortBarAt;
            storeSearch = SortAndSearchLayout.Panel.Get(Sortobj);
        }
        SortAndSearch._match = this;
    }

    /// <summary>Shows the store on its first category, the materials hidden, with the holding of its currency.</summary>
    public override void Enter(UIContent? content)
    {
        base.Enter(content);
        Bind();
        InitSore();
        if (itemResetKind is not null) OnClickItemKind(itemResetKind, 0);
        verMateria?.SceneObject.Parent?.SetActive(false);
        RefreshCurrency();
    }

    /// <summary>The closed rows: a refusal is shown and the store opens with none closed; either way it opens anew.</summary>
    public void CloseListReply(string smg, int error)
    {
        CloseListReplies++;
        Closeid_list.Clear();
        if (error != 0) HttpLoop.ErrorSmgPrompt(error, null, null, 0, 0);
        else if (ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data] is System.Text.Json.Nodes.JsonArray ids)
            foreach (var id in ids) Closeid_list.Add(FontTool.tryParse(id?.ToString()));
        Enter(null);
    }

    /// <summary>
    /// The store's one currency, from the first row of its first cloth category that has one. A store that sells
    /// only materials takes it from its material rows, or it could never sell.
    /// </summary>
    public void RefreshCurrency()
    {
        var store = Store;
        var first = Enumerable.Range(0, MaterialKind + 1).Select(i => store.IntList(i, Closeid_list)).FirstOrDefault(rows => rows is { Count: > 0 })?[0];
        if (first is not null) (coinType, coinId) = (first.CoinType, first.CoinId);
        var icon = _MatchExchangeLayout.CoinIcon.GetOrNull(SceneObject);
        if (icon is not null)
        {
            icon.Sprite = null;
            icon.Material = null;
        }
        if (coinType.Length == 0) return;
        if (coinType != MaterialType)
        {
            if (icon is not null) icon.Sprite = Hub.AwardMgr.RewardIcon(coinType, "0", "0", out _);
        }
        else if (icon is not null)
        {
            icon.Material = Foundation.Assets.AssetsBundleManage.Instance.LoadETC1Material(MaterialPictures,
                (MateriaStream.Instance.GetMateria(FontTool.tryParse(coinId))?.Icon ?? 0).ToString(CultureInfo.InvariantCulture));
            icon.Transform.SizeDelta = new Vector2(MaterialIconSize, MaterialIconSize);
        }
        if (matchCoinTex is not null) matchCoinTex.Content = Holding().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>What the player holds of the store's currency; 0 while the store has none.</summary>
    public int Holding() => coinType.Length == 0 ? 0
        : coinType == MaterialType ? MateriaStream.Instance.GetMateria(FontTool.tryParse(coinId))?.HoldNum ?? 0
        : MonetaryMgr.Instance.GetCurrency(coinType);

    /// <summary>What match coins are; the championship's shops say nothing.</summary>
    public void CoinPrompt()
    {
        if (storeName != CompetitionStore) return;
        HttpInitCreat.InitHttpInitCreat(CoinPromptTemplate, Transform, Vector3.Zero, 0)?.GetComponent<_PromptInfo>()
            ?.Enter(_PromptInfo.InfoName + "#" + Language.Instance.Get(CoinPromptText) + "#");
    }

    /// <summary>Leaves the store, unless a purchase is in flight: back to the competition's screen, or the championship's menu.</summary>
    public void Exit()
    {
        if (isBuy) return;
        if (storeName == CompetitionStore)
        {
            var parent = SceneObject.Parent;
            parent?.FindChild("SuitShowBoby")?.SetActive(true);
            parent?.FindChild("_MatchChangePair")?.SetActive(true);
        }
        else if (storeName is Shop01 or Shop02) EventDispatch.Instance.TriggerEvent(MainMenuEvent);
        SceneObject.SetActive(false);
    }
}
