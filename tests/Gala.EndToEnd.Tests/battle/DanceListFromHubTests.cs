using Gala.Client.Battle.Dance;
using Gala.Client.Battle.Dance.DanceGame;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Battle;

/// <summary>The fixture player opens the dance list from the hub's collection window and previews sections by taps.</summary>
public sealed class DanceListFromHubTests : HubTest
{
    // Sections 1 and 10 of the sample world: points 1, 3, 5, and the seven points of the finale.
    private static readonly int[] Bow = [1, 3, 5];
    private static readonly int[] Finale = [9, 6, 3, 1, 4, 7, 10];

    [Fact]
    public void Hub_dance_tab_a_tile_shows_its_lit_points_and_bands_and_closing_clears_them()
    {
        Reach();
        TestInput.Tap(EntryButton(8));
        var window = UIViewWindows.mDicWindows[10004].windows!;
        // What the window asked on opening lands before her next tap: stepped frames take no real time, and on a
        // loaded machine the reply could otherwise still be on its way when the tab is tapped.
        World.Driver.AwaitReplies();
        AfterTheHold();
        TestInput.Tap(GenPlaneLayout.Tab.Get(window, PartySelect.DanceTab));
        Stage.Step(2);

        var list = DanceListController.Instance!;
        Assert.Same(window, list.SceneObject.Parent);
        var tiles = DanceListLayout.Scroll.Get(list.SceneObject);
        Assert.Equal(10, tiles.containerList.Count);
        Assert.Equal(10, tiles.itemList.Count);
        var first = DanceItemLayout.Item.Get(tiles.itemList[0]);
        Assert.Equal("Bow", first.DanceName);
        Assert.NotNull(DanceItemLayout.Icon.Get(tiles.itemList[0]).Sprite);
        OnScreen.AssertInside(tiles.itemList[0]);

        AfterTheHold();
        TestInput.Tap(DanceItemLayout.Back.Get(tiles.itemList[0]));
        var panel = list.danceInf!;
        Assert.True(panel.SceneObject.ActiveInHierarchy);
        Assert.Equal("Bow", panel.title!.Content);
        var pattern = list.pointInf!;
        Assert.Equal(Bow, pattern.PointList.Select(p => p.ID));
        Assert.Equal(Bow, pattern.DancePoints.Where(p => p.IsOnImage).Select(p => p.ID));
        Assert.Equal(Bow.Length - 1, pattern.rawLine!.Vector3Array.Count);
        Stage.StepSeconds(0.3);
        Assert.All(pattern.PointList, p => Assert.Equal(1f, p.Checkmark!.Color.A));
        OnScreen.AssertInside(pattern.DancePoints[0]);

        AfterTheHold();
        TestInput.Tap(DanceInfomationLayout.Close.Get(panel.SceneObject));
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Empty(pattern.PointList);
        Assert.Empty(pattern.rawLine.Vector3Array);
        Assert.DoesNotContain(pattern.DancePoints, p => p.IsOnImage);

        // The panel is made once; the next section draws on a clean view.
        AfterTheHold();
        TestInput.Tap(DanceItemLayout.Back.Get(tiles.itemList[9]));
        Assert.Same(panel, list.danceInf);
        Assert.Single(window.GetComponentsInChildren<DanceInf>(true));
        Assert.Equal(Finale, pattern.PointList.Select(p => p.ID));
        Assert.Equal(Finale.Length - 1, pattern.rawLine.Vector3Array.Count);
        Assert.Equal(Finale.Order(), pattern.DancePoints.Where(p => p.IsOnImage).Select(p => p.ID).Order());
        Assert.Empty(Errors);
    }
}
