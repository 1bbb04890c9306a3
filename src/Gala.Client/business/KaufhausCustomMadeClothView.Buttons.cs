/*
 * Answers the buttons around the doll, mostly by passing the choice to Control and then bringing
 * the screen's own panels and ticks into line. Clearing raises isButtonTime for ButtonDelay
 * seconds, and while it is up a second clear, both check layout switches and the exit do nothing.
 * A sale runs in two steps: CustomMadeDemandSell sends the worn clothes, and Sold handles the
 * reply, either reporting the error or handing over to the settlement.
 */
using System.Collections;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.Client.Business;

// The tool bar and the side: the check layout, the sorts, clearing with its short delay, the search, the way
// back, the demand panel and the sale.
public partial class KaufhausCustomMadeClothView
{
    public const float ButtonDelay = 0.3f;

    /// <summary>
    /// The product list is missing here on purpose: it is moved aside and put out of sight instead
    /// of being deactivated, so both check layout methods treat it separately.
    /// </summary>
    private SceneObject[] EditingPanels => [L.Side.Find(SceneObject), L.Menus.Find(SceneObject), L.Floor.Find(SceneObject), L.ToolBar.Find(SceneObject)];

    public void MneuCustomCheclk()
    {
        if (isButtonTime) return;
        foreach (var panel in EditingPanels) panel.SetActive(false);
        mClothIcon!.Transform.AnchoredPosition3D = ListCheckAt;
        // Parked past the edge, the list still stood on a screen that shows: it goes out of sight as well.
        OutOfSight.Set(mClothIcon, true);
        L.CheckPanel.Find(SceneObject).SetActive(true);
        // With a partner shown the doll keeps its usual place; otherwise it moves. The effect
        // panel follows the same choice, or the effects would no longer lie over the clothes.
        _doll!.Transform.AnchoredPosition3D = isPartner ? DollAt : DollCheckAt;
        mClothEffect!.Transform.AnchoredPosition3D = isPartner ? System.Numerics.Vector3.Zero : EffectCheckAt;
    }

    public void MneuCustomCheclkExit()
    {
        if (isButtonTime) return;
        foreach (var panel in EditingPanels) panel.SetActive(true);
        mClothIcon!.Transform.AnchoredPosition3D = ListAt;
        OutOfSight.Set(mClothIcon, false);
        L.CheckPanel.Find(SceneObject).SetActive(false);
        _doll!.Transform.AnchoredPosition3D = DollAt;
        mClothEffect!.Transform.AnchoredPosition3D = System.Numerics.Vector3.Zero;
    }

    /// <summary>Shows or hides the sort choices, children 8 to 10 of the sort button's parent.</summary>
    public void MenuCustonClothIconSortType(Transform trans)
    {
        // The flag flips before the parent is looked up, so a caller that wants a known result
        // sets isSort to the opposite first, as the menu's way back does.
        isSort = !isSort;
        if (trans.Parent?.SceneObject is not { } bar) return;
        for (int i = 8; i <= 10 && i < bar.ChildCount; i++) bar.GetChild(i).SetActive(isSort);
    }

    private void SortBy(EnumSort sort)
    {
        // A sort is picked while the choices are open, so this toggle closes them.
        MenuCustonClothIconSortType(L.Sort.Get(SceneObject).Transform);
        Control.CustiomzeClothSort(sort);
    }

    public void MenuCustomsClothsStarSort() => SortBy(EnumSort.EStarSort);

    public void MenuCustomsClothsPricelittSort() => SortBy(EnumSort.EPriceLittle);

    public void MenuCustomsClothsPriceBigSort() => SortBy(EnumSort.EPriceBig);

    public void MenuCustomsClothsProductsSort() => SortBy(EnumSort.EChicSort);

    public void CustiomzeClothClear()
    {
        if (isButtonTime) return;
        isButtonTime = true;
        Control.CustiomzeClothClear();
        if (ClearBtn is not null) ClearBtn.Enabled = false;
        if (CheclkBtn is not null) CheclkBtn.Enabled = true;
        // Control knows nothing of the ticks on the recycled cells, so they are hidden here, each
        // found by its current sibling index.
        foreach (var cell in Cells()) L.CellWorn.Find(SceneObject, cell.SiblingIndex).SetActive(false);
        StartRoutine(ClearDelay());
    }

    /// <summary>
    /// Puts back the two button states swapped by the clear, and lowers isButtonTime last.
    /// </summary>
    private IEnumerator ClearDelay()
    {
        yield return Wait.Seconds(ButtonDelay);
        if (ClearBtn is not null) ClearBtn.Enabled = true;
        if (CheclkBtn is not null) CheclkBtn.Enabled = false;
        isButtonTime = false;
    }

    public void CustiomzeClothSearouEnter() => Control.CustiomzeClothSourou(Transform);

    public void CustiomzeClothExit()
    {
        if (isButtonTime) return;
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
            ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.ClothsKind);
        // Runs whether or not the hospitality control was found, so leaving destroys this screen
        // either way.
        Destroy(SceneObject);
    }

    public void CustomMadeDemandCreat()
    {
        isCustomsTop = !isCustomsTop;
        mCustomsTop = Control.CustomMadeDemandCreat(Transform, isCustomsTop);
        if (mCustomsTop is null) return;
        var match = CustomMadeDemandViewLayout.Auto.Get(mCustomsTop);
        // The panel's button may already carry a listener from an earlier opening; without this,
        // one tap could run the matching twice.
        match.OnClick.RemoveAllListeners();
        match.OnClick.AddListener(CustomACollocation);
    }

    /// <summary>
    /// With nothing worn the player gets a message and no request is sent. The screen stays as it
    /// is until Sold hears the reply.
    /// </summary>
    public void CustomMadeDemandSell()
    {
        var worn = Control.CurrCloths;
        if (worn.Count == 0)
        {
            HttpLoop.ErrorSmgPrompt(Foundation.Text.FontTool.tryParse(NothingWornText), null, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        var customer = Control.mget_customize_shop_info;
        var record = new SatisfyCustomer(worn, customer?.customizNpcId ?? "");
        _ = new HttpPublishClient(JsonRecords.ToJson(record), SellCommand, Sold, HttpPublishClient.GamePort);
    }

    private void Sold(string smg, int code)
    {
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            return;
        }
        // The currency is set before the settlement view is created, and the event follows the
        // creation, so that a view which subscribes while being created can receive the reply.
        CustomsSettlementView.sMoneyType = mCurrency;
        Control.CustomsSettlementCreat(BackMainManage.Instance?.parentPlane);
        SceneObject.SetActive(false);
        int customer = Control.mget_customize_shop_info?.customer_id ?? 0;
        Log.Info(customer.ToString(System.Globalization.CultureInfo.InvariantCulture));
        EventDispatch.Instance.TriggerEvent(SettlementEvent, smg, customer);
    }
}
