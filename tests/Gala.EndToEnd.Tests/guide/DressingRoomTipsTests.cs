/*
 * Opens the shipped dressing room in different situations and checks which guide appears, what it
 * lifts and when it goes. The situation, the player's level and the server flags are set before
 * Open, since they decide what the room shows. Room, Guide and Title look the room up again on
 * each use, so they are meaningful only once it is open. Overlays counts the teaching tips still
 * alive in it.
 */
using System.Text.Json.Nodes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Dressing;
using Gala.Engine;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The dressing room's guides outside the first dressing, on the shipped room: the young player's mark on the
/// title rating, the two balls' tips, and the picture guide's early step.
/// </summary>
public sealed class DressingRoomTipsTests : DressingRoomTest
{
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;
    private static NewChangeCloth Guide => Room.GetComponent<NewChangeCloth>()!;
    // The hub's outfit has no title banner; a ball's room keeps it.
    private static Button Title => Guide.tielerate!;

    /// <summary>
    /// Walks the whole room and leaves out destroyed tips, so a tip that has ended is not counted.
    /// </summary>
    private static SceneObject[] Overlays() =>
        SceneObject.Walk(Room).Where(o => o.Name == "TeachBackNew(Clone)" && !o.IsDestroyed).ToArray();

    /// <summary>
    /// The mark follows the level in these rows: present at 15 and at 1, absent at 16. The hand
    /// guide is absent in each of them.
    /// </summary>
    [Theory]
    [InlineData("", 15, true)]
    [InlineData(NewChangeCloth.Finished, 16, false)]
    [InlineData(SituationSave.NotConcertChange, 1, true)]
    public void Another_stage_shows_no_hand_guide_and_marks_the_title_rating_for_a_young_player(string situation, int level, bool marked)
    {
        SituationSave.situation = situation;
        UserPlayer.Instance.Level = level;
        Open(PanelEnum.DressEnum);

        Assert.Null(Guide.teachobj);
        Assert.Empty(Overlays());
        Assert.Equal(marked, Enumerable.Range(0, Title.SceneObject.ChildCount).Any(i => Title.SceneObject.GetChild(i).Name == "Eft_UI_Prompt_02(Clone)"));
        // Nothing is lifted: the room's own buttons take taps.
        Assert.Null(Guide.Lifted);
        Assert.True(Hands.CanTap(GameClothLayout.ExitButton.Get(Room, 1)), Hands.WhyNot(GameClothLayout.ExitButton.Get(Room, 1).SceneObject));
    }

    [Fact]
    public void At_the_pulse_ball_the_tip_goes_after_three_seconds_and_the_four_categories_keep_pulsing()
    {
        SituationSave.situation = "";
        Open(PanelEnum.DressEnum, NewChangeCloth.PulseParty);
        var tip = Assert.Single(Overlays());
        // This tip carries text alone. Hand and proxy are hidden because no button is to be
        // tapped.
        Assert.False(TeachBackNewLayout.Hand.Find(tip).ActiveSelf);
        Assert.False(TeachBackNewLayout.Proxy.Find(tip).ActiveSelf);
        Assert.Equal(TeachOverlay.Text(21096), TeachBackNewLayout.Text.Get(tip).Content);

        // The room's open took a moment of game time already: the tip is up a little under three seconds from here.
        World.Driver.PumpFor(2.5);
        // The two checks sit about 2.5 and 3.5 seconds after the opening, so the tip must end
        // between them.
        Assert.True(tip.IsAlive(), "the tip went before its three seconds");
        World.Driver.PumpFor(1);
        Assert.False(tip.IsAlive(), "the tip outlived its three seconds");

        var pulsing = new[] { Guide.sockets!, Guide.hair!, Guide.dress!, Guide.shoes! };
        Assert.All(pulsing, b => Assert.NotNull(b.GetComponent<ImageAlpha>()));
        // The pulse is read from the blue channel, sampled after the tip has gone and again five
        // frames later. A changed value shows that the pulsing does not end with the tip.
        float[] before = pulsing.Select(b => b.GetComponent<Image>()!.Color.B).ToArray();
        Stage.Step(5);
        Assert.All(pulsing.Zip(before), p => Assert.NotEqual(p.Second, p.First.GetComponent<Image>()!.Color.B));
        // Only the four: the other categories keep still.
        Assert.Null(GameClothLayout.MenuButton.Get(Room, 4).GetComponent<ImageAlpha>());
    }

    [Fact]
    public void At_the_rating_ball_the_title_rating_is_lifted_under_the_hand_and_its_tap_ends_the_tip_and_keeps_its_own_canvas()
    {
        SituationSave.situation = "";
        Open(PanelEnum.DressEnum, NewChangeCloth.RatingParty);
        var tip = Assert.Single(Overlays());
        var title = Title.SceneObject;
        Assert.Same(title, Guide.Lifted);
        var under = FollowGuideStep.UnderHand(tip);
        // The hand may rest on the title button itself or on something inside it, so a path that
        // begins with the title's path is accepted too.
        Assert.True(under is not null && (under == title || under.Path.StartsWith(title.Path, StringComparison.Ordinal)), $"under the hand: {under?.Path}");

        TestInput.Tap(title);
        Stage.Step(2);

        Assert.False(tip.IsAlive());
        Assert.Null(Guide.Lifted);
        // The banner sorts over the doll's layers as it did before the tip.
        var canvas = title.GetComponent<Canvas>();
        // Lifting the title changes how it is sorted. Ending the tip must leave the canvas in
        // place with its override and order 90, or the banner would drop behind the doll's layers.
        Assert.True(canvas is { OverrideSorting: true, SortingOrder: 90 }, $"the banner's canvas: {canvas?.SortingOrder}");
    }

    [Fact]
    public void The_picture_guide_shows_the_early_step_once_when_it_is_due_and_stores_it_seen()
    {
        // The flag is stored and loaded back before the room opens, so the step is already due
        // when the guide starts.
        SetFlagOnServer("step2", FirstChangeCloth.EarlyStepShown);
        SituationSave.situation = "";
        Open(PanelEnum.MianEnum);
        // The guide component is added by the test once the room is open, and two frames let it
        // show its picture.
        Room.AddComponent<FirstChangeCloth>();
        Stage.Step(2);

        // Single fails on a second copy as well as on none, which covers the "once" of the test.
        var picture = SceneObject.Walk(Room).Single(o => o.Name == "PrefabTeachImage(Clone)" && !o.IsDestroyed);
        Assert.Equal(FirstChangeCloth.EarlyStep, PrefabTeachImageLayout.Picture.Get(picture).Sprite?.Name);
        // The flag turns to seen while the picture is still up, so storing it does not wait for
        // the closing tap.
        Assert.True(World.Driver.PumpUntil(() => SaveTeachInfo.Flag("step2") == FirstChangeCloth.EarlyStepSeen), "step2 was not stored seen");
        TestInput.Tap(PrefabTeachImageLayout.Button.Get(picture));
        Stage.Step(2);
        Assert.False(picture.IsAlive(), "a tap does not close the picture");
    }

    /// <summary>
    /// Waits for both the callback and the local copy of the flag. Either alone could leave the
    /// test reading an old value.
    /// </summary>
    private void SetFlagOnServer(string step, int value)
    {
        bool done = false;
        _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, step, value, _ => done = true);
        Assert.True(World.Driver.PumpUntil(() => done && SaveTeachInfo.Flag(step) == value), $"{step} was not stored");
    }
}
