/*
 * Checks what the guide's dispatcher does in the scenes it is placed in: it makes the guide
 * button, stays or goes with the guide's state, and hooks the exit of the first dressing. The hub
 * tests set the player on the server before Reach, so that the hub loads with that state. The
 * dressing room test instead registers a small scene of its own and sets the static situation
 * before loading it. The hide hook is tested by counting requests and log entries around a window
 * being switched off.
 */
using System.Numerics;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The guide's dispatcher on the shipped hub (the guide button beside the menu, acting as the friends' entry, the
/// dispatcher outliving the hub), on a dressing room of the test's own, and the hide hook of the hub guide.
/// </summary>
public sealed class GuideDispatcherTests : HubTest
{
    /// <summary>
    /// The panel may stand before its button is made, so an empty panel counts as no button.
    /// </summary>
    private static SceneObject? GuideButton() =>
        SceneObject.Find(NewTeach.MenuPanel) is { ChildCount: > 0 } panel ? panel.GetChild(0) : null;

    /// <summary>
    /// Looks at root objects only, which is enough for a dispatcher that stands at the top of the
    /// scene.
    /// </summary>
    private static SceneObject[] Dispatchers() =>
        Stage.Current.RootObjects.ToArray().Where(o => !o.IsDestroyed && o.GetComponent<NewTeach>() is not null).ToArray();

