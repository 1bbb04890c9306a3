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
    private const int ShopLevel = 15;
    protected override bool PosterTipPutAway => true;

    private void Tap(Component c) => TapAfterHold(c);

    private static SceneObject? Reception => SceneObject.Find("CustomsHospitalityPage(Clone)");
    private static SceneObject? Editor => SceneObject.Find("KaufhausCustomMadeCloth(Clone)");
    private static SceneObject? Settlement => SceneObject.Find("CustomsSettlementView(Clone)");
    private static SceneObject? DemandPanel => SceneObject.Find("CustomMadeDemandView(Clone)");
    private static KaufhausCustomMadeClothView View => Editor!.GetComponent<KaufhausCustomMadeClothView>()!;
    private static KaufhausCustomMadeControl Control => GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl))!;
    private static bool DialogShown => PartyTaskDialog.Instance is { } d && d.SceneObject.ActiveInHierarchy;

    private long Uid => long.Parse(UserPlayer.Instance.uid, CultureInfo.InvariantCulture);

    /// <summary>Hub, businesses hub, clothing reception, make clothes: until the editor stands.</summary>
    private SceneObject Open()
    {
        EditPlayer(p => p.Level = ShopLevel);
        Reach();
        var hub = OpenBusinesses(0.3);
        Tap(KaufhausOperatingLayout.Cloths.Get(hub));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true }, 10), "no reception");
        Pump(0.6);
        if (DialogShown) PlayThrough(PartyTaskDialog.Instance!);
        int fetched = Sent(KaufhausCustomMadeClothView.ProductsCommand);
        Tap(CustomsHospitalityPageLayout.MakeClothes.Get(Reception!));
        Assert.True(World.Driver.PumpUntil(() => Editor is { ActiveInHierarchy: true } && Sent(KaufhausCustomMadeClothView.ProductsCommand) > fetched, 10),
            "no editor");
        Pump(0.3);
        return Editor!;
    }

    private Button MenuButton(SceneObject editor, string kind) =>
        (L.MenuOne.Find(editor).FindChild(kind) ?? L.MenuTwo.Find(editor).FindChild(kind))!.GetComponent<Button>()!;

    /// <summary>The list cell showing product list item <paramref name="item"/>.</summary>
    private static int CellOf(SceneObject editor, int clothId)
    {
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
        Assert.True(cell >= 0, $"cloth {clothId} not listed");
        Tap(L.CellFrame.Get(editor, cell));
    }

    private static int[] DrawnClothes() =>
        [.. View.mBodyItemList.Where(l => l.SceneObject.ActiveSelf).Select(l => l.wear).Distinct().Order()];

    private static string MarkOf(ChildPath<Image> path) => path.Get(DemandPanel!).Sprite?.Name ?? "";

    [Fact]
    public void From_the_hub_by_taps_a_new_player_dresses_the_doll_from_her_products_sees_the_demands_and_sells_to_the_customer()
    {
        var editor = Open();
        var customer = Control.mget_customize_shop_info!;
        Assert.Equal("4000019", customer.customizNpcId);
        // The six default pieces cover the doll; every menu she holds a product of is enabled.
        Assert.Equal([1000001, 1000005, 1000015, 1000020, 1000026, 1005062], DrawnClothes());
        Assert.True(MenuButton(editor, "UnitDress").Interactable);

        Tap(L.Demand.Get(editor));
        Assert.True(DemandPanel is { ActiveInHierarchy: true }, "no demand panel");
        Assert.Equal(("3_wancheng_6", "3_wancheng_6"), (MarkOf(CustomMadeDemandViewLayout.StyleMark), MarkOf(CustomMadeDemandViewLayout.KindMark)));
        Assert.Equal("0/" + customer.cloth_num, CustomMadeDemandViewLayout.CountText.Get(DemandPanel!).Content);

        OpenMenu(editor, "UnitDress");
        var dresses = Enumerable.Range(0, Control.Length).Select(i => Control.GetClothModle(i)!).ToList();
        Assert.True(dresses.Count >= 2, "a new player holds fewer than two product dresses");
        // Every new player holds the pink dress the first customer asks for.
        var pink = dresses.First(d => d.CCDcolor.Contains(customer.demands_cloth_tag!));
        var other = dresses.First(d => d != pink);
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
        string second = new[] { "UnitShoes", "UnitHair", "UnitSocks", "UnitCoat", "UnitShirt" }.First(k => MenuButton(editor, k).Interactable);
        OpenMenu(editor, second);
        int shoes = Control.GetClothModle(0)!.CCDid;
        TapCloth(editor, shoes);
        Assert.Equal([pink.CCDid, shoes], Control.CurrCloths);
        Assert.Equal("2/" + customer.cloth_num, CustomMadeDemandViewLayout.CountText.Get(DemandPanel!).Content);
        TapCloth(editor, shoes);
        Assert.Equal([pink.CCDid], Control.CurrCloths);
        Assert.DoesNotContain(shoes, DrawnClothes());

        int coins = UserPlayer.Instance.Coin;
        int sold = Sent(KaufhausCustomMadeClothView.SellCommand);
        Tap(L.Sell.Get(editor));
        Assert.True(World.Driver.PumpUntil(() => Settlement is { ActiveInHierarchy: true }, 10), "no settlement");
        Assert.Equal(sold + 1, Sent(KaufhausCustomMadeClothView.SellCommand));
        Assert.False(editor.ActiveSelf);
        int stored = 0;
        Assert.True(World.Server.EditPlayer(Uid, p => stored = p.Currency("coin")));
        Assert.True(UserPlayer.Instance.Coin > coins, "no coins earned");
        Assert.Equal(stored, UserPlayer.Instance.Coin);
        Assert.Equal("+" + (stored - coins).ToString(CultureInfo.InvariantCulture), CustomsSettlementViewLayout.Money.Get(Settlement!).Content);

        // The way back: the reception again, without the customer she served.
        Tap(CustomsSettlementViewLayout.Sure.Get(Settlement!));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true }, 10), "no reception after the sale");
        Pump(0.6);
        Assert.DoesNotContain("4000019", GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))!
            .GetCustomsHospitalityInfo(null).Select(c => c.customizNpcId));
        Assert.Empty(Errors);
    }
}
