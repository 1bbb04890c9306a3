using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;
using L = Gala.Client.Business.DesignDerivativeClothViewLayout;

namespace Gala.Client.Business;

/// <summary>
/// The derivative clothes of one product, three to a row: a tile's icon, stars and name, a mark while she
/// lacks it; a chosen tile opens the buy panel under its row with the price in inspiration.
/// </summary>
public partial class DesignDerivativeClothView : Behaviour
{
    public const int Tiles = 15, Columns = 3, Hidden = 15;
    public const string BuyLabel = "101048";
    public const float GridWidth = 665, RowHeight = 240, GridBase = 490;

    public SceneObject[] gArrDerivativeBuy = [];
    public SceneObject? gSelect;
    public List<DesignHouseServer>? l_DesignHouseServer;
    public int iProductClothId;
    public int iDerivativeNum;

    // The tiles and their parts, taken while the grid is in the template's order: the buy cells move among them later.
    private SceneObject[] tiles = [], stars = [], notHeld = [], selects = [];
    private Image[] icons = [];
    private Text[] names = [];

    private Transform Grid => L.Grid.Find(SceneObject).Transform;

    protected override void Awake()
    {
        gArrDerivativeBuy = [L.BuyCell0.Find(SceneObject), L.BuyCell1.Find(SceneObject), L.BuyCell2.Find(SceneObject)];
        var rows = Enumerable.Range(0, Tiles).ToArray();
        tiles = [.. rows.Select(i => L.Tile.Find(SceneObject, i))];
        stars = [.. rows.Select(i => L.TileStars.Find(SceneObject, i))];
        notHeld = [.. rows.Select(i => L.TileNotHeld.Find(SceneObject, i))];
        selects = [.. rows.Select(i => L.TileSelect.Find(SceneObject, i))];
        icons = [.. rows.Select(i => L.TileIcon.Get(SceneObject, i))];
        names = [.. rows.Select(i => L.TileName.Get(SceneObject, i))];
        foreach (var tile in tiles) tile.GetComponent<Button>()!.OnClick.AddListener(() => SelectProductsDerivativeCloth(tile.Transform));
        L.Exit.Get(SceneObject).OnClick.AddListener(Exit);
    }

    protected override void OnEnable() => gSelect?.SetActive(false);

    public void Exit() => SceneObject.SetActive(false);

    /// <summary>Fills the view for one product; <paramref name="isClothParent"/> is true when she holds none of the product's cloth.</summary>
    public void ShowDerivativeCloth(List<DesignHouseServer>? lDesignHouseServer, int product_cloth_id, bool isClothParent)
    {
        if (lDesignHouseServer is not { Count: > 0 })
        {
            SceneObject.SetActive(false);
            return;
        }
        iProductClothId = product_cloth_id;
        l_DesignHouseServer = lDesignHouseServer;
        Place(Hidden, false);
        iDerivativeNum = Math.Min(lDesignHouseServer.Count, Tiles);
        for (int i = 0; i < iDerivativeNum; i++)
        {
            var extra = lDesignHouseServer[i];
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(extra.cloth_id) is not { } cloth) continue;
            FillTile(i, extra, cloth, isClothParent);
        }
        Grid.SizeDelta = new Vector2(GridWidth, RowHeight * (iDerivativeNum / Columns) + GridBase);
        for (int i = iDerivativeNum; i < Tiles; i++) Tile(i).SetActive(false);
        if (LovePools.initPools().EnchantTree(3) is { } tree && tree.trees_Dic.TryGetValue(tree.First_id ?? "", out var line))
            L.Talk.Get(SceneObject).Content = line.Word ?? "";
    }

    /// <summary>A tile's tap: the same tile again closes the buy panel; another opens it under the tile's row.</summary>
    public void SelectProductsDerivativeCloth(Transform trans)
    {
        int index = FontTool.tryParse(trans.SceneObject.Name);
        gSelect?.SetActive(false);
        if (index < 0 || index >= Tiles) return;
        var mark = selects[index];
        if (gSelect == mark)
        {
            gSelect = null;
            Place(Hidden, false);
            return;
        }
        gSelect = mark;
        mark.SetActive(true);
        Place(index - index % Columns + Columns, true);
        if (l_DesignHouseServer is null || index >= l_DesignHouseServer.Count) return;
        var extra = l_DesignHouseServer[index];
        L.BuyLabelText.Get(SceneObject).Content = Language.Instance.Get(BuyLabel);
        L.BuyPrice.Get(SceneObject).Content = "x" + extra.inspire_need.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var buy = L.BuyButton.Get(SceneObject);
        buy.OnClick.RemoveAllListeners();
        buy.OnClick.AddListener(() => Buy(extra));
    }

    /// <summary>Puts the three buy cells at grid position <paramref name="s"/> on, or hides them at the end.</summary>
    public void Place(int s, bool show)
    {
        foreach (var cell in gArrDerivativeBuy) cell.Transform.SetAsLastSibling();
        for (int j = 0; j < gArrDerivativeBuy.Length; j++)
        {
            gArrDerivativeBuy[j].SetActive(show);
            if (show) gArrDerivativeBuy[j].Transform.SiblingIndex = s + j;
        }
        if (show && s - iDerivativeNum is 1 or 2 && gArrDerivativeBuy.Length > 0)
            gArrDerivativeBuy[0].Transform.SiblingIndex = 2 * s - iDerivativeNum;
    }

    private SceneObject Tile(int i) => tiles[i];

    private void FillTile(int i, DesignHouseServer extra, ClothModle? cloth, bool isClothParent)
    {
        var tile = Tile(i);
        if (cloth is not null)
        {
            icons[i].Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
            stars[i].SetActive(true);
            for (int s = 0; s < stars[i].ChildCount; s++) stars[i].GetChild(s).SetActive(s < cloth.CCDrarity);
            names[i].Content = cloth.CCDname ?? "";
        }
        tile.SetActive(true);
        tile.GetComponent<Button>()!.Interactable = extra.is_have != 1 && !isClothParent;
        notHeld[i].SetActive(extra.is_have != 1);
    }
}
