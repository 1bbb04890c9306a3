using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The table shop scene "GameTableShop": one themed clothing shop of "TableShop.csv" at a time, browsed with next
/// and previous through the ids its opener put in <see cref="SIDList"/>, its clothes on a doll, bought one by one
/// for the shop's material, intelligence item or currency at the server's discount.
/// </summary>
public partial class TableShopMgr : Behaviour
{
    public const string SceneName = DancePvp.TableShopSceneName;

    static TableShopMgr() => ProcessState.Register(() => SIDList.Clear());

    /// <summary>The shop ids to browse, in order; the opener fills it before it loads the scene.</summary>
    public static readonly List<int> SIDList = [];

    public string shopId = "";
    public SceneObject? iconGroupLeft;
    public SceneObject? concertBuy;
    public SceneObject? socketLoad;
    public string buyClothId = "";
    public int currClothId;
    public TableShop? tableShop;
    public SceneObject? body;
    public Text? shopName;
    public List<ClothModle> clothModleList = new();
    public List<int>? shopIdList;
    public string materialSmg = "";
    public int shopIndex;
    public Button? nextBtn, lastBtn;
    public SceneObject? currObj;
    public int currPrize;

    protected override void Start()
    {
        var root = SceneObject;
        iconGroupLeft = TableShopLayout.Items.Find(root);
        concertBuy = TableShopLayout.Confirm.Find(root);
        body = TableShopLayout.Body.Find(root);
        shopName = TableShopLayout.Name.Get(root);
        nextBtn = TableShopLayout.Next.Get(root);
        lastBtn = TableShopLayout.Previous.Get(root);
        nextBtn.OnClick.AddListener(() => SetIDInit(shopIdList ?? SIDList, shopIndex + 1));
        lastBtn.OnClick.AddListener(() => SetIDInit(shopIdList ?? SIDList, shopIndex - 1));
        TableShopLayout.Back.Get(root).OnClick.AddListener(() => GameStartLogic.Instance.loadCurrendScene(ScenceName.SNmain));
        TableShopLayout.ConfirmBuy.Get(root).OnClick.AddListener(BuyConfirmed);
        TableShopLayout.ConfirmCancel.Get(root).OnClick.AddListener(() => concertBuy.SetActive(false));
        for (int k = 0; k < TableShopLayout.Cells; k++)
        {
            int slot = k;
            TableShopLayout.CellIcon.Get(root, k).OnClick.AddListener(() => ChooseItem(slot));
            TableShopLayout.CellFrame.Get(root, k).OnClick.AddListener(() => ChooseItem(slot));
        }
        SetIDInit(SIDList, 0);
    }

    /// <summary>Shows the shop at <paramref name="index"/> of <paramref name="idlist"/>, wrapping at both ends.</summary>
    public void SetIDInit(List<int> idlist, int index)
    {
        shopIdList ??= idlist;
        string[] lines;
        try
        {
            lines = StreamTool.LoadStreamingText(TableShop.FileName);
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Log.Warning($"{TableShop.FileName}: {e.Message}");
            lines = [];
        }
        if (lines.Length < 3)
        {
            Destroy(SceneObject);
            return;
        }
        SetArrows(false);
        var ids = shopIdList;
        if (ids.Count == 0)
        {
            // An opener whose activity lists no table shop: nothing to show, and nothing wrong with the table.
            Log.Info("The table shop was opened without a shop id.");
            EmptyShop();
            return;
        }
        if (index < 0) index = ids.Count - 1;
        if (index >= ids.Count) index = 0;
        if (ids.Count == 1)
        {
            nextBtn?.SceneObject.SetActive(false);
            lastBtn?.SceneObject.SetActive(false);
        }
        string id = ids[index].ToString(System.Globalization.CultureInfo.InvariantCulture);
        shopId = id;
        shopIndex = index;
        tableShop = TableShop.Find(lines, id, out string fault);
        if (tableShop is null)
        {
            Log.Warning(fault);
            EmptyShop();
            return;
        }
        if (shopName is not null) shopName.Content = tableShop.shopName;
        ShowBackground(tableShop.shopBack);
        if (tableShop.shopMoneyType == "info") SendIntelligenceList();
        else SendMaterialList();
    }

    // A shop the table cannot show: no cells, no doll, and the arrows free to go on to the next one.
    private void EmptyShop()
    {
        tableShop = null;
        if (shopName is not null) shopName.Content = "";
        // No clothes to wear: the doll, never dressed, would stand as a bare white patch.
        if (body.IsAlive()) body!.SetActive(false);
        HideCells();
        RemoveOverlay();
        SetArrows(true);
    }

    private void ShowBackground(string name)
    {
        if (name.Length == 0) return;
        try
        {
            if (Foundation.Assets.AssetsBundleManage.Instance.LoadAbundleTableShopImage(name) is { } picture) TableShopLayout.Background.Get(SceneObject).Sprite = picture;
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            // The shop keeps its own picture.
            Log.Info($"table shop background {name}: {e.Message}");
        }
    }

    private void SetArrows(bool clickable)
    {
        if (nextBtn is not null) nextBtn.Interactable = clickable;
        if (lastBtn is not null) lastBtn.Interactable = clickable;
    }

    private void ShowOverlay()
    {
        if (socketLoad.IsAlive()) return;
        socketLoad = Resources.Load<Template>(ScreenContracts.SocketLoad)?.Instantiate(Transform);
    }

    private void RemoveOverlay()
    {
        if (socketLoad.IsAlive()) Destroy(socketLoad!);
        socketLoad = null;
    }

    private void HideCells()
    {
        for (int k = 0; k < TableShopLayout.Cells; k++) TableShopLayout.Cell.Find(SceneObject, k).SetActive(false);
    }
}
