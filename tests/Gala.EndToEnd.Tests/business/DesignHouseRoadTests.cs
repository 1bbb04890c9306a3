/*
 * Walks one purchase from the hub to the design house and checks it on the screen, in the client's
 * wardrobe and in the server's stored player. OpenHouse prepares the player and taps through to
 * the house. The test then picks the dress, opens its derivatives, buys the heels for inspiration
 * and recounts the shoes. The steps depend on one another: a cell can be found only after its menu
 * is chosen, and the shoe count must be read before the purchase.
 */
using System.Globalization;
using Gala.Client.Ball;
using Gala.Client.Business;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using L = Gala.Client.Business.KaufhausDesignHouseLayout;
using V = Gala.Client.Business.DesignDerivativeClothViewLayout;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The design house and a derivative bought in it, by taps from the hub for a player as the server makes her,
/// brought to the shops' level by her first chapter, with the inspiration of a few sales and one of the rose tea dress's derivatives
/// not yet hers.
/// </summary>
public sealed class DesignHouseRoadTests : HubTest
{
    /// <summary>
    /// The inspiration must cover the price, and the price must match what the game asks: 100 - 30
    /// leaves 70.
    /// </summary>
    private const int ShopLevel = 6, Inspiration = 100, RoseTeaDress = 1000011, RoseHeels = 1000013, HeelsPrice = 30;
    protected override bool PosterTipPutAway => true;

    private void Tap(Component c) => TapAfterHold(c);

    private static SceneObject? Reception => SceneObject.Find("CustomsHospitalityPage(Clone)");
    private static SceneObject? House => SceneObject.Find("KaufhausCustomIllustrations(Clone)");
    private static SceneObject? Derivatives => SceneObject.Find("DesignDerivativeClothView(Clone)");
    private static KaufhausDesignHouseControl Control => GameControl.GetControl<KaufhausDesignHouseControl>(nameof(KaufhausDesignHouseControl))!;
    private static bool DialogShown => PartyTaskDialog.Instance is { } d && d.SceneObject.ActiveInHierarchy;

