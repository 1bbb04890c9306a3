/*
 * Draws the list of clothes that the control sends through IconChangeEvent. IconChange keeps the
 * list and gives its length to the NpcManage container, which calls Fill back for the cells it
 * lays out. Fill writes one cell and binds its tap, which opens the derivative view. After a
 * purchase ProductUpdateEvent redraws just the badge, from the state the control then reports.
 */
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using L = Gala.Client.Business.KaufhausDesignHouseLayout;

namespace Gala.Client.Business;

/// <summary>
/// The design house's grid of products: each cell the cloth's icon, frame by rarity, stars and name, a veil
/// while she holds none, and the derivative badge, whose tap opens the derivative clothes of that product.
/// </summary>
public class KaufhausDesignHouseProduct : Behaviour
{
    /// <summary>
    /// Badge is a prefix completed by the state from isProductExtra: state 1 gives 3_yansheng_1,
    /// state 2 gives 3_yansheng_2.
    /// </summary>
    public const string DerivativeTemplate = "Prefab/Kaufhaus/DesignDerivativeClothView", Badge = "3_yansheng_";

    /// <summary>
    /// Frames from low to high rarity; Fill uses them only when there are exactly three.
    /// </summary>
    public Sprite[] Packer = [];
    public NpcManage? mNpcManage;
    public List<ClothModle>? lKaufhausProductClothModle;
    public DesignDerivativeClothView? mDesignDerivativeClothView;

    /// <summary>
    /// Looked up again on each use; when it is null, products count as having no derivatives.
    /// </summary>
    private static KaufhausDesignHouseControl? Control => GameControl.GetControl<KaufhausDesignHouseControl>(nameof(KaufhausDesignHouseControl));

    protected override void Awake()
    {
        mNpcManage = L.GridContent.Get(SceneObject);
        if (L.Packer.GetOrNull(SceneObject) is { } packer) Packer = packer.Packer;
        mNpcManage.updateChildrenCallback += Fill;
        L.Exit.Get(SceneObject).OnClick.AddListener(Exit);
        L.ExplainButton.Get(SceneObject).OnClick.AddListener(() => CustomsExplain(true));
        L.ExplainClose.Get(SceneObject).OnClick.AddListener(() => CustomsExplain(false));
        var events = EventDispatch.Instance;
        events.AddEvent<List<ClothModle>>(KaufhausDesignHouseControl.IconChangeEvent, IconChange);
        events.AddEvent<int>(KaufhausDesignHouseControl.ProductUpdateEvent, DesignHouseProductUpdata);
    }

    protected override void OnDestroy()
    {
        var events = EventDispatch.Instance;
        events.RemoveEvent<List<ClothModle>>(KaufhausDesignHouseControl.IconChangeEvent, IconChange);
        events.RemoveEvent<int>(KaufhausDesignHouseControl.ProductUpdateEvent, DesignHouseProductUpdata);
        // On teardown the container may be gone before this behaviour, so it is checked before the
        // callback is taken off.
        if (mNpcManage.IsAlive()) mNpcManage!.updateChildrenCallback -= Fill;
    }

    public void IconChange(List<ClothModle>? list)
    {
        // Stored before SetAmount, because Fill reads the clothes from this field.
        lKaufhausProductClothModle = list;
        if (mNpcManage is null) return;
        // Cells left over from a longer list would stay visible otherwise: Fill only turns on the
        // cells it writes.
        foreach (var cell in Cells()) cell.SetActive(false);
        mNpcManage.SetAmount(list?.Count ?? 0, -1, null);
    }

