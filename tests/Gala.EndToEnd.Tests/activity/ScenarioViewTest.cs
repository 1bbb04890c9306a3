using Gala.Client.Activity;
using Gala.Engine;
using L = Gala.Client.Activity.ScenarioViewLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// The story-script event as a player reaches it: the centre's story card opens "The Masked Court" (4160001), six
/// parties from the Debutantes' Ball on, two suits, boxes at progress 2, 4, 6, 9 and 12. Each of the six
/// achievements counts her level up to its own; a new player's level 1 gives progress 6: three boxes may be opened.
/// </summary>
public abstract class ScenarioViewTest : ActiveCenterTest
{
    public const int Event = 4160001, FirstParty = 3001001;

    protected static ScenarioView? Screen => SceneObject.Find("ScenarioView(Clone)")?.GetComponent<ScenarioView>();
    protected static SceneObject Root => Screen!.SceneObject;

    /// <summary>From the hub: the centre, then the story card's button, until the event's state is drawn.</summary>
    protected ScenarioView OpenStory(bool waitForState = true)
    {
        OpenCentre();
        ScrollTo(Story);
        int asked = Sent("get_scenario"), materials = Sent("get_material_list");
        TapAfterHold(ActiveCenterItemLayout.PosterButton.Get(CardOf(Story)));
        Assert.NotNull(Screen);
        Assert.True(World.Driver.PumpUntil(() => Sent("get_scenario") > asked, 5), "the screen never asked for its state");
        if (!waitForState) return Screen!;
        Assert.True(World.Driver.PumpUntil(() => Screen!.isActiveTrue > 0 && !Screen.socketLoad.IsAlive(), 10), "the state never came");
        // With the state drawn, her materials are asked for afresh.
        Assert.True(World.Driver.PumpUntil(() => Sent("get_material_list") > materials, 5), "her materials were never asked for");
        // And answered: an answer still on its way would overwrite what a test sets of her next.
        Assert.True(World.Driver.PumpUntil(() => Stage.RequestsInFlight == 0, 10), "her materials were never answered");
        return Screen!;
    }

    protected static string? Picture(Component image) => image.SceneObject.GetComponent<Image>()?.Sprite?.Name;

    protected static bool Shown(ChildPath path, int row = 0) => path.Find(Root, row).ActiveInHierarchy;

    /// <summary>Taps box i and waits for its panel.</summary>
    protected void OpenBox(int i)
    {
        TapAfterHold(L.BoxItem.Get(Root, i));
        Assert.True(Shown(L.AwardPanel));
        Assert.Equal("Box rewards", L.AwardTitle.Get(Root).SceneObject.GetComponentInChildren<Text>()?.Content);
    }
}
