/*
 * Opens the dialogue development screen through the scene registry and plays it by taps, checking
 * the two figures, the typed text, the answers and the play buttons. Each test starts from Open,
 * which gives the show component that the checks reach the box, the options and both stands
 * through. Time moves only by the Stage steps a test makes, so typing and the next button's
 * appearance are waited for in stepped seconds.
 */
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Foundation.Devtools;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Ball;

/// <summary>The development screen of the ball's dialogue panel on the shipped content, played by taps.</summary>
public sealed class BallTalkShowTests : ShippedWorld
{
    /// <summary>
    /// Sets the development mode before registering the scenes, then loads the screen by name. The
    /// steps after the load let the screen come up before it is looked for by its clone's name.
    /// </summary>
    private BallTalkShow Open()
    {
        GameApkVersion.EMode = eSeverMode.dev_pc;
        Assert.True(DevScenes.Register());
        Scenes.Load(DevScenes.BallTalk);
        Stage.Step(3);
        return SceneObject.Find("BallTalk(Clone)")!.GetComponent<BallTalkShow>()!;
    }

    /// <summary>
    /// Asks for activity in the hierarchy, so a row under a hidden parent counts as hidden too.
    /// </summary>
    private static bool[] OptionsShown(BallTalkShow show) => show.Options!.TGOMoption.Select(r => r.SceneObject.ActiveInHierarchy).ToArray();

    /// <summary>
    /// The horizontal middle of the drawn bounds and not the pivot: bounds from 100 to 300 give
    /// 200.
    /// </summary>
    private static float Middle(Transform t)
    {
        var (min, max) = OnScreen.Bounds(t);
        return (min.X + max.X) / 2;
    }

    /// <summary>
    /// The play buttons are found by name beside the box, under its parent.
    /// </summary>
    private static SceneObject Play(BallTalkShow show, string name) => show.Box!.SceneObject.Parent!.FindChild(name)!;

