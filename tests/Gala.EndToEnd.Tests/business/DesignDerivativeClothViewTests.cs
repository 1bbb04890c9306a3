/*
 * Puts the derivative view directly over the hub and fills it with a made-up list, so its layout
 * and tile states are tested without walking through the design house. Open does this for each
 * test and returns the view, whose parts are then read through the layout paths. Only the purchase
 * test talks to the server, which refuses the request.
 */
using System.Text.Json.Nodes;
using Gala.Client.Business;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using V = Gala.Client.Business.DesignDerivativeClothViewLayout;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The derivative view over the hub, filled with lists of real clothes: its size by the count, the tiles she may
/// choose, where the buy cells go, the same tile twice, and a refused purchase.
/// </summary>
public sealed class DesignDerivativeClothViewTests : HubTest
{
    private const int Product = 1000011;
    protected override bool PosterTipPutAway => true;

    /// <summary>
    /// Cloth ids count up from 1000120 and prices from 10, so tile i costs 10 + i. The default of
    /// -1 for the owned index matches no tile. The stage step after filling lets the view settle
    /// before it is read.
    /// </summary>
    private DesignDerivativeClothView Open(int count, bool noneHeld = false, int owned = -1)
    {
        Reach();
        var view = HttpInitCreat.InitHttpInitCreat(KaufhausProductPath, BackMainManage.Instance!.parentPlane, System.Numerics.Vector3.Zero, 0)!
            .GetComponent<DesignDerivativeClothView>()!;
        var list = Enumerable.Range(0, count).Select(i => new DesignHouseServer { cloth_id = 1000120 + i, inspire_need = 10 + i, is_have = i == owned ? 1 : 0 }).ToList();
        view.ShowDerivativeCloth(list, Product, noneHeld);
        Stage.Step();
        return view;
    }

    private const string KaufhausProductPath = KaufhausDesignHouseProduct.DerivativeTemplate;

    /// <summary>
    /// The cell's place among its siblings, which decides where the grid lays it out.
    /// </summary>
    private static int Position(DesignDerivativeClothView view, ChildPath cell) => cell.Find(view.SceneObject).SiblingIndex;

    /// <summary>
    /// The height is 490 plus 240 for each full three in the count: 4 and 5 give 730, 6 gives 970
    /// and 15 gives 1690. An exact multiple of three therefore already has the next row's space.
    /// </summary>
    [Theory]
    [InlineData(4, 730f)]
    [InlineData(5, 730f)]
    [InlineData(6, 970f)]
    [InlineData(15, 1690f)]
    public void The_grid_grows_by_started_rows_of_three_and_hides_the_tiles_past_the_list(int count, float height)
    {
        var view = Open(count);
        Assert.Equal((665f, height), (V.Grid.Find(view.SceneObject).Transform.SizeDelta.X, V.Grid.Find(view.SceneObject).Transform.SizeDelta.Y));
        Assert.All(Enumerable.Range(0, DesignDerivativeClothView.Tiles), i => Assert.Equal(i < count, V.Tile.Find(view.SceneObject, i).ActiveSelf));
        Assert.False(V.BuyCell0.Find(view.SceneObject).ActiveSelf);
    }

    /// <summary>
    /// Either of the two talks may be chosen, so the first line of each is accepted.
    /// </summary>
    [Fact]
    public void The_view_greets_with_a_line_of_the_design_house_s_talk()
    {
        var view = Open(2);
        string[] lines = [.. new[] { "DT4518", "DT4519" }.Select(t => Gala.Client.Ball.DialogLogic.Instance.Dialog_Logic_Tree_First(t)!.Word ?? "")];
        Assert.Contains(V.Talk.Get(view.SceneObject).Content, lines);
    }

    [Fact]
    public void Holding_none_of_the_product_every_tile_shows_and_none_can_be_chosen_and_an_owned_one_never()
    {
        var view = Open(3, noneHeld: true);
        Assert.All(Enumerable.Range(0, 3), i => Assert.False(V.Tile.Get(view.SceneObject, i).Interactable));
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(V.TileNotHeld.Find(view.SceneObject, i).ActiveSelf));
        // Opens a second view; the checks go through its own scene object and so cannot read the
        // first. An owned tile cannot be chosen either, but unlike the others it does not carry
        // the not-held mark.
        view = Open(3, owned: 1);
        Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(i => V.Tile.Get(view.SceneObject, i).Interactable));
        Assert.False(V.TileNotHeld.Find(view.SceneObject, 1).ActiveSelf);
    }

    [Fact]
    public void Tile_four_of_five_puts_the_buy_cells_after_its_row_and_the_same_tile_again_closes_them()
    {
        var view = Open(5);
        var tile = V.Tile.Get(view.SceneObject, 4);
        TapAfterHold(tile);
        // Placed at 6, 7 and 8; as 6 - 5 is 1, the panel's cell moves on to 7, the spacers fill the short row.
        Assert.Equal(7, Position(view, V.BuyCell0));
        Assert.True(V.BuyCell0.Find(view.SceneObject).ActiveSelf);
        // Index 4 is the fifth tile, so its price is 10 + 4 = 14.
        Assert.Equal("x14", V.BuyPrice.Get(view.SceneObject).Content);
        Assert.True(V.TileSelect.Find(view.SceneObject, 4).ActiveSelf);
        TapAfterHold(tile);
        Assert.False(V.BuyCell0.Find(view.SceneObject).ActiveSelf);
        Assert.False(V.TileSelect.Find(view.SceneObject, 4).ActiveSelf);
    }

    [Fact]
    public void A_refused_purchase_leaves_the_tile_choosable_and_not_owned()
    {
        var view = Open(2);
        // The real server refuses: the cloth is no derivative of the dress.
        TapAfterHold(V.Tile.Get(view.SceneObject, 0));
        int sent = Sent(DesignDerivativeClothView.BuyCommand);
        TapAfterHold(V.BuyButton.Get(view.SceneObject));
        // Proves only that the request went out; the half second after it gives the refusal time
        // to arrive before the state is checked.
        Assert.True(World.Driver.PumpUntil(() => Sent(DesignDerivativeClothView.BuyCommand) > sent, 5));
        Pump(0.5);
        // Serialises a new record to pin the field names the command uses; it is not read from the
        // request that was sent.
        var body = JsonNode.Parse(JsonRecords.ToJson(new buy_product_extra_cloth(Product, 1000120, 0)))!;
        Assert.Equal((Product, 1000120, 0), ((int)body["cloth_id"]!, (int)body["extra_id"]!, (int)body["force"]!));
        Assert.Equal(0, view.l_DesignHouseServer![0].is_have);
        Assert.True(V.Tile.Get(view.SceneObject, 0).Interactable);
        Assert.True(V.TileNotHeld.Find(view.SceneObject, 0).ActiveSelf);
    }
}