    /// <summary>Fills cell <paramref name="trans"/> with cloth <paramref name="index"/> of the list; past its end the cell stays hidden.</summary>
    public void Fill(int index, Transform trans)
    {
        if (lKaufhausProductClothModle is not { } list || index < 0 || index >= list.Count) return;
        var cloth = list[index];
        // The row for the layout paths is the cell's sibling index. With 12 cells, cloth 15 has to
        // sit in a cell whose sibling index is below 12.
        int at = trans.SiblingIndex;
        trans.SceneObject.SetActive(true);
        // Remembered on the cell so that DesignHouseProductUpdata can find it by cloth id.
        trans.SceneObject.GetComponent<ProductsClothShowView>()!.mClothId = cloth.CCDid;
        L.CellName.Get(SceneObject, at).Content = cloth.CCDname ?? "";
        var icon = L.CellIcon.Get(SceneObject, at);
        icon.Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        icon.SceneObject.SetActive(true);
        // Rarity up to 2 takes frame 0, 3 and 4 take frame 1, anything higher takes frame 2.
        if (Packer.Length == 3) L.CellFrame.Get(SceneObject, at).Sprite = Packer[cloth.CCDrarity <= 2 ? 0 : cloth.CCDrarity <= 4 ? 1 : 2];
        var stars = L.CellStars.Find(SceneObject, at);
        for (int i = 0; i < stars.ChildCount; i++) stars.GetChild(i).SetActive(i < cloth.CCDrarity);
        int state = Control?.isProductExtra(cloth.CCDid) ?? 0;
        ShowBadge(at, state);
        bool none = cloth.Num < 1;
        L.CellVeil.Find(SceneObject, at).SetActive(none);
        L.CellNotHeld.Find(SceneObject, at).SetActive(none);
        var button = icon.SceneObject.GetComponent<Button>()!;
        // A reused cell still carries the listener of the cloth it showed before, and one tap
        // would open both.
        button.OnClick.RemoveAllListeners();
        if (state != 0) button.OnClick.AddListener(() => OpenDerivatives(cloth));
    }

    /// <summary>Redraws the badge of the product's cell after a purchase.</summary>
    public void DesignHouseProductUpdata(int iClothId)
    {
        var cell = Cells().LastOrDefault(c => c.GetComponent<ProductsClothShowView>()?.mClothId == iClothId);
        // A product without a cell needs nothing now, since Fill asks for its state when it is
        // drawn. The tap is not rebound here: buying the last missing derivative moves the state
        // from 1 to 2, and Fill binds the same listener for both.
        if (cell is null) return;
        ShowBadge(cell.SiblingIndex, Control?.isProductExtra(iClothId) ?? 0);
    }

    public void Exit()
    {
        // The house is hidden, not destroyed, so a panel left open would still be open when it is
        // shown again.
        L.RarityPanel.Find(SceneObject).SetActive(false);
        L.WayPanel.Find(SceneObject).SetActive(false);
        SceneObject.SetActive(false);
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
            ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.ClothsKind);
    }

    public void CustomsExplain(bool isShow) => L.Explain.Find(SceneObject).SetActive(isShow);

    /// <summary>Opens the derivative view of a product, created on the first opening and shown again after.</summary>
    public void OpenDerivatives(ClothModle cloth)
    {
        if (!mDesignDerivativeClothView.IsAlive())
        {
            var view = HttpInitCreat.InitHttpInitCreat(DerivativeTemplate, BackMainManage.Instance?.parentPlane ?? SceneObject.Parent?.Transform, Vector3.Zero, 0);
            mDesignDerivativeClothView = view?.GetComponent<DesignDerivativeClothView>();
        }
        // Still null when the view could not be created or lacks the component; the next tap tries
        // again.
        if (mDesignDerivativeClothView is null) return;
        mDesignDerivativeClothView.SceneObject.SetActive(true);
        // The last argument is true when she holds none of the product itself.
        mDesignDerivativeClothView.ShowDerivativeCloth(Control?.GetProductExtra(cloth.CCDid), cloth.CCDid, cloth.Num < 1);
    }

    private void ShowBadge(int at, int state)
    {
        var badge = L.CellBadge.Get(SceneObject, at);
        badge.SceneObject.SetActive(state != 0);
        // State 0 has no sprite, so the hidden badge keeps its old one.
        if (state == 0) return;
        badge.Sprite = HttpInitCreat.SpritePackerGet(L.Atlas, Badge + state);
        // Comes after the sprite, whose size it takes.
        badge.SetNativeSize();
    }

    private IEnumerable<SceneObject> Cells()
    {
        // Yields the direct children, hidden ones included, and nothing before Awake has found the
        // container.
        if (mNpcManage is null) yield break;
        var content = mNpcManage.SceneObject;
        for (int i = 0; i < content.ChildCount; i++) yield return content.GetChild(i);
    }
}