    /// <summary>
    /// Reads the server's own value, so it can differ from the label on screen if the purchase was
    /// not stored.
    /// </summary>
    private int StoredInspiration()
    {
        int inspiration = -1;
        Assert.True(World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid, CultureInfo.InvariantCulture), p => inspiration = p.ClothShop.Inspiration));
        return inspiration;
    }

    private SceneObject OpenHouse()
    {
        PlayFirstChapter();
        // Done before Reach, so she enters the hub with this state. The heels are removed because
        // an owned derivative cannot be chosen.
        EditPlayer(p =>
        {
            p.ClothShop.Inspiration = Inspiration;
            p.Clothes.Remove(RoseHeels);
        });
        Reach();
        var hub = OpenBusinesses(0.3);
        Tap(KaufhausOperatingLayout.Cloths.Get(hub));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true }, 10), "no reception");
        Pump(0.6);
        if (DialogShown) PlayThrough(PartyTaskDialog.Instance!);
        // Taken before the tap, so the wait ends only on a new detail request and not on an
        // earlier one.
        int asked = Sent(KaufhausDesignHouseControl.DetailCommand);
        Tap(CustomsHospitalityPageLayout.DesignHouse.Get(Reception!));
        Assert.True(World.Driver.PumpUntil(() => House is { ActiveInHierarchy: true } && Sent(KaufhausDesignHouseControl.DetailCommand) > asked, 10), "no design house");
        Pump(0.5);
        return House!;
    }

    /// <summary>
    /// The type must have a menu button, as a missing key throws.
    /// </summary>
    private static Button Menu(SceneObject house, IllustrationsClothTypeEnum type) =>
        house.GetComponent<KaufhausDesignHouseUnit>()!.illustrationsTypeDic[type];

    /// <summary>
    /// Looks only at active cells, so the right source and menu must be chosen first; if the cloth
    /// is not on show, First throws. The index returned also serves for the cell's badge and icon.
    /// </summary>
    private static int CellOf(SceneObject house, int clothId) =>
        Enumerable.Range(0, L.Cells).First(i => L.Cell.Find(house, i) is { ActiveSelf: true } cell
            && cell.GetComponent<ProductsClothShowView>()!.mClothId == clothId);

    [Fact]
    public void She_opens_a_products_derivatives_buys_one_for_inspiration_and_sees_it_counted_as_hers()
    {
        var house = OpenHouse();
        Assert.Equal(Inspiration.ToString(CultureInfo.InvariantCulture), L.Inspire.Get(house).Content);
        Tap(L.SourceTwo.Get(house));
        Tap(Menu(house, IllustrationsClothTypeEnum.UnitDress));
        Pump(0.3);
        int row = CellOf(house, RoseTeaDress);
        Assert.True(L.CellBadge.Find(house, row).ActiveSelf, "no derivative badge");
        // The menu button's sibling index picks the matching count label.
        string shoesBefore = L.MenuCount.Get(house, Menu(house, IllustrationsClothTypeEnum.UnitShoes).SceneObject.SiblingIndex).Content;

        Tap(L.CellIcon.Get(house, row).SceneObject.GetComponent<Button>()!);
        Assert.True(Derivatives is { ActiveInHierarchy: true }, "no derivative view");
        var view = Derivatives!.GetComponent<DesignDerivativeClothView>()!;
        // The list index is used as the tile index, since tiles follow the list's order. A missing
        // cloth gives -1, which matches no tile.
        int tile = view.l_DesignHouseServer!.FindIndex(e => e.cloth_id == RoseHeels);
        Assert.True(V.Tile.Get(Derivatives!, tile).Interactable);
        Tap(V.Tile.Get(Derivatives!, tile));
        Assert.True(V.BuyCell0.Find(Derivatives!).ActiveSelf, "no buy panel");
        Assert.Equal("x" + HeelsPrice, V.BuyPrice.Get(Derivatives!).Content);

        int bought = Sent(DesignDerivativeClothView.BuyCommand);
        Tap(V.BuyButton.Get(Derivatives!));
        // The panel closing is awaited together with the request, because sending alone does not
        // show that the purchase was accepted.
        Assert.True(World.Driver.PumpUntil(() => Sent(DesignDerivativeClothView.BuyCommand) > bought && !V.BuyCell0.Find(Derivatives!).ActiveSelf, 10), "not bought");
        Pump(0.5);

        string left = (Inspiration - HeelsPrice).ToString(CultureInfo.InvariantCulture);
        Assert.Equal(left, L.Inspire.Get(house).Content);
        Assert.Equal(Inspiration - HeelsPrice, StoredInspiration());
        // This is the client's wardrobe, while the line above asks the server; both must know of
        // the purchase.
        Assert.True(ClothModleMgr.Instance.ClothIdToClothModleGet(RoseHeels)!.Num >= 1);
        Assert.False(V.Tile.Get(Derivatives!, tile).Interactable);
        Assert.False(V.TileNotHeld.Find(Derivatives!, tile).ActiveSelf);
        // The next count of the design house shows her new pair among the shoes.
        house.GetComponent<KaufhausDesignHouseUnit>()!.SetClothNum();
        // Read with the same index as before, after the explicit recount above.
        string shoesAfter = L.MenuCount.Get(house, Menu(house, IllustrationsClothTypeEnum.UnitShoes).SceneObject.SiblingIndex).Content;
        Assert.Equal(Held(shoesBefore) + 1, Held(shoesAfter));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Takes the number out of the first coloured part: "&lt;color=red&gt;3&lt;/color&gt;/9" splits
    /// at the first closing bracket into "3&lt;/color" and then into 3. Text without markup would
    /// throw.
    /// </summary>
    private static int Held(string count) => int.Parse(count.Split('>')[1].Split('<')[0], CultureInfo.InvariantCulture);
}
