/*
 * Exercises the custom-made editor as a player meets it: Open walks by taps from the hub to the
 * editor, and small helpers then find menus, list cells and marks by their place in the layout.
 * The tests compare things that must move together: the control's list of worn clothes, the layers
 * drawn on the doll, and the marks on the cells and the demand panel. The View property looks the
 * editor up at each use, so it needs Open to have run. A sale goes to the real server unless an
 * answer was scripted before the tap.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Business;
using Gala.Client.Codex;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The custom-made editor entered by taps from the clothing reception, for a player as the server makes her:
/// the part menus, products on and off the doll, the demand marks, the clear delay and the sale against the
/// real server or a scripted answer.
/// </summary>
public sealed class KaufhausCustomMadeClothViewTests : HubTest
{
    private const int ShopLevel = 6;
    protected override bool PosterTipPutAway => true;

    /// <summary>
    /// Sends the taps of these tests through TapAfterHold; the test of the clear delay calls
    /// TestInput.Tap where it needs presses close together.
    /// </summary>
    private void Tap(Component c) => TapAfterHold(c);

    private static SceneObject? Reception => SceneObject.Find("CustomsHospitalityPage(Clone)");
    private static SceneObject? Editor => SceneObject.Find("KaufhausCustomMadeCloth(Clone)");
    private static SceneObject? Settlement => SceneObject.Find("CustomsSettlementView(Clone)");
    private static SceneObject? DemandPanel => SceneObject.Find("CustomMadeDemandView(Clone)");
    private static KaufhausCustomMadeClothView View => Editor!.GetComponent<KaufhausCustomMadeClothView>()!;
    private static KaufhausCustomMadeControl Control => GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl))!;
    private static bool DialogShown => PartyTaskDialog.Instance is { } d && d.SceneObject.ActiveInHierarchy;

    /// <summary>
    /// The client keeps the id as text, while the server's EditPlayer takes a number.
    /// </summary>
    private long Uid => long.Parse(UserPlayer.Instance.uid, CultureInfo.InvariantCulture);

    /// <summary>Hub, businesses hub, clothing reception, make clothes: until the editor stands.</summary>
    private SceneObject Open()
    {
        PlayFirstChapter();
        Reach();
        var hub = OpenBusinesses(0.3);
        Tap(KaufhausOperatingLayout.Cloths.Get(hub));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true }, 10), "no reception");
        Pump(0.6);
        // A dialogue standing over the reception is played to its end before the tap on the
        // make-clothes button.
        if (DialogShown) PlayThrough(PartyTaskDialog.Instance!);
        // Counted before the tap, so that the wait below ends on a new product request and not on
        // one sent earlier.
        int fetched = Sent(KaufhausCustomMadeClothView.ProductsCommand);
        Tap(CustomsHospitalityPageLayout.MakeClothes.Get(Reception!));
        Assert.True(World.Driver.PumpUntil(() => Editor is { ActiveInHierarchy: true } && Sent(KaufhausCustomMadeClothView.ProductsCommand) > fetched, 10),
            "no editor");
        Pump(0.3);
        return Editor!;
    }

    /// <summary>
    /// Looks in the first menu and then in the second; a kind found in neither ends in a null
    /// reference here.
    /// </summary>
    private Button MenuButton(SceneObject editor, string kind) =>
        (L.MenuOne.Find(editor).FindChild(kind) ?? L.MenuTwo.Find(editor).FindChild(kind))!.GetComponent<Button>()!;

    /// <summary>The list cell showing product list item <paramref name="item"/>.</summary>
    private static int CellOf(SceneObject editor, int clothId)
    {
        // Only active cells count, so an id left on a hidden cell is not taken for a listed
        // product. The result is -1 when no active cell shows the cloth.
        for (int i = 0; i < L.Cells; i++)
            if (L.Cell.Find(editor, i) is { ActiveSelf: true } cell && cell.GetComponent<ProductsClothShowView>()!.mClothId == clothId) return i;
        return -1;
    }

    private void OpenMenu(SceneObject editor, string kind)
    {
        Tap(MenuButton(editor, kind));
        Pump(0.2);
        Assert.True(L.List.Find(editor).ActiveInHierarchy, "no list for " + kind);
    }

    private void TapCloth(SceneObject editor, int clothId)
    {
        int cell = CellOf(editor, clothId);
        // A cloth without an active cell fails here with its id, before a tap is tried on cell -1.
        Assert.True(cell >= 0, $"cloth {clothId} not listed");
        Tap(L.CellFrame.Get(editor, cell));
    }

    /// <summary>
    /// One piece may be drawn on several layers, so the ids are made distinct, and sorted so that
    /// they can be compared with a fixed array.
    /// </summary>
    private static int[] DrawnClothes() =>
        [.. View.mBodyItemList.Where(l => l.SceneObject.ActiveSelf).Select(l => l.wear).Distinct().Order()];

    /// <summary>
    /// The picture's name tells whether a demand is met. The demand panel must be open; a mark
    /// without a picture gives an empty text.
    /// </summary>
    private static string MarkOf(ChildPath<Image> path) => path.Get(DemandPanel!).Sprite?.Name ?? "";

    [Fact]
    public void From_the_hub_by_taps_a_new_player_dresses_the_doll_from_her_products_sees_the_demands_and_sells_to_the_customer()
    {
        var editor = Open();
        // Kept for the whole test, because the demands and the wanted number of clothes are
        // compared after each change of outfit.
        var customer = Control.mget_customize_shop_info!;
        Assert.Equal("4000019", customer.customizNpcId);
        // The six default pieces cover the doll; every menu she holds a product of is enabled.
        Assert.Equal([1000001, 1000005, 1000015, 1000020, 1000026, 1005062], DrawnClothes());
        Assert.True(MenuButton(editor, "UnitDress").Interactable);

        // Opened before the first piece goes on and left open, so the marks and the count can be
        // read again after each tap.
        Tap(L.Demand.Get(editor));
        Assert.True(DemandPanel is { ActiveInHierarchy: true }, "no demand panel");
        // With no product on, both marks carry the picture ending in 6; the pink dress later turns
        // the kind mark into the one ending in 5, while the count goes from 0 to 1.
        Assert.Equal(("3_wancheng_6", "3_wancheng_6"), (MarkOf(CustomMadeDemandViewLayout.StyleMark), MarkOf(CustomMadeDemandViewLayout.KindMark)));
        Assert.Equal("0/" + customer.cloth_num, CustomMadeDemandViewLayout.CountText.Get(DemandPanel!).Content);

        OpenMenu(editor, "UnitDress");
        // Control.Length and GetClothModle work on the list of the open menu, so the dresses can
        // only be collected after OpenMenu.
        var dresses = Enumerable.Range(0, Control.Length).Select(i => Control.GetClothModle(i)!).ToList();
        Assert.True(dresses.Count >= 2, "a new player holds fewer than two product dresses");
        // Every new player holds the pink dress the first customer asks for.
        var pink = dresses.First(d => d.CCDcolor.Contains(customer.demands_cloth_tag!));
        var other = dresses.First(d => d != pink);
        // The other dress goes on first so that the pink one has to replace it: one dress is worn
        // at a time, and the default piece 1000005 gives way to it.
        TapCloth(editor, other.CCDid);
        TapCloth(editor, pink.CCDid);
        Assert.Equal([pink.CCDid], Control.CurrCloths);
        Assert.Contains(pink.CCDid, DrawnClothes());
        Assert.DoesNotContain(other.CCDid, DrawnClothes());
        Assert.DoesNotContain(1000005, DrawnClothes());
        Assert.True(L.CellWorn.Find(editor, CellOf(editor, pink.CCDid)).ActiveSelf);
        Assert.False(L.CellWorn.Find(editor, CellOf(editor, other.CCDid)).ActiveSelf);
        Assert.Equal("3_wancheng_5", MarkOf(CustomMadeDemandViewLayout.KindMark));
        Assert.Equal("1/" + customer.cloth_num, CustomMadeDemandViewLayout.CountText.Get(DemandPanel!).Content);

        // Back to the first level and a second piece on, then off again with a second tap.
        Tap(L.UpperLevel.Get(editor));
        Assert.False(L.List.Find(editor).ActiveSelf);
        // Takes the first kind whose button is enabled, so the id called shoes below may as well
        // belong to hair or a coat. None of these kinds is a dress, so the pink dress must stay on
        // beside it.
        string second = new[] { "UnitShoes", "UnitHair", "UnitSocks", "UnitCoat", "UnitShirt" }.First(k => MenuButton(editor, k).Interactable);
        OpenMenu(editor, second);
        int shoes = Control.GetClothModle(0)!.CCDid;
        TapCloth(editor, shoes);
        Assert.Equal([pink.CCDid, shoes], Control.CurrCloths);
        Assert.Equal("2/" + customer.cloth_num, CustomMadeDemandViewLayout.CountText.Get(DemandPanel!).Content);
        // The same cell tapped again takes the piece off, and the dress put on before it is
        // untouched.
        TapCloth(editor, shoes);
        Assert.Equal([pink.CCDid], Control.CurrCloths);
        Assert.DoesNotContain(shoes, DrawnClothes());

        int coins = UserPlayer.Instance.Coin;
        int sold = Sent(KaufhausCustomMadeClothView.SellCommand);
        Tap(L.Sell.Get(editor));
        Assert.True(World.Driver.PumpUntil(() => Settlement is { ActiveInHierarchy: true }, 10), "no settlement");
        Assert.Equal(sold + 1, Sent(KaufhausCustomMadeClothView.SellCommand));
        Assert.False(editor.ActiveSelf);
        // The server's balance is the measure: the client must show the same, and the settlement
        // shows the gain over the coins noted before the sale. If 1000 became 1300, the text would
        // be +300.
        int stored = 0;
        Assert.True(World.Server.EditPlayer(Uid, p => stored = p.Currency("coin")));
        Assert.True(UserPlayer.Instance.Coin > coins, "no coins earned");
        Assert.Equal(stored, UserPlayer.Instance.Coin);
        Assert.Equal("+" + (stored - coins).ToString(CultureInfo.InvariantCulture), CustomsSettlementViewLayout.Money.Get(Settlement!).Content);

        // The way back, once the stars have filled: the reception again, without the customer she served.
        Pump(2.1);
        Tap(CustomsSettlementViewLayout.Sure.Get(Settlement!));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true }, 10), "no reception after the sale");
        Pump(0.6);
        Assert.DoesNotContain("4000019", GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))!
            .GetCustomsHospitalityInfo(null).Select(c => c.customizNpcId));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The id of the cloth worn for one kind, or 0 when none is worn, which the long-press test
    /// relies on.
    /// </summary>
    private static int Worn(IllustrationsClothTypeEnum kind) => Control.GetClothCustomizeSelectId(kind);

    /// <summary>The editor with the dress list open and the first dress she holds put on by a tap.</summary>
    private (SceneObject Editor, int Dress) Dressed()
    {
        var editor = Open();
        OpenMenu(editor, "UnitDress");
        int dress = Control.GetClothModle(0)!.CCDid;
        TapCloth(editor, dress);
        // Makes sure that a product is on before the test proper begins, so that an empty outfit
        // later on proves a removal.
        Assert.Equal(dress, Worn(IllustrationsClothTypeEnum.UnitDress));
        return (editor, dress);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_group_opens_its_own_menu_labelled_from_consecutive_texts_with_specific_menus_and_lists_all_its_kinds_with_grouped_ones(bool specific)
    {
        // Stored before the editor opens, so the menus follow it from the start. Without it a tap
        // on a group leads straight to the list.
        if (specific) Settings.SetInt("bPart", (int)ClothChildLevelMenuEnum.ClothMenuOpen);
        var editor = Open();
        // The head group lies in the second menu, which the jewelry button opens in place of the
        // first.
        Tap(MenuButton(editor, "UnitJewelry"));
        Assert.True(L.MenuTwo.Find(editor).ActiveSelf);
        Assert.False(L.MenuOne.Find(editor).ActiveSelf);
        Tap(MenuButton(editor, "UnitHead"));
        Pump(0.2);
        Assert.Equal(specific, L.MenuThree.Find(editor).ActiveSelf);
        Assert.Equal(!specific, L.List.Find(editor).ActiveSelf);
        if (specific)
        {
            // Five kinds fill five of the six buttons, and the one left over must be hidden.
            Assert.Equal([true, true, true, true, true, false], Enumerable.Range(0, L.ThirdButtons).Select(i => L.ThirdButton.Get(editor, i).SceneObject.ActiveSelf));
            Assert.Equal(["Hat", "Mask", "Hairpin", "Glasses", "Tattoo"], Enumerable.Range(0, 5).Select(i => L.ThirdLabel.Get(editor, i).Content));
            Tap(L.ThirdButton.Get(editor, 0));
            Pump(0.2);
            Assert.True(L.List.Find(editor).ActiveSelf);
            // With a single kind chosen from the third menu, the list must hold that kind alone;
            // the grouped list below mixes the kinds of the head.
            Assert.All(Enumerable.Range(0, Control.Length), i => Assert.Equal((int)IllustrationsClothTypeEnum.UnitHat, Control.GetClothModle(i)!.cCDType));
        }
        else
        {
            // The kinds of the head group as cCDType numbers; a listed product of another kind
            // fails.
            int[] head = [9, 10, 11, 22, 24];
            // Assert.All passes on an empty list, so at least one head piece is required first.
            Assert.True(Control.Length > 0, "she holds no head piece");
            Assert.All(Enumerable.Range(0, Control.Length), i => Assert.Contains(Control.GetClothModle(i)!.cCDType, head));
        }
        // Back climbs one level at a time to the first menu.
        for (int i = 0; i < 3; i++) Tap(L.UpperLevel.Get(editor));
        // Three taps cover the longest way, from the list through the third and second menus to
        // the first. Without the specific menus two are enough, and the third must leave the first
        // menu as it is.
        Assert.True(L.MenuOne.Find(editor).ActiveSelf);
        Assert.False(L.List.Find(editor).ActiveSelf);
    }

    [Fact]
    public void Clear_pressed_twice_within_the_delay_clears_once_and_check_and_exit_wait_for_it()
    {
        var (editor, dress) = Dressed();
        // TestInput.Tap acts at once, without the hold of the class's own Tap, which keeps the
        // presses within the delay.
        TestInput.Tap(L.Clear.Get(editor));
        Assert.Empty(Control.CurrCloths);
        Assert.False(L.CellWorn.Find(editor, CellOf(editor, dress)).ActiveSelf);
        // Quick taps, one frame down and one up, all within the delay.
        Control.AddClothCustomizeSelectId(IllustrationsClothTypeEnum.UnitDress, dress, false);
        // The dress has been put back through the control, so a second clear that got through
        // would empty the outfit again. The check panel and the exit are tried in the same delay,
        // and neither may act.
        TestInput.Tap(L.Clear.Get(editor));
        TestInput.Tap(L.Check.Get(editor));
        TestInput.Tap(L.Exit.Get(editor));
        Assert.Equal([dress], Control.CurrCloths);
        Assert.False(L.CheckPanel.Find(editor).ActiveSelf);
        Assert.True(editor.IsAlive() && editor.ActiveSelf);
        // Once the delay has run out the clear button works again, which shows that the earlier
        // taps were held off by time alone.
        Stage.StepSeconds(KaufhausCustomMadeClothView.ButtonDelay);
        Tap(L.Clear.Get(editor));
        Assert.Empty(Control.CurrCloths);
        // The clear just made starts a new delay, and the check button has to wait for that one
        // too.
        Stage.StepSeconds(KaufhausCustomMadeClothView.ButtonDelay);
        Tap(L.Check.Get(editor));
        Assert.True(L.CheckPanel.Find(editor).ActiveSelf);
        Assert.False(L.ToolBar.Find(editor).ActiveSelf);
        Tap(L.CheckExit.Get(editor));
        Assert.True(L.ToolBar.Find(editor).ActiveSelf);
    }

    [Fact]
    public void A_background_uses_the_three_fixed_background_layers_at_the_origin()
    {
        var editor = Open();
        const int background = 1000009;
        // The event is raised directly in place of a tap on a list cell. The background must land
        // on its own layer, placed at zero, and on none of the body layers.
        Gala.Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(KaufhausCustomMadeControl.ChangeEvent, IllustrationsClothTypeEnum.UnitBackground, background);
        var layer = L.Background.Get(editor, 0);
        Assert.Equal((true, background, System.Numerics.Vector3.Zero), (layer.SceneObject.ActiveSelf, layer.wear, layer.Transform.AnchoredPosition3D));
        Assert.DoesNotContain(View.mBodyItemList, l => l.wear == background);
        // Removal passes only the cloth id and no kind, so the view has to find the layer that
        // wears it.
        Gala.Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(KaufhausCustomMadeControl.RemoveEvent, background);
        Assert.False(layer.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Selling_with_nothing_worn_shows_its_prompt_and_sends_nothing()
    {
        var (editor, _) = Dressed();
        Tap(L.Clear.Get(editor));
        // Noted just before the tap: the editor has to stop the sale itself, so the number of sale
        // requests must not grow.
        int sent = Sent(KaufhausCustomMadeClothView.SellCommand);
        Tap(L.Sell.Get(editor));
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("NetErrorInfomation(Clone)") is { ActiveInHierarchy: true }, 5), "no prompt");
        var prompt = SceneObject.Find("NetErrorInfomation(Clone)")!;
        // The expected words come from the language table, so the wording may change without
        // breaking the test.
        Assert.Contains(prompt.GetComponentsInChildren<Text>(true), t => t.Content == Language.Instance.Get(KaufhausCustomMadeClothView.NothingWornText));
        Assert.Equal(sent, Sent(KaufhausCustomMadeClothView.SellCommand));
    }

    [Fact]
    public void A_refused_sale_shows_the_prompt_and_keeps_the_outfit_and_the_screen()
    {
        var (editor, dress) = Dressed();
        // Scripted before the tap, so that the refusal answers the sale instead of the real
        // server.
        Script(KaufhausCustomMadeClothView.SellCommand, result: Gala.Server.Protocol.ResultCodes.CustomerUnknown);
        Tap(L.Sell.Get(editor));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no error prompt");
        // Gives a settlement screen time to appear, so that its absence below means something.
        Pump(0.3);
        Assert.Equal([dress], Control.CurrCloths);
        Assert.True(editor.ActiveInHierarchy);
        Assert.Null(Settlement);
    }

    [Fact]
    public void A_long_press_on_a_cell_shows_the_information_and_the_lifted_finger_puts_nothing_on()
    {
        var editor = Open();
        OpenMenu(editor, "UnitDress");
        int dress = Control.GetClothModle(0)!.CCDid;
        // The finger goes down and up on the same cell, which would count as a tap and dress the
        // doll if the long press did not take it over.
        Gala.Engine.TestInput.Hold(L.CellFrame.Get(editor, CellOf(editor, dress)).SceneObject, 0.7);
        Assert.Equal(0, Worn(IllustrationsClothTypeEnum.UnitDress));
        Assert.NotNull(IncenseOnPress.clothInfo);
        // The end of a press is told a tenth of a second after the lift; once that has passed, an
        // ordinary tap on the same cell must dress the doll again.
        Pump(0.3);
        TapCloth(editor, dress);
        Assert.Equal(dress, Worn(IllustrationsClothTypeEnum.UnitDress));
    }

    [Fact]
    public void A_product_without_a_price_in_her_currency_shows_no_amount_whatever_the_cell_showed_before()
    {
        var editor = Open();
        OpenMenu(editor, "UnitDress");
        // There may be more products than cells or fewer, so the smaller number bounds the cells
        // checked.
        int cells = Math.Min(Control.Length, L.Cells);
        Assert.All(Enumerable.Range(0, cells), i => Assert.NotEqual("", L.CellAmount.Get(editor, i).Content));
        // The amounts were just shown to be filled in. Redrawing the list from its first item
        // under a currency without prices must empty them, so a text left over from the first
        // drawing is caught.
        KaufhausCustomMadeClothView.mCurrency = "heart";
        View.SearouCutCustomizeCloth(0);
        Pump(0.2);
        Assert.All(Enumerable.Range(0, cells), i => Assert.Equal("", L.CellAmount.Get(editor, i).Content));
    }

    [Fact]
    public void A_shop_cell_finds_its_star_block_and_fitted_to_a_list_without_prices_shows_its_name_in_their_place()
    {
        var editor = Open();
        OpenMenu(editor, "UnitDress");
        var cell = L.Cell.Find(editor, 0);
        var holder = cell.GetComponent<ProductsClothShowView>()!;
        // Same compares references: the holder must have found the very objects that the layout
        // finds in this cell, and not others of the same name.
        Assert.Same(L.CellStarFunc.Find(editor, 0), holder.StarFunc);
        Assert.Same(L.CellStarButton.Get(editor, 0), holder.StarBtnRect_Btn);
        Assert.Same(holder.StarBtnRect, holder.StarBtnRect_Btn!.SceneObject);
        Assert.Same(L.CellStarTag.Find(editor, 0), holder.StarTag);
        Assert.Same(holder.StarBtn, holder.StarTag!.Parent);
        Assert.Same(L.CellStarShow.Find(editor, 0), holder.StarShow);

        // The shop's own editor never fits its cells: stock and price show.
        Assert.True(L.CellStock.Get(editor, 0).SceneObject.ActiveSelf && L.CellAmount.Get(editor, 0).SceneObject.ActiveInHierarchy);
        // Both parts are switched on first, so that UISet has something to hide and the check
        // below cannot pass by their earlier state.
        holder.StarFunc!.SetActive(true);
        holder.StarBtnRect!.SetActive(true);
        holder.UISet();
        Assert.False(L.CellStock.Get(editor, 0).SceneObject.ActiveSelf);
        Assert.False(L.CellAmount.Get(editor, 0).SceneObject.ActiveInHierarchy);
        Assert.Equal(ProductsClothShowView.NameWithoutPrice, L.CellName.Get(editor, 0).Transform.LocalPosition);
        Assert.False(holder.StarFunc.ActiveSelf || holder.StarBtnRect.ActiveSelf);
        // Still within its cell, where the stock and the price were.
        var (nameMin, nameMax) = OnScreen.Bounds(L.CellName.Get(editor, 0).Transform);
        var (cellMin, cellMax) = OnScreen.Bounds(cell.Transform);
        // The moved name has to lie inside the cell on all four sides, with the edges allowed.
        Assert.True(nameMin.X >= cellMin.X && nameMin.Y >= cellMin.Y && nameMax.X <= cellMax.X && nameMax.Y <= cellMax.Y,
            $"the name at {nameMin}-{nameMax} leaves its cell at {cellMin}-{cellMax}");
    }

    [Fact]
    public void A_cell_without_a_star_block_keeps_its_star_parts_empty_and_is_fitted_all_the_same()
    {
        // A cell built by hand with nothing but a name and a stock node. Both are in place before
        // the component is added, so it can find them, while the star parts are missing.
        var cell = new SceneObject("Cell");
        var name = new SceneObject(ProductsClothShowView.NameNode);
        name.SetParent(cell, false);
        var stock = new SceneObject(ProductsClothShowView.StockNode);
        stock.SetParent(cell, false);
        var holder = cell.AddComponent<ProductsClothShowView>();
        // The chain gives null only if each of the five parts is null, so one assertion covers
        // them all.
        Assert.Null(holder.StarFunc ?? holder.StarBtnRect ?? holder.StarBtn ?? holder.StarTag ?? holder.StarShow);
        Assert.Null(holder.StarBtnRect_Btn);
        holder.UISet();
        Assert.False(stock.ActiveSelf);
        Assert.Equal(ProductsClothShowView.NameWithoutPrice, name.Transform.LocalPosition);
    }
}