    [Fact]
    public void Both_stands_the_typed_question_and_its_answers_come_up_with_the_heroine_s_kept_doll()
    {
        var show = Open();

        // The doll's holder is the one on the persistent root, not a copy made for this screen.
        Assert.Same(show.Holder, GameObjectDont.GDInstance!.PlayerDont);
        Assert.Equal((new Vector3(-615, -30, 0), true), (show.Holder!.mPlayerGame!.AnchoredPosition3D, show.Holder.mPlayerGame.SceneObject.ActiveInHierarchy));
        Assert.Equal(("Sabeline", false), (show.Heroine!.m_Mood_Name!.Content, show.Heroine.m_Mood_Game!.Active));
        Assert.Equal("Aurelien Valcourt", show.Partner!.m_Mood_Name!.Content);
        Assert.True(show.Partner.mNpcStand!.Material is not null && show.Partner.mNpcFacial!.SceneObject.ActiveInHierarchy);
        Assert.Equal([true, true, true], OptionsShown(show));
        Assert.Equal(["The music", "The dancing", "You, of course"], show.Options!.TGOMoption.Select(r => r.TGOgobj!.Content).ToArray());
        // Both speakers stand on the screen: the answers keep between the middles of the two figures, over neither.
        float heroine = Middle(show.Holder.mPlayerGame), partner = Middle(show.Partner.mNpcStand.Transform);
        foreach (var row in show.Options.TGOMoption)
        {
            var (min, max) = OnScreen.Bounds(row.Transform);
            Assert.True(min.X > heroine && max.X < partner, $"{row.TGOgobj!.Content} {min.X}..{max.X} is not between {heroine} and {partner}");
        }
        // The question is still being typed: its first letter is there, and the content still
        // holds the invisible mark.
        Assert.StartsWith("W", show.Box!.NpcWord!.Content);
        Assert.Contains(Test.Invisible, show.Box.NpcWord.Content);
        // Warnings and errors fail the test, except those that speak of audio.
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Warning && !e.Message.Contains("audio", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Follows one whole round: question, warmest answer, closing page and back to the question,
    /// then the two switches.
    /// </summary>
    [Fact]
    public void A_tap_completes_the_page_an_answer_is_chosen_the_next_button_advances_and_auto_and_fast_switch_their_pictures()
    {
        var show = Open();
        var box = show.Box!;

        TestInput.Tap(BallTalkShowLayout.TextArea.Get(show.SceneObject));
        Assert.Equal(BallTalkShow.Script[BallTalkShow.Question].Text, box.NpcWord!.Content);
        Assert.True(TalkWord.DialogOver);
        // The same wait brings up the next button on the answer's page below. Here it stays
        // hidden, as the question is left by choosing an answer.
        Stage.StepSeconds(0.6);
        Assert.False(box.WordNext!.Active);

        Stage.Step();
        // The third row is the warmest answer and brings 2 hearts; choosing it hides all three
        // rows.
        TestInput.Tap(show.Options!.TGOMoption[2]);
        Assert.Equal((BallTalkShow.WarmestAnswer, 2), (show.Current, show.Hearts));
        Assert.Equal([false, false, false], OptionsShown(show));
        // Only the second of the first four mood effects plays; an empty place in the list counts
        // as off.
        Assert.Equal([false, true, false, false], show.Partner!.m_Mood_Effect.Take(4).Select(e => e?.Active ?? false).ToArray());

        Stage.Step();
        TestInput.Tap(BallTalkShowLayout.TextArea.Get(show.SceneObject));
        Stage.StepSeconds(0.6);
        Assert.True(box.WordNext.Active);
        TestInput.Tap(BallTalkShowLayout.Next.Get(show.SceneObject));
        Assert.Equal(BallTalkShow.Closing, show.Current);
        Assert.False(box.WordNext.Active);

        Stage.StepSeconds(6);
        TestInput.Tap(BallTalkShowLayout.Next.Get(show.SceneObject));
        Assert.Equal(BallTalkShow.Question, show.Current);
        Stage.Step();
        Assert.Equal([true, true, true], OptionsShown(show));

        Assert.True(box.Shows("auto", TalkWord.AutoOff) && box.Shows("fast", TalkWord.FastOff));
        // Kept before auto-advance is switched on, to compare with the place after it is switched
        // off again.
        var nextAt = box.WordNext.Transform.AnchoredPosition3D;
        TestInput.Tap(Play(show, "auto"));
        TestInput.Tap(Play(show, "fast"));
        Assert.True(box.Shows("auto", TalkWord.AutoOn) && box.Shows("fast", TalkWord.FastOn));
        TestInput.Tap(Play(show, "auto"));
        Assert.True(box.Shows("auto", TalkWord.AutoOff));
        // Auto-advance off, the next button is back in its corner of the box, not in the box's middle.
        Assert.Equal(nextAt, box.WordNext.Transform.AnchoredPosition3D);
    }

    /// <summary>
    /// The shift has to be counted from the screen's own place each time. Were it added to the last
    /// position, the second 4000003 would stand at 60 and not 30, and 4000001 would keep a shift
    /// that is not its own.
    /// </summary>
    [Fact]
    public void A_shipped_face_shift_moves_the_face_from_the_screen_s_place_whatever_was_shown_before()
    {
        var stand = Open().Partner!;
        float screen = stand.picVector.X;

        foreach (string npc in new[] { "4000003", "4000003", "4000001", "4000003" })
        {
            stand.SetStandFacial(npc, "Someone", "1", true);
            float shift = npc == "4000003" ? 30 : 0;
            Assert.Equal(screen + shift, stand.mNpcFacial!.Transform.AnchoredPosition.X, 2);
            // Only the face moves; the body stays at the screen's place for each NPC.
            Assert.Equal(screen, stand.mNpcStand!.Transform.AnchoredPosition.X, 2);
        }
    }
}
