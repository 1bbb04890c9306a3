using Gala.Client.Ball;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using L = Gala.Client.Story.Tasks.AcceptThreadBranchLineLayout;

namespace Gala.EndToEnd.Tests.Story.Tasks;

/// <summary>A task's accept talk on the hub, in windows of several sizes: what it shows lies inside the window.</summary>
public sealed class TaskTalkOnScreenTests : TaskHubTest
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(720, 1440)]
    public void The_text_box_its_next_button_and_both_speakers_show_inside_the_window(int width, int height)
    {
        Screen.SetSize(width, height);
        EditPlayer(p => p.Level = 30);
        Reach();
        Tap(TaskAccpetLayout.Bubble.Find(Hub));
        Tap(L.StoryEntry.Get(Shown(L.Template.Split('/')[^1] + "(Clone)")!).SceneObject);
        ThroughTheQuestBook();
        Tap(TaskAccpetLayout.Detail.Get(Hub).taskFinish!.SceneObject);
        var talk = PartyTaskDialog.Instance!;
        // The hub's doll goes in among the screen's children, so its parts are reached through the player's fields.
        var box = talk.dialog_player_word!;
        var next = box.WordNext!;
        Assert.True(World.Driver.PumpUntil(() => next.ActiveInHierarchy, 5), "the next button never showed");

        OnScreen.AssertInside(box, "the text box");
        OnScreen.AssertInside(next, "the next button");
        Assert.False(string.IsNullOrEmpty(box.NpcWord!.Content));
        // The NPC on its stand and the heroine as the hub's doll, each with a name plate.
        var npc = talk.dialog_player_right!;
        OnScreen.AssertInside(npc.dialog_player!, "the NPC's stand");
        OnScreen.AssertInside(npc.dialog_player_name!.SceneObject.Parent!, "the NPC's plate");
        OnScreen.AssertInside(talk.dialog_player_left!.dialog_player_name!.SceneObject.Parent!, "the heroine's plate");
        foreach (var piece in talk.BobyTrans!.SceneObject.GetComponentsInChildren<Image>())
            OnScreen.AssertInside(piece, "the doll's " + piece.SceneObject.Parent!.Name);
        // The doll is lifted over the dialogue, yet the line and both plates draw over her.
        int dollTop = talk.BobyTrans.SceneObject.GetComponentsInChildren<Canvas>(true).Max(c => c.SortingOrder);
        foreach (var over in new[] { talk.ui_frame!.SceneObject, npc.dialog_player_name.SceneObject.Parent!, talk.dialog_player_left.dialog_player_name.SceneObject.Parent! })
            Assert.True(over.GetComponent<Canvas>() is { OverrideSorting: true } c && c.SortingOrder > dollTop, over.Name + " draws under the doll");
        PlayTalk(talk);
    }
}
