using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>
/// The new-clothes tab of the dressing room against the real server: the owned clothes obtained within the
/// last 48 hours, by the times the server keeps, listed and put on by taps.
/// </summary>
public sealed class NewClothesTests : DressingRoomTest
{
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;

    /// <summary>Every owned cloth obtained long ago, then the given ones at the given ages (by the client's clock).</summary>
    private void Obtained(params (int Id, TimeSpan Age)[] clothes)
    {
        var now = Clock.Current.UtcNow;
        EditPlayer(state =>
        {
            foreach (var owned in state.Clothes.Values) owned.ObtainedAt = now.AddDays(-10).ToUnixTimeSeconds();
            foreach (var (id, age) in clothes) state.Clothes[id].ObtainedAt = (now - age).ToUnixTimeSeconds();
        });
    }

    /// <summary>Opens the room and chooses the new-clothes tab; the panel asks for the times when it first opens.</summary>
    private ClothNewGetManage OpenNewClothes(Func<bool>? answered = null)
    {
        Open(PanelEnum.MianEnum);
        var panel = GameClothLayout.NewClothes.Get(Room);
        Assert.False(panel.SceneObject.ActiveInHierarchy);
        TestInput.Tap(GameClothLayout.NewClothesTab.Get(Room));
        Assert.True(panel.SceneObject.ActiveInHierarchy);
        Assert.True(World.Driver.PumpUntil(answered ?? (() => panel.clothTimeList is not null)), "no answer of the clothes' times");
        Stage.Step(2);
        return panel;
    }

    private int[] Listed()
    {
        var content = GameClothLayout.NewClothesContent.Find(Room);
        return [.. content.ChildrenList.Where(c => c.IsAlive() && c.ActiveSelf).Select(c => c.GetComponent<IconView>()!.id)];
    }

    private static int OwnedBody() => IconModleMgr.Intante.FindListIconModle(ClothIdiosomaMgr.BodyKind).First().id;

    [Fact]
    public void The_tab_lists_the_clothes_of_the_last_48_hours_and_a_tap_puts_one_on()
    {
        int body = OwnedBody();
        Obtained((Shirt, TimeSpan.FromHours(47)), (Trousers, TimeSpan.FromHours(49)), (Pet, TimeSpan.FromMinutes(1)),
            (body, TimeSpan.FromMinutes(1)));
        OpenNewClothes();
        Assert.True(Sent("get_all_clothes_time"));
        Assert.False(GameClothLayout.GridView.Find(Room).ActiveSelf);
        // The body type and the cloth of 49 hours are not new.
        Assert.Equal(new[] { Shirt, Pet }.Order(), Listed().Order());
        Assert.True(IconManger.instance!.isNew);

        PartManage.Instance!.ClearPMPC();
        var cell = GameClothLayout.NewClothesContent.Find(Room).ChildrenList.Select(c => c.GetComponent<IconView>()!).First(c => c.id == Shirt);
        TestInput.Tap(cell.iconFrame!);
        Stage.Step();
        Assert.Contains(Shirt, PartModleData.instance.cWDlist.Select(i => i.id));
        Assert.True(cell.wearImage!.SceneObject.ActiveSelf);

        // The wardrobe tab leaves the list and returns to the category menus.
        TestInput.Tap(GameClothLayout.MenusTab.Get(Room));
        Stage.Step();
        Assert.False(IconManger.instance!.isNew);
        Assert.False(GameClothLayout.Grid.Find(Room).ActiveSelf);
        Assert.True(GameClothLayout.MenuButton.Get(Room, 1).SceneObject.ActiveInHierarchy);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_failed_request_shows_the_prompt_and_the_tab_stays_empty()
    {
        World.Server.Faults.Add("get_all_clothes_time", Fault.ResultCode(20001));
        Obtained((Shirt, TimeSpan.FromHours(1)));
        var panel = OpenNewClothes(() => UIViewWindows.mDicWindows.TryGetValue(HttpLoop.TipKey, out var tip) && tip.windows.IsAlive()
            && tip.windows!.ActiveSelf);
        Assert.Null(panel.clothTimeList);
        Assert.Empty(Listed());
    }

    [Fact]
    public void An_entry_with_a_bad_time_or_id_is_skipped_and_the_rest_are_still_read()
    {
        string recent = Clock.Current.LocalNow.AddHours(-2).ToString(ClothNewGetManage.TimeFormat, System.Globalization.CultureInfo.InvariantCulture);
        World.Server.Faults.Add("get_all_clothes_time", Fault.ResultCode(0, new JsonObject
        {
            [Pet.ToString()] = recent,
            [Shirt.ToString()] = "yesterday",
            ["coat"] = recent,
            [Trousers.ToString()] = recent,
        }));
        var panel = OpenNewClothes();

        Assert.Equal(new[] { Pet, Trousers }, panel.clothTimeList!.Keys.Order());
        Assert.Equal(new[] { Pet, Trousers }, Listed().Order());
    }

    [Fact]
    public void A_dress_competition_has_no_new_clothes_list_and_asks_for_no_times()
    {
        Open(PanelEnum.MatchEnum);
        TestInput.Tap(GameClothLayout.NewClothesTab.Get(Room));
        Stage.Step(3);
        Assert.False(GameClothLayout.NewClothes.Find(Room).ActiveSelf);
        Assert.False(Sent("get_all_clothes_time"));
    }
}
