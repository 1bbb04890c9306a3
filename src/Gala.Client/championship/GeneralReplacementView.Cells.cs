/*
 * Fills the grid's recycled cells and answers the taps on them. An index and a cell enter through
 * KaufhausCustomMadeInfiniteDropDown, which asks Logic for a cloth and, failing that, for a suit.
 * Filling a cell leaves the item's id in its ProductsClothShowView and binds a tap listener to
 * that item. A tap reads the worn id from Logic, changes the outfit there and corrects the marks
 * on the cells by those stored ids, while the doll follows the events Logic sends.
 */
using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.Client.Championship;

// A cell of the grid: a cloth or a suit with its frame by rarity, its stars, the worn mark and the mark of a cloth
// the body cannot wear; in the championship's own scene the star toggle of the worn cloth. A tap puts it on or
// takes it off.
public partial class GeneralReplacementView
{
    /// <summary>
    /// An owned icon with this kindId gets no star toggle, just as a body gets none.
    /// </summary>
    public const int SuitPreviewKind = 303;

    // A cell's parts by its place among the recycled cells, which the list reorders as it scrolls.
    private T CellPart<T>(ChildPath<T> path, Transform cell) where T : class => path.Get(SceneObject, cell.SiblingIndex);

    /// <summary>
    /// The sibling index is read on each call, so a listener that kept the cell's transform still
    /// finds the right parts after the list has moved the cell.
    /// </summary>
    private SceneObject CellPart(ChildPath path, Transform cell) => path.Find(SceneObject, cell.SiblingIndex);

    /// <summary>
    /// Picks one of three frames: rarity 2 and below gives 0, 3 and 4 give 1, 5 and above gives 2.
    /// </summary>
    private static int FrameOf(int rarity) => rarity <= 2 ? 0 : rarity <= 4 ? 1 : 2;

    private IEnumerable<SceneObject> Cells()
    {
        var content = mInfiniteDropDown!.SceneObject;
        for (int i = 0; i < content.ChildCount; i++) yield return content.GetChild(i);
    }

    public void KaufhausCustomMadeInfiniteDropDown(int index, Transform trans)
    {
        // An index outside the list yields neither a cloth nor a suit, and the suit path then
        // hides the cell.
        if (Logic.GetClothModle(index) is { } cloth) KaufhausCustomMadeInfiniteCloth(cloth, trans);
        else KaufhausCustomMadeInfiniteSuit(Logic.GetSuitModle(index), trans);
    }

    private void Frame(Transform cell, int rarity)
    {
        var frame = CellPart(L.CellFrame, cell).SceneObject;
        // FrameOf can return 2, so the sprite is set only when all three frames are there;
        // otherwise the frame keeps the one it has.
        if (Packer.Length == 3 && frame.GetComponent<Image>() is { } image) image.Sprite = Packer[FrameOf(rarity)];
        var stars = CellPart(L.CellStars, cell);
        // Runs over every star, not just the lit ones, because a reused cell still shows the
        // former item's count; rarity 3 lights indexes 0 to 2.
        for (int i = 0; i < stars.ChildCount; i++) stars.GetChild(i).SetActive(i < rarity);
        // Cells are filled again and again, so the press handler is added only once.
        if (frame.GetComponent<IncenseOnPress>() is null)
            frame.AddComponent<IncenseOnPress>().EventPressName = IncenseOnPress.EnumOnPress.OnPressClothKaufhaus;
    }

    public void KaufhausCustomMadeInfiniteCloth(ClothModle? cloth, Transform trans)
    {
        if (cloth is null)
        {
            trans.SceneObject.SetActive(false);
            return;
        }
        trans.SceneObject.SetActive(true);
        CellPart(L.CellName, trans).Content = cloth.CCDname ?? "";
        CellPart(L.CellIcon, trans).Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        Frame(trans, cloth.CCDrarity);
        var holder = trans.SceneObject.GetComponent<ProductsClothShowView>()!;
        // HideMarks and TapSuit find the cell of the formerly worn item by this id.
        holder.mClothId = cloth.CCDid;
        holder.UISet();
        var kind = (K)cloth.cCDType;
        bool worn = Logic.GetClothCustomizeSelectId(kind) == cloth.CCDid;
        var icon = IconModleMgr.Intante.FindIconId(cloth.CCDid);
        if (Scenes.Active == ScenceName.SNChampionship && icon is not null && icon.kindId is not ((int)K.UnitBody or SuitPreviewKind))
        {
            CellPart(L.CellStarFunc, trans).SetActive(true);
            var star = CellPart(L.CellStarButton, trans);
            star.OnClick.RemoveAllListeners();
            star.OnClick.AddListener(() => ToggleStar(cloth.CCDid, trans));
            ShowStar(trans, icon.IsStar);
        }
        CellPart(L.CellWorn, trans).SetActive(worn);
        CellPart(L.CellStarButton, trans).SceneObject.SetActive(worn);
        bool fits = cloth.cCDType == (int)K.UnitBody || GeneralReplacemenlControl.Fits(cloth, Logic.eBodyEnum);
        CellPart(L.CellBodyMark, trans).SetActive(!fits);
        var button = CellPart(L.CellFrame, trans);
        // The listener of the item shown before must go first, or one tap would act on both; a
        // cloth that does not fit gets no new one.
        button.OnClick.RemoveAllListeners();
        if (fits) button.OnClick.AddListener(() => TapCloth(cloth, kind, trans));
    }

