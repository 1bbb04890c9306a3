/*
 * Small fixture trees are played through the director, and the tests compare the picture, the
 * hall's position and the next button after measured stretches of time. The director keeps one id,
 * CGID, for pictures and effects alike, so whichever started last decides which close request
 * matches. A fading picture holds the next button, so time must be stepped before a tap can count.
 */
using System.Numerics;
using Gala.Client.Ball.Scene;
using Gala.Engine;
using static Gala.EndToEnd.Tests.Ball.Scene.FixtureTrees;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>Pictures and effects that ball trees start and stop, and the text shake, as the player taps through.</summary>
public sealed class BallPictureTests : DanceSceneTest
{
    private const string Picture = "bg_cg_001", Effect = "eft_dt_rain";

    private bool Accepts => GameDanceLayout.Next.Get(Scene).Interactable;

    [Fact]
    public void A_picture_fades_in_an_effect_takes_its_id_so_its_close_no_longer_matches_and_the_next_tree_hides_it()
    {
        Fixture("DT9574", Node("S1", "elsewhere", 3));
        Fixture("DT9573", FeatureNode("S1", "look", 0, "event_cg", Picture, null, "S2"), FeatureNode("S2", "rain", 0, "event_open_effect", Effect, null, "S3"),
            FeatureNode("S3", "still there", 0, "event_cg_close", Picture, null, "DT9574"));
        Open();
        Play("DT9573");
        WaitLineStarting("look");
        var picture = GameDanceLayout.Picture.Get(Scene);
        Assert.True(picture.SceneObject.ActiveInHierarchy);
        // The fade has begun and holds the button; 2.5 seconds later the picture is opaque and
        // taps are taken again.
        Assert.False(Accepts);
        Stage.StepSeconds(2.5);
        Assert.Equal((1f, true), (picture.Color.A, Accepts));
        TapNext();
        WaitLineStarting("rain");
        // The sample world ships no story effect: only the id is taken.
        Assert.Equal(Effect, Director.CGID);
        Assert.False(Director.effectAnim.IsAlive());
        TapNext();
        WaitLineStarting("still there");
        Stage.StepSeconds(0.5);
        // The close names the picture, but CGID now holds the effect's id, so nothing fades and
        // the button is not held.
        Assert.Equal((1f, true, true), (picture.Color.A, picture.SceneObject.Active, Accepts));
        TapNext();
        WaitLineStarting("elsewhere");
        Assert.False(picture.SceneObject.Active);
    }

    [Fact]
    public void Closing_another_picture_leaves_the_next_button_usable_and_a_missing_one_does_not_hold_it()
    {
        Open();
        Director.PlayCG("no_such_picture");
        Assert.True(Accepts);
        Assert.False(GameDanceLayout.Picture.Get(Scene).SceneObject.Active);
        Director.StopCG("another");
        Assert.True(Accepts);
    }

    [Fact]
    public void A_shaking_line_moves_the_hall_up_and_down_twice_and_settles()
    {
        // The mark is taken out of the text shown, which is why the line is awaited as "Oh!".
        Fixture("DT9575", Node("S1", "@{shock}Oh!", 3));
        Open();
        var hall = Scene.GetChild(0).Transform;
        Play("DT9575");
        WaitLineStarting("Oh!");
        Assert.True(Director.isShock);
        var seen = new HashSet<Vector3>();
        // At most 30 steps of 0.025 seconds, 0.75 seconds in all, so a shake that never ends fails
        // the next assertion instead of hanging.
        for (int i = 0; i < 30 && Director.isShock; i++)
        {
            Stage.StepSeconds(0.025);
            seen.Add(hall.LocalPosition);
        }
        Assert.False(Director.isShock);
        Assert.Equal(Vector3.Zero, hall.LocalPosition);
        Assert.Contains(new Vector3(0, 10, 0), seen);
        Assert.Contains(new Vector3(0, -10, 0), seen);
    }
}
