using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>
/// The road through the hub as a player takes it: logged in and loaded to the hub, the heroine in her saved
/// outfit; the dress-up button to the dressing room, a piece put on by taps, saved and back to the hub by the room's exit.
/// </summary>
public sealed class HubRoadTests : HubTest
{
    // A shirt and trousers of the shipped wardrobe, and a dress that replaces both.
    private const int Shirt = 1000052, Trousers = 1000053, Dress = 1000120, DressMenu = 3;

    private static bool Wears(PartManage doll, int clothId) =>
        doll.cPMPCPartModle.Values.Any(layer => layer.IsAlive() && layer.ActiveInHierarchy && layer.Name.EndsWith("_" + clothId, StringComparison.Ordinal));

    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;

    [Fact]
    public void From_the_hub_to_the_dressing_room_by_its_button_a_dress_put_on_by_taps_saved_and_back_to_the_hub()
    {
        EditPlayer(p =>
        {
            foreach (int id in new[] { Shirt, Trousers, Dress }) p.Clothes[id] = new OwnedCloth { Num = 1 };
            p.Dress = new Outfit { ClothList = [Shirt, Trousers] };
        });
        Reach();
        var hubDoll = GameMainLayout.Boby.Get(Hub);
        Assert.True(Wears(hubDoll, Shirt) && Wears(hubDoll, Trousers), "the hub's doll does not wear the saved outfit");

        TestInput.Tap(GameMainLayout.DressUp.Get(Hub));
        Assert.True(World.Driver.PumpUntil(() => PartManage.Instance is { director: true } room && room.cPMPCPartModle.Count > 0, 20), $"in {Scenes.Active}");
        Assert.Equal(PanelEnum.MianEnum, PartModleData.instance.plane);
        Assert.Null(ImageGetTool.DanceType);
        var room = PartManage.Instance!;
        Stage.Step(2);
        Assert.True(Wears(room, Shirt), "the room does not put the saved outfit on");

        TestInput.Tap(GameClothLayout.MenuButton.Get(Room, DressMenu));
        Stage.Step(3);
        var cell = Enumerable.Range(0, GameClothLayout.WardrobeCells).Select(i => GameClothLayout.Cell.Get(Room, i))
            .First(c => c.SceneObject.ActiveInHierarchy && c.id == Dress);
        TestInput.Tap(cell.iconFrame!.GetComponent<Button>()!);
        Stage.Step();
        Assert.True(Wears(room, Dress));
        Assert.False(Wears(room, Shirt));

        // Saved and back by the room's exit: the outfit goes to the server, the hub asks again for what it shows
        // and its doll wears the saved dress.
        int adventures = Sent("get_adventure");
        TestInput.Tap(GameClothLayout.ExitButton.Get(Room, 2));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain && PartyMainDown.Instance is not null, 20), $"in {Scenes.Active}");
        Settle();
        Assert.Equal(adventures + 1, Sent("get_adventure"));
        Assert.True(Sent(PartyTaskInfoExit.ChangeDressCommand) > 0);
        EditPlayer(p => Assert.Contains(Dress, p.Dress.ClothList));
        Assert.True(Wears(GameMainLayout.Boby.Get(Hub), Dress), "the hub's doll does not wear the saved dress");
        Assert.True(EntryObject(0).ActiveSelf);
        Assert.Empty(Errors);
    }
}
