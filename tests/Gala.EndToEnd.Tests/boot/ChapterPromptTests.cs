/*
 * Scripts the server's answer about an unfinished chapter, loads the start scene and follows both
 * answers to the prompt. OpenPrompt does the shared part: it checks that the resume state in
 * CountionDance is filled from the answer and returns the visible prompt. Abandoning must reach
 * the server and clear that state before the hub; continuing keeps it until the ball scene takes
 * it over. The number of abandon_chapter requests tells the two roads apart.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>An unfinished chapter on the server: the loading scene asks whether to continue or abandon it.</summary>
public sealed class ChapterPromptTests : GameStartTest
{
    private SceneObject OpenPrompt()
    {
        // The fault replaces the answer to continue_chapter with a successful one, so it must be
        // added before the start scene loads and asks.
        Server.Faults.Add("continue_chapter", Fault.ResultCode(0, new JsonObject
        {
            ["adventure_id"] = 0,
            ["current_chapter"] = new JsonObject
            {
                ["chapter_id"] = "3001001", ["status"] = "main", ["cloth_list"] = new JsonArray(1000002, 1000003),
                ["idiosoma_id"] = 0, ["npc_emote_id"] = "",
            },
            ["party_time"] = 4,
            ["party_flower"] = 2,
        }));
        Scenes.Load(ScenceName.SNstart);
        Stage.Step();
        SceneObject? prompt = null;
        Assert.True(Run(() => (prompt = SceneObject.Find("Shop_Refresh_Prompt(Clone)")) is { ActiveInHierarchy: true }, 30));
        Assert.True(CountionDance.IsCountion);
        // The first two clothes come from cloth_list in its order; 1005062 is not in the answer
        // and is appended by the client.
        Assert.Equal(["1000002", "1000003", "1005062"], CountionDance.ClothList);
        Assert.Equal("You left a ball unfinished.\nDo you want to go back and continue it?",
            RefreshPromptLayout.Body.Get(prompt!).Content);
        Assert.False(RefreshPromptLayout.Icon.Find(prompt!).ActiveSelf);
        return prompt!;
    }

    [Fact]
    public void Abandoning_tells_the_server_and_goes_on_to_the_hub()
    {
        PastThePrologue();
        var prompt = OpenPrompt();

        TestInput.Tap(RefreshPromptLayout.Abandon.Find(prompt));

        Assert.True(Run(() => Scenes.Active == ScenceName.SNmain, 30));
        Assert.True(Run(() => Sent("abandon_chapter") == 1));
        Assert.False(CountionDance.IsCountion);
    }

    [Fact]
    public void Continuing_dresses_the_resume_holder_in_the_saved_outfit_and_opens_the_ball_in_the_hall()
    {
        var prompt = OpenPrompt();

        TestInput.Tap(RefreshPromptLayout.Continue.Find(prompt));

        // Looked up without running a frame, so the holder has to be created within the tap.
        // Having no parent, it does not hang under an object of the scene being left.
        var holder = SceneObject.Find("CountionBody(Clone)");
        Assert.NotNull(holder);
        Assert.Null(holder!.Parent);
        Assert.False(prompt.ActiveSelf);
        Assert.Equal(0, Sent("abandon_chapter"));
        Assert.True(Run(() => Scenes.Active == ScenceName.SNdance, 30), "the ball never opened");
        // The doll is kept into the ball, and the director takes the resume over in the player menu.
        Assert.True(holder.IsAlive());
        // Compares just the first two entries, the saved outfit, and leaves open what the client
        // puts after it.
        Assert.Equal([1000002, 1000003], Gala.Client.Net.UserPlayer.Instance.ClothDanceList.Select(c => c.cCDid).Take(2));
        // The resume flag outlives the scene change, since the ball reads it to open in the hall,
        // and is cleared once that is done.
        Assert.True(Run(() => !CountionDance.IsCountion, 10));
        var scene = SceneObject.Find(ScenceName.SNdance)!;
        Assert.True(Run(() => Gala.Client.Ball.Scene.GameDanceLayout.PlayerMenu.Get(scene).SceneObject.ActiveInHierarchy, 10));
    }
}
