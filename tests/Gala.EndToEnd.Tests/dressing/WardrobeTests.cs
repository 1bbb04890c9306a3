using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>Dressing the heroine through the wardrobe: a category button, then taps on its cloth cells.</summary>
public sealed class WardrobeTests : DressingRoomTest
{
    private const int HairMenu = 1, ShirtMenu = 5, TrousersMenu = 6, DressMenu = 3;

    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;

    /// <summary>A first-level category; from an open category the player goes back to the menu first.</summary>
    private void OpenCategory(int button)
    {
        if (GameClothLayout.MenuBack.Find(Room).ActiveInHierarchy)
        {
            TestInput.Tap(GameClothLayout.MenuBack.Get(Room));
            Stage.Step();
        }
        TestInput.Tap(GameClothLayout.MenuButton.Get(Room, button));
        Stage.Step(3);
    }

    /// <summary>The cell now showing a cloth; a tap on its frame is what the player does.</summary>
    private IconView CellOf(int clothId)
    {
        for (int i = 0; i < GameClothLayout.WardrobeCells; i++)
        {
            var cell = GameClothLayout.Cell.Get(Room, i);
            if (cell.SceneObject.ActiveInHierarchy && cell.id == clothId) return cell;
        }
        throw new Xunit.Sdk.XunitException($"no cell shows {clothId}");
    }

    private void TapCloth(int clothId)
    {
        TestInput.Tap(CellOf(clothId).iconFrame!.GetComponent<Button>()!);
        Stage.Step();
    }

    private static bool Worn(IconView cell) => cell.wearImage!.SceneObject.ActiveSelf;

    /// <summary>A layer of the doll drawing the cloth.</summary>
    private static bool DollShows(PartManage room, int clothId) =>
        room.cPMPCPartModle.Values.Any(layer => layer.IsAlive() && layer.ActiveInHierarchy && layer.Name.EndsWith("_" + clothId, StringComparison.Ordinal));

    [Fact]
    public void Three_pieces_put_on_by_taps_show_on_the_doll_and_a_second_tap_takes_one_off()
    {
        var room = Open(Gala.Client.Dressing.PanelEnum.MianEnum);
        room.ClearPMPC();
        Assert.False(GameClothLayout.Grid.Find(Room).ActiveSelf);

        OpenCategory(ShirtMenu);
        Assert.True(GameClothLayout.Grid.Find(Room).ActiveInHierarchy);
        TapCloth(Shirt);
        OpenCategory(TrousersMenu);
        TapCloth(Trousers);
        Assert.True(Worn(CellOf(Trousers)));
        OpenCategory(HairMenu);
        int hair = GameClothLayout.Cell.Get(Room, 0).id;
        TapCloth(hair);

        Assert.Equal([Shirt, Trousers, hair], PartModleData.instance.cWDlist.Select(i => i.id));
        Assert.All(new[] { Shirt, Trousers, hair }, id => Assert.True(DollShows(room, id), $"the doll does not show {id}"));
        Assert.True(Worn(CellOf(hair)));

        // A second tap takes the piece off again, from the outfit, the doll and the cell.
        TapCloth(hair);
        Assert.DoesNotContain(hair, PartModleData.instance.cWDlist.Select(i => i.id));
        Assert.False(Worn(CellOf(hair)));
        Assert.False(DollShows(room, hair));

        // The dress replaces the top and the bottoms, as the outfit's rules say.
        OpenCategory(DressMenu);
        TapCloth(ThemeDress);
        Assert.Equal([ThemeDress], PartModleData.instance.cWDlist.Select(i => i.id));
        Assert.True(DollShows(room, ThemeDress));
        Assert.False(DollShows(room, Shirt));
        Assert.Empty(Errors);
    }
}
