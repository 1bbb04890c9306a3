/*
 * Toggles the design house's two ownership filters and opens or closes its rarity and way rows.
 * Awake binds the four buttons; the filter handlers go through Flip, which changes the shared
 * arrSeasou and raises SearouEvent with it, while the row handlers touch only a panel and its
 * flag.
 */
using Gala.Client.Foundation.Events;
using Gala.Engine;
using L = Gala.Client.Business.KaufhausDesignHouseLayout;

namespace Gala.Client.Business;

/// <summary>The design house's ownership options (held, not held) and the buttons that open the rarity and way rows.</summary>
public class DesignHouseSeasouView : Behaviour
{
    /// <summary>The ownership kind 3, then held (41) and not held (42), each 1 when on.</summary>
    public int[] arrSeasou = [3, 0, 0];
    public Sprite? spr1, spr2;
    /// <summary>
    /// Both start false, so the panels must start hidden for the first press to show them.
    /// </summary>
    public bool isRarity, isWay;

    protected override void Awake()
    {
        var root = SceneObject.Parent ?? SceneObject;
        var held = L.Held.Get(root);
        var notHeld = L.NotHeld.Get(root);
        held.OnClick.AddListener(() => ProBtn(L.HeldMark.Get(root)));
        notHeld.OnClick.AddListener(() => ProNorBtn(L.NotHeldMark.Get(root)));
        L.RarityButton.Get(root).OnClick.AddListener(() => RarityBtn(L.RarityPanel.Find(root)));
        L.WayButton.Get(root).OnClick.AddListener(() => WayBtn(L.WayPanel.Find(root)));
    }

    public void ProBtn(Image game) => Flip(1, game);

    public void ProNorBtn(Image game) => Flip(2, game);

    public void RarityBtn(SceneObject game)
    {
        game.SetActive(!isRarity);
        isRarity = !isRarity;
    }

    public void WayBtn(SceneObject game)
    {
        game.SetActive(!isWay);
        isWay = !isWay;
    }

    /// <summary>
    /// The sprite follows the value before the change: an element at 0 gets spr2 and becomes 1. The
    /// event comes last, so listeners receive the new state.
    /// </summary>
    private void Flip(int element, Image game)
    {
        game.Sprite = arrSeasou[element] != 0 ? spr1 : spr2;
        arrSeasou[element] = arrSeasou[element] != 0 ? 0 : 1;
        EventDispatch.Instance.TriggerEvent(KaufhausDesignHouseControl.SearouEvent, arrSeasou);
    }
}