    public void KaufhausCustomMadeInfiniteSuit(Suit? suit, Transform trans)
    {
        if (suit is not { suitPartModle.Count: > 0 })
        {
            trans.SceneObject.SetActive(false);
            return;
        }
        trans.SceneObject.SetActive(true);
        // The outfit keeps a suit only under the three kinds IsSuitKind knows; UnitSuit is not
        // among them and would be handled as a single cloth.
        var kind = suit.kind == (int)K.UnitSuit ? K.UinitSuitSys : (K)suit.kind;
        CellPart(L.CellName, trans).Content = suit.name ?? "";
        if (!string.IsNullOrEmpty(suit.AbundleName))
            CellPart(L.CellIcon, trans).Material = AssetsBundleManage.Instance.LoadAbundleIcon(suit.AbundleName, suit.icon ?? "", suit.kind);
        Frame(trans, suit.rarity);
        var holder = trans.SceneObject.GetComponent<ProductsClothShowView>()!;
        holder.mClothId = suit.id;
        holder.UISet();
        CellPart(L.CellWorn, trans).SetActive(Logic.GetClothCustomizeSelectId(kind) == suit.id);
        CellPart(L.CellBodyMark, trans).SetActive(false);
        var button = CellPart(L.CellFrame, trans);
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => TapSuit(suit.id, kind, trans));
    }

    /// <summary>
    /// Clears the worn mark of the given id and every star button, so that only the tapped cell can
    /// get its button back. An id of 0 means nothing of the kind was worn and matches no cell.
    /// </summary>
    private void HideMarks(int previous)
    {
        foreach (var cell in Cells())
        {
            if (cell.GetComponent<ProductsClothShowView>() is { } holder && holder.mClothId == previous && previous != 0)
                CellPart(L.CellWorn, cell.Transform).SetActive(false);
            CellPart(L.CellStarButton, cell.Transform).SceneObject.SetActive(false);
        }
    }

    private void TapCloth(ClothModle cloth, K kind, Transform cell)
    {
        if (!isOnPress) return;
        // Must be read before the outfit changes, since AddClothCustomizeSelectId overwrites it.
        // With 7 worn, a tap on 7 takes it off, and a tap on 9 unmarks 7 and puts 9 on.
        int previous = Logic.GetClothCustomizeSelectId(kind);
        HideMarks(previous);
        bool takeOff = previous == cloth.CCDid;
        Logic.AddClothCustomizeSelectId(kind, cloth.CCDid, takeOff, false);
        CellPart(L.CellWorn, cell).SetActive(!takeOff);
        if (CellPart(L.CellStarFunc, cell).ActiveSelf) CellPart(L.CellStarButton, cell).SceneObject.SetActive(!takeOff);
        Logic.SuitCheck(kind);
        MathStateChange();
    }

    private void TapSuit(int suitId, K kind, Transform cell)
    {
        if (!isOnPress) return;
        int previous = Logic.GetClothCustomizeSelectId(kind);
        foreach (var other in Cells())
            if (other.GetComponent<ProductsClothShowView>() is { } holder && holder.mClothId == previous && previous != 0)
                CellPart(L.CellWorn, other.Transform).SetActive(false);
        bool takeOff = previous == suitId;
        // When putting on, Logic first strips the worn suit of each suit kind; when taking off, it
        // removes only this kind's suit.
        Logic.AddClothCustomizeSelectId(kind, suitId, takeOff, false);
        CellPart(L.CellWorn, cell).SetActive(!takeOff);
        MathStateChange();
    }

    /// <summary>Flips the worn cloth's favourite mark; the marks changed go to the server when the screen is hidden.</summary>
    private void ToggleStar(int clothId, Transform cell)
    {
        if (IconModleMgr.Intante.FindIconId(clothId) is not { } icon) return;
        TrigStar = true;
        // An id is listed once however often it is flipped, and stays listed even when a second
        // tap restores the first state.
        if (!iconStarList.Contains(clothId)) iconStarList.Add(clothId);
        icon.IsStar = !icon.IsStar;
        ShowStar(cell, icon.IsStar);
    }

    private void ShowStar(Transform cell, bool starred)
    {
        CellPart(L.CellStarTag, cell).SetActive(starred);
        CellPart(L.CellStarShow, cell).SetActive(starred);
    }
}
