/*
 * Tests the shop's single widgets inside a running hub: goods cell, buy prompt, goods panel,
 * picture panel and about window. Open prepares the shop logic for one keeper and records two
 * events, the request for a buy prompt in `asked` and the change of the buy button's state in
 * `buttonStates`. Some tests build a widget from its template and feed it directly, while others
 * open the whole shop, because they check its effect on the hub's menu or camera. Taps go through
 * the local Tap, which waits for input to be free and steps the stage once.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>The goods cell, the buy prompt and the goods panel in the hub, on the sample tailor's goods, through taps.</summary>
public sealed class ShopWidgetTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    /// <summary>
    /// Tailor is the keeper whose shop is used; Material and Pattern are rows of goods, one plain
    /// and one that makes a piece of clothing.
    /// </summary>
    private const int Tailor = 4010001, Material = 4011002, Pattern = 4011003;
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so this list and the counter below
    /// start empty each time.
    /// </summary>
    private readonly List<(string Sender, int Row)> asked = [];
    private int buttonStates;

    private static Transform Windows => BackMainManage.Instance!.parentPlane!;

    /// <summary>
    /// The order matters: InitReset comes before the first use of ShopLogic.Instance, and the
    /// keeper is chosen before goods are described. The listeners come last, so they record only
    /// what the test itself causes.
    /// </summary>
    private void Open()
    {
        Reach();
        Stage.Step();
        ShopLogic.InitReset();
        ShopLogic.Instance!.ShopNpcID(Tailor);
        EventDispatch.Instance.AddEvent<string, int>(HandlerID.Han_ShopPrompt, (s, r) => asked.Add((s, r)));
        EventDispatch.Instance.AddEvent<ClothModle>(HandlerID.Hand_SetBuyBtnState, _ => buttonStates++);
    }

    private static SceneObject Make(string template, Transform parent) => Resources.Load<Template>(template)!.Instantiate(parent);

    /// <summary>
    /// Gives the texts a cell is filled with, as the shop logic describes this row for the Tailor.
    /// </summary>
    private static string[] Describe(int row) => ShopLogic.Instance!.ShopGoodInfomation(row, Tailor);

    private void Tap(SceneObject target)
    {
        AfterTheHold();
        TestInput.Tap(target);
        Stage.Step();
    }

    /// <summary>
    /// `value` is the sold state, 0 for on sale and anything else for sold out. Only the first
    /// case, 0 and not in a prompt, may raise a request.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]    // on sale in a shop's list
    [InlineData(1, false, false)]   // sold out
    [InlineData(0, true, false)]    // the copy inside the buy prompt
    public void A_cell_asks_for_its_row_only_while_on_sale_in_a_list(int value, bool isPrompt, bool asks)
    {
        Open();
        var cell = Make(GoodsItemViewLayout.Template, Windows);
        Stage.Step();

        cell.GetComponent<GoodsItemView>()!.UpdataGoodsInfo(Material, Describe(Material), value, isPrompt);
        Stage.Step();
        Tap(GoodsItemViewLayout.Sell.Find(cell));

        Assert.Equal(asks ? [("", Material)] : [], asked);
        // The sold mark follows `value` alone; being inside a prompt does not bring it up.
        Assert.Equal(value != 0, GoodsItemViewLayout.Sold.Find(cell).ActiveSelf);
        Assert.Equal(("300", "x5", "Silk Thread"),
            (GoodsItemViewLayout.Price.Get(cell).Content, GoodsItemViewLayout.Num.Get(cell).Content, GoodsItemViewLayout.Name.Get(cell).Content));
    }

    /// <summary>
    /// The cell is filled with the material first, so that there is something to keep. The refused
    /// update carries 1 for sold out, so a half-applied one would betray itself through the name,
    /// the price, the sold mark or the event.
    /// </summary>
    [Fact]
    public void A_pattern_that_makes_no_cloth_leaves_the_cell_as_it_was_and_raises_nothing()
    {
        Open();
        var cell = Make(GoodsItemViewLayout.Template, Windows).GetComponent<GoodsItemView>()!;
        Stage.Step();
        cell.UpdataGoodsInfo(Material, Describe(Material), 0, false);
        string[] noCloth = Describe(Pattern);
        noCloth[0] = "";

        cell.UpdataGoodsInfo(Pattern, noCloth, 1, false);

        Assert.Equal(0, buttonStates);
        Assert.Equal(("Silk Thread", "300"), (GoodsItemViewLayout.Name.Get(cell.SceneObject).Content, GoodsItemViewLayout.Price.Get(cell.SceneObject).Content));
        Assert.False(GoodsItemViewLayout.Sold.Find(cell.SceneObject).ActiveSelf);

        // The same row with its full description is accepted, which shows that the refusal came
        // from the changed description and not from the row.
        cell.UpdataGoodsInfo(Pattern, Describe(Pattern), 0, false);
        Assert.Equal(1, buttonStates);
        Assert.True(GoodsItemViewLayout.Tag.Find(cell.SceneObject).ActiveSelf);
    }

    /// <summary>
    /// There are two ways to sold out: the row arrives with 1, or it arrives on sale with 0 and the
    /// call without arguments then marks it as bought. Both must hide the tag.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sold_out_pattern_shows_its_cover_without_its_tag_under_it(bool soldByPurchase)
    {
        Open();
        var cell = Make(GoodsItemViewLayout.Template, Windows).GetComponent<GoodsItemView>()!;
        Stage.Step();

        cell.UpdataGoodsInfo(Pattern, Describe(Pattern), soldByPurchase ? 0 : 1, false);
        if (soldByPurchase) cell.UpdataGoodsInfo();

        Assert.True(GoodsItemViewLayout.Sold.Find(cell.SceneObject).ActiveSelf);
        Assert.False(GoodsItemViewLayout.Tag.Find(cell.SceneObject).ActiveSelf);
    }

    /// <summary>
    /// A warning needs both a face or skin kind and no fitting body among her clothes. The third
    /// case owns such a body, and the fourth is of another kind, so neither warns.
    /// </summary>
    [Theory]
    [InlineData(ShopPrompt.FaceKind, false, true)]
    [InlineData(ShopPrompt.SkinKind, false, true)]
    [InlineData(ShopPrompt.FaceKind, true, false)]
    [InlineData(3, false, false)]
    public void A_face_or_skin_cloth_no_owned_body_fits_warns_before_buying(int kind, bool ownsABody, bool warns)
    {
        Open();
        var prompt = Make(ShopPromptLayout.Template, Windows);
        Stage.Step();
        var owned = UserPlayer.Instance.ClothPlayerList;
        // A body with at least one UsedField entry is needed, because the case that owns a body
        // has to share an entry with the cloth.
        var body = ClothIdiosomaMgr.Instance.ClothBodyDic.Values.First(b => b.UsedField is { Count: > 0 });
        // To own a fitting body she is given this one; otherwise each body is taken from her list,
        // so that none can fit by chance.
        if (ownsABody) owned.Add(body.CCDid);
        else owned.RemoveAll(id => ClothIdiosomaMgr.Instance.ClothBodyDic.ContainsKey(id));
        // The first entry matches no body. With an owned body its entries are added, so one common
        // entry has to be enough for a fit.
        var cloth = new ClothModle { cCDid = 1, cCDType = kind, UsedField = ["no_such_body", .. ownsABody ? body.UsedField! : []] };

        // The event goes straight to the prompt, without a goods cell, as the prompt chooses its
        // button from the cloth it receives.
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_SetBuyBtnState, cloth);
        Stage.Step();
        // Exactly one of the two buttons shows: the plain one when nothing is wrong, the warning
        // one otherwise.
        Assert.Equal((!warns, warns), (ShopPromptLayout.Buy.Find(prompt).ActiveSelf, ShopPromptLayout.BuyWarn.Find(prompt).ActiveSelf));
        if (!warns) return;

        Tap(ShopPromptLayout.BuyWarn.Find(prompt));
        var warning = prompt.GetComponentsInChildren<Transform>(true).Select(t => t.SceneObject).Single(o => o.Name == "BodyChangeSure(Clone)");
        Assert.Equal(Language.Instance.Get(ShopPrompt.WarningText), Main.SuitSpace.SuitBodyPromptLayout.SureText.Get(warning).Content);
        // The prompt's own buttons are hidden while the warning stands; confirming it raises the
        // request, hides the prompt and destroys the warning.
        Assert.False(ShopPromptLayout.Buttons.Find(prompt).ActiveSelf);
        Tap(Main.SuitSpace.SuitBodyPromptLayout.SureConfirm.Find(warning));

        Assert.Equal([("Buy", 0)], asked);
        Assert.False(prompt.ActiveSelf);
        Assert.False(warning.IsAlive());
    }

    /// <summary>
    /// The place of a menu part is noted before the shop opens and must be restored by the same tap
    /// that closes the panel, with no further pumping.
    /// </summary>
    [Fact]
    public void Closing_the_goods_panel_hides_the_shop_and_slides_the_hubs_menu_back()
    {
        Open();
        var menu = PartyMainDown.Instance!.SceneObject.Parent!.GetComponent<MoveMainMenu>()!;
        var moved = menu.childIndex!.First(c => c.index.IsAlive()).index!;
        var home = moved.Transform.AnchoredPosition3D;
        // The panel as the shop builds it, which slides the hub's menu aside.
        var shop = ShopManage.OpenShop(Tailor)!;
        // The shop fills monoChild over time: slot 1 holds the goods panel and slot 2 the top bar,
        // and both are awaited before anything is tapped.
        Assert.True(World.Driver.PumpUntil(() => shop.monoChild[1] is ShopGoods && shop.monoChild[2] is not null, 5), "the shop built no goods panel");
        var screen = shop.SceneObject;
        var panel = shop.monoChild[1]!.SceneObject;
        int exits = 0;
        EventDispatch.Instance.AddEvent(ShopGoods.ExitSpecialShop, () => exits++);
        Pump(0.3);
        // Without proof that the menu did move aside, the last comparison would pass even if
        // nothing ever moved.
        Assert.NotEqual(home, moved.Transform.AnchoredPosition3D);

        Tap(ShopGoodsLayout.Close.Find(panel));

        Assert.False(screen.ActiveSelf);
        Assert.Equal(1, exits);
        Assert.Equal(home, moved.Transform.AnchoredPosition3D);
    }

    /// <summary>
    /// Each case says which pictures are given, then whether the main picture is visible and
    /// whether the layer draws.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, true, false)]   // the layer stays to hold the picture, drawing nothing of its own
    [InlineData(false, true, false, true)]
    [InlineData(false, false, false, false)]
    public void The_picture_panel_shows_each_picture_it_is_given_and_hides_the_others(bool picture, bool overlay, bool mainShown, bool layerDrawn)
    {
        Open();
        // ShopOther is added last, when the tree it works on stands complete: the panel holds the
        // layer, and the layer holds the main picture.
        var panel = new SceneObject("NpcPanel");
        panel.SetParent(Windows.SceneObject, false);
        var layer = new SceneObject("Layer", panel.Transform).AddComponent<Image>();
        var main = new SceneObject("Picture", layer.Transform).AddComponent<Image>();
        var other = panel.AddComponent<ShopOther>();

        other.UpdateShow(picture ? new Material("UI/Default") : null, overlay ? new Sprite("overlay", new Texture2D(1, 1), new RectF(0, 0, 1, 1)) : null);

        // The main picture is a child of the layer, so with a picture but no overlay the layer's
        // object stays active and only its image is disabled. For that case the pair is (true,
        // false).
        Assert.Equal((mainShown, layerDrawn), (main.SceneObject.ActiveInHierarchy, layer.SceneObject.ActiveInHierarchy && layer.Enabled));
        Assert.Equal(picture || overlay, layer.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Blur is a state of the hub's back camera, so it is read there, once with the window open and
    /// once after closing.
    /// </summary>
    [Fact]
    public void The_about_window_blurs_what_is_behind_the_shop_until_it_is_closed()
    {
        Open();
        // The bar as the shop builds it, over the backdrop that takes the taps off the hub's own top bar.
        var shop = ShopManage.OpenShop(Tailor)!;
        Assert.True(World.Driver.PumpUntil(() => shop.monoChild[2] is ShopTimeRefresh, 5), "the shop built no top bar");
        var bar = (ShopTimeRefresh)shop.monoChild[2]!;
        Pump(0.3);

        Tap(ShopTimeRefreshLayout.About.Find(bar.SceneObject));
        var about = SceneObject.Find("UIWindownsShopInfoPrompt(Clone)")!;
        Assert.True(about.ActiveInHierarchy);
        Assert.True(PartyMainDown.BackCamera!.BlurIs);

        Tap(ShopInfoPromptLayout.Close.Find(about));
        // Closing only deactivates the window, and the shop's bar beneath must still be visible.
        Assert.False(about.ActiveSelf);
        Assert.False(PartyMainDown.BackCamera!.BlurIs);
        Assert.True(bar.SceneObject.ActiveInHierarchy);
    }
}