    /// <summary>
    /// A raised friend flag is cleared with one set_push on the way; a flag already at zero sends
    /// none.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void The_guide_button_on_the_hub_does_what_the_friends_entry_does(int flag, int clears)
    {
        EditPlayer(p => p.Push["friend"] = flag);
        Reach();
        // A bare scene with just its root stands in for the friends' screen, as only the arrival
        // there is checked.
        Scenes.Register(PartyMainDown.FriendScene, () => _ = new SceneObject(PartyMainDown.FriendScene));
        var button = GuideButton();
        Assert.NotNull(button);
        Assert.Equal("btnTeach(Clone)", button!.Name);
        Assert.True(Gala.LocalWorld.Play.Hands.CanTap(button), Gala.LocalWorld.Play.Hands.WhyNot(button));

        TestInput.Tap(button);

        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == PartyMainDown.FriendScene, 10), $"in {Scenes.Active}");
        Assert.Equal(clears, Sent("set_push"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_guide_button_covers_no_other_control_of_the_hub()
    {
        Reach();
        var button = GuideButton()!;
        var hub = SceneObject.Find(ScenceName.SNmain)!;
        // Positions are brought up to date before any corners are read.
        CanvasSystem.PlaceAll();
        var (min, max) = Rect(button);
        foreach (var other in hub.GetComponentsInChildren<Button>())
        {
            if (other.SceneObject == button || !other.SceneObject.ActiveInHierarchy) continue;
            var (oMin, oMax) = Rect(other.SceneObject);
            // Strict comparisons let edges touch: spans 0 to 10 and 10 to 20 do not overlap, as 10
            // < 10 is false.
            bool overlap = min.X < oMax.X && oMin.X < max.X && min.Y < oMax.Y && oMin.Y < max.Y;
            Assert.False(overlap, $"the guide button covers {other.SceneObject.Path}");
        }
    }

    /// <summary>
    /// Takes the smallest and largest of the corners, so the result is an upright box whatever
    /// order they come in.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Rect(SceneObject o)
    {
        var c = o.Transform.GetWorldCorners();
        return (new Vector2(c.Min(p => p.X), c.Min(p => p.Y)), new Vector2(c.Max(p => p.X), c.Max(p => p.Y)));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void The_dispatcher_makes_the_button_even_when_the_guide_is_over_and_then_stays_only_while_it_is_not(int allFinish, bool stays)
    {
        EditPlayer(p => p.GreenhandAllFinish = allFinish);
        Reach();

        Assert.NotNull(GuideButton());
        Assert.Equal(stays ? 1 : 0, Dispatchers().Length);
        if (!stays) return;
        // It outlives the hub, and the next hub's own dispatcher takes over from it: one at a time.
        var first = Dispatchers()[0];
        // Loading the hub again brings a second dispatcher, so the wait asks for a single one that
        // is not the first.
        Scenes.Load(ScenceName.SNmain);
        Assert.True(World.Driver.PumpUntil(() => GuideButton() is not null && Dispatchers().Length == 1 && Dispatchers()[0] != first));
        // Two more frames show that the count holds and was not just passing through one.
        Stage.Step(2);
        Assert.Single(Dispatchers());
    }

    [Fact]
    public void A_hidden_screen_asks_the_hub_guide_to_check_again_and_without_the_guide_does_nothing_and_logs_nothing()
    {
        // A player the hub guide still leads.
        EditPlayer(p =>
        {
            p.GreenhandAllFinish = 0;
            p.Greenhand.Remove(TeachMainTask.EndStep);
        });
        Reach();
        Assert.NotNull(SceneObject.Find(TeachMainTask.ObjectName));
        var screen = new SceneObject("GuidedWindow");
        screen.AddComponent<TeachOnDisable>();
        // Reaching the hub already sends this request, so only the increase counts.
        int loads = Sent("get_greenhand_info");
        screen.SetActive(false);
        Stage.Step();
        Assert.Equal(loads + 1, Sent("get_greenhand_info"));

        Component.Destroy(SceneObject.Find(TeachMainTask.ObjectName));
        Stage.Step();
        // Shown again so that it can be hidden a second time, now without a guide; the log is
        // measured only after this.
        screen.SetActive(true);
        int logged = World.Logged.Length;
        screen.SetActive(false);
        Assert.Equal(logged, World.Logged.Length);
    }

    /// <summary>
    /// Only the first row is hooked: its exit moves the situation to Finished and names SNNewName
    /// as the next scene. In the other two, both values must stay as they were set.
    /// </summary>
    [Theory]
    [InlineData(NewChangeCloth.Situation, true)]
    [InlineData(NewChangeCloth.Finished, false)]
    [InlineData("", false)]
    public void In_the_dressing_room_only_the_first_dressing_hooks_the_hand_back_and_shows_the_picture(string situation, bool hooked)
    {
        Reach();
        // Set after the hub and before the room loads, so the dispatcher finds them when it
        // starts.
        SituationSave.situation = situation;
        PartyScreenLoad.senceName = "";
        Button? exit = null;
        // A room of the test's own with what the dispatcher looks for in it.
        Scenes.Register(ScenceName.SNParty, () =>
        {
            var root = new SceneObject(ScenceName.SNParty);
            root.AddComponent<Canvas>();
            root.AddComponent<GraphicRaycaster>();
            _ = new SceneObject(NewTeach.MenuPanel, root.Transform);
            exit = new SceneObject(NewTeach.ExitObject, root.Transform).AddComponent<Image>().SceneObject.AddComponent<Button>();
            _ = new SceneObject("ForeCanvas", root.Transform);
            // Added last, when the panel, the exit and the canvas already exist for it to find.
            _ = new SceneObject("NewTeach").AddComponent<NewTeach>();
        });
        Scenes.Load(ScenceName.SNParty);
        Stage.Step(3);

        var picture = SceneObject.Find("ForeCanvas/PrefabTeachImage(Clone)");
        Assert.Equal(hooked, picture is not null);
        if (picture is not null) Assert.Equal(NewTeach.ClothPicture, PrefabTeachImageLayout.Picture.Get(picture).Sprite?.Name);
        // Runs the button's listeners directly, so the picture lying over the room cannot block
        // it.
        exit!.OnClick.Invoke();
        Assert.Equal(hooked ? NewChangeCloth.Finished : situation, SituationSave.situation);
        Assert.Equal(hooked ? ScenceName.SNNewName : "", PartyScreenLoad.senceName);
    }
}
