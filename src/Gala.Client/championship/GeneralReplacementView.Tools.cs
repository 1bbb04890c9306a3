using System.Collections;
using System.Numerics;
using Gala.Client.Business;
using Gala.Engine;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.Client.Championship;

// The tool bar: the check layout, the sorts, the search, clearing with its short lock, and the way back.
public partial class GeneralReplacementView
{
    public const float ClearLock = 0.3f, EffectShift = 180;
    public static readonly Vector3 DollAt = new(-500, 101, 0), DollCheckAt = new(-320, 101, 0), ListAt = new(696, -105, 0),
        ListCheckAt = new(3374, -15, 0), EffectCheckAt = new(EffectShift, 0, 0);

    private SceneObject[] EditingPanels => [L.Side.Find(SceneObject), L.Floor.Find(SceneObject)];

    private SceneObject[] Tools => [L.Menus.Find(SceneObject), L.ToolBar.Find(SceneObject)];

    public void MneuCustomCheclk()
    {
        if (isButtonTime) return;
        foreach (var panel in EditingPanels.Concat(Tools)) panel.SetActive(false);
        L.CheckPanel.Find(SceneObject).SetActive(true);
        mGenreaSet?.SetActive(false);
        mStateChange?.SetActive(false);
        mClothIcon!.Transform.AnchoredPosition3D = ListCheckAt;
        DollContainer.AnchoredPosition3D = DollCheckAt;
        mClothEffect!.Transform.AnchoredPosition3D = EffectCheckAt;
        ShiftBackgroundEffects(-EffectShift);
    }

    public void MneuCustomCheclkExit()
    {
        if (isButtonTime) return;
        foreach (var panel in EditingPanels.Concat(Tools)) panel.SetActive(true);
        L.CheckPanel.Find(SceneObject).SetActive(false);
        mGenreaSet?.SetActive(true);
        mStateChange?.SetActive(true);
        mClothIcon!.Transform.AnchoredPosition3D = ListAt;
        DollContainer.AnchoredPosition3D = DollAt;
        mClothEffect!.Transform.AnchoredPosition3D = Vector3.Zero;
        ShiftBackgroundEffects(EffectShift);
    }

    // A background's effect belongs to the scene behind her, not to the doll: it stays where it stood while the
    // effect layer moves with the doll.
    private void ShiftBackgroundEffects(float dx)
    {
        if (_backgroundid == 0 || mClothEffect is null) return;
        string id = _backgroundid.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var holder = mClothEffect.ECtrans?.SceneObject ?? mClothEffect.SceneObject;
        // The effects stand in the holder's own units, which the doll's scale may shrink.
        float scale = holder.Transform.LocalScale.X is > 0 and var s ? s : 1;
        dx /= scale;
        for (int i = 0; i < holder.ChildCount; i++)
        {
            var effect = holder.GetChild(i);
            if (!effect.Name.Contains(id, StringComparison.Ordinal)) continue;
            var at = effect.Transform.AnchoredPosition3D;
            effect.Transform.AnchoredPosition3D = at with { X = at.X + dx };
        }
    }

    /// <summary>Opens or closes the sort choices beside the sort button.</summary>
    public void MenuCustonClothIconSortType(Transform trans)
    {
        isSort = !isSort;
        if (trans.Parent?.SceneObject is not { } bar) return;
        foreach (var choice in new[] { L.StarSort, L.CheapSort, L.DearSort })
            if (choice.GetOrNull(SceneObject) is { } button && button.SceneObject.Parent == bar) button.SceneObject.SetActive(isSort);
    }

    private void SortBy(EnumSort sort)
    {
        MenuCustonClothIconSortType(L.Sort.Get(SceneObject).Transform);
        Logic.CustiomzeClothSort((int)sort);
    }

    public void MenuCustomsClothsStarSort() => SortBy(EnumSort.EStarSort);

    public void MenuCustomsClothsPricelittSort() => SortBy(EnumSort.EChicSort);

    public void MenuCustomsClothsPriceBigSort() => SortBy(EnumSort.EPriceBig);

    public void CustiomzeClothSearouEnter() => Logic.CustiomzeClothSourou(Transform);

    public void CustiomzeClothClear()
    {
        if (isButtonTime) return;
        isButtonTime = true;
        Logic.CustiomzeClothClear();
        if (ClearBtn is not null) ClearBtn.Interactable = false;
        if (CheclkBtn is not null) CheclkBtn.Interactable = true;
        foreach (var cell in Cells())
        {
            if (cell.GetComponent<ProductsClothShowView>()?.mClothId != Logic.body_id) CellPart(L.CellWorn, cell.Transform).SetActive(false);
            CellPart(L.CellStarButton, cell.Transform).SceneObject.SetActive(false);
        }
        MathStateChange();
        StartRoutine(CustiomzeClothClearStop());
    }

    private IEnumerator CustiomzeClothClearStop()
    {
        yield return Wait.Seconds(ClearLock);
        if (ClearBtn is not null) ClearBtn.Interactable = true;
        if (CheclkBtn is not null) CheclkBtn.Interactable = false;
        isButtonTime = false;
    }

    /// <summary>
    /// Takes the doll apart and hides the screen; the logic resets and, unless a fight was sent, the cloth source
    /// shows the arena again.
    /// </summary>
    public void CustiomzeClothExit(bool isExitPvp)
    {
        if (isButtonTime) return;
        TakeDollApart();
        SceneObject.SetActive(false);
        Logic.CustiomzeClothExit(isExitPvp);
    }

    /// <summary>The way back to the arena, or after a fight was sent to the playback.</summary>
    public void Leave(bool toFight) => CustiomzeClothExit(toFight);
}
