/*
 * Loads the development scene for reviewing a story at three window sizes and checks that the text
 * box, speakers, term buttons and next button lie inside the window. It then taps the first term
 * and the next button to see that the talk moves on. The window size and the run modes are set
 * before the scene loads, so that it is built under them.
 */
using Gala.Client.Ball;
using Gala.Client.Ball.Dialogue;
using Gala.Client.Boot;
using Gala.Client.Foundation.Devtools;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Ball.Dialogue;

/// <summary>The development scene of a story reviewed, in windows of several sizes: its parts show inside the window.</summary>
public sealed class StoryTermsSceneTests : ShippedWorld
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(800, 1280)]
    public void The_text_box_the_speakers_and_the_terms_show_inside_the_window_and_a_term_then_next_go_on(int width, int height)
    {
        Screen.SetSize(width, height);
        GameApkVersion.EMode = eSeverMode.dev_pc;
        // As the shipped build runs: the NPCs' pictures come from their bundles.
        HttpPublishClient.loadMode = eLoadMode.Abundle;
        Assert.True(DevScenes.Register());
        Scenes.Load(StoryTermsDevScene.Name);
        Stage.Step(10);
        var player = PartyTaskDialog.Instance!;
        var screen = player.SceneObject;

        OnScreen.AssertInside(PartyTaskDialogLayout.Talk.Get(screen), "the text box");
        OnScreen.AssertInside(PartyTaskDialogLayout.LeftHeroine.Get(screen), "the heroine's picture");
        OnScreen.AssertInside(PartyTaskDialogLayout.LeftName.Get(screen).SceneObject.Parent!, "the heroine's plate");
        var npc = player.dialog_player_right!;
        // Either picture of the NPC may be hidden, so only active ones are measured. The check for
        // an empty list keeps the loop below from passing with nothing to measure.
        var pictures = new[] { npc.dialog_player!, npc.dialog_player_facial! }.Where(p => p.SceneObject.ActiveInHierarchy).ToArray();
        Assert.NotEmpty(pictures);
        foreach (var picture in pictures) OnScreen.AssertInside(picture, "the NPC's " + picture.SceneObject.Name);
        OnScreen.AssertInside(npc.dialog_player_name!.SceneObject.Parent!, "the NPC's plate");
        var terms = SceneObject.Find("TermBack(Clone)")!;
        Assert.Equal(3, terms.ChildCount);
        for (int i = 0; i < terms.ChildCount; i++) OnScreen.AssertInside(terms.GetChild(i), "term " + (i + 1));

        // The question's line, read before any tap, is what the last assertion compares against.
        string first = PartyTaskDialogLayout.Talk.Get(screen).NpcWord!.Content;
        TestInput.Tap(terms.GetChild(0));
        var next = PartyTaskDialogLayout.Next.Find(screen);
        // Waits at most 100 steps of 0.1, ten seconds of stage time, for the button to appear.
        for (int i = 0; i < 100 && !next.ActiveInHierarchy; i++) Stage.StepSeconds(0.1);
        OnScreen.AssertInside(next, "the next button");
        TestInput.Tap(next);
        Stage.StepSeconds(0.5);
        Assert.NotEqual(first, PartyTaskDialogLayout.Talk.Get(screen).NpcWord!.Content);
    }
}
