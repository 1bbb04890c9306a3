using Gala.Client.Ball;
using Gala.Client.Ball.Dialogue;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Ball.Dialogue;

/// <summary>
/// A shipped tree whose guest speaks as "-1", played by taps on Next: with the NPC it is played with, and with none,
/// as the players that know no NPC play it.
/// </summary>
public sealed class SpeakerPlateTests : ShippedWorld
{
    private const string GuestTree = "DT1", Aurelien = "4000001";

    [Theory]
    // The guest's greeting addresses her by the NPC's form, or by a plain one where none is known: never a brace.
    [InlineData(Aurelien, "Aurelien Valcourt", "Good evening, sir.")]
    [InlineData(null, null, "Good evening, my friend.")]
    public void A_speaker_named_minus_one_shows_the_npc_played_with_or_no_plate(string? npc, string? plate, string greeting)
    {
        var player = Player();
        player.Windows_Action(GuestTree, npc is null ? null : NpcModleMgr.Instance.GetNpcModle(npc), true, false, true, false, false);

        var guest = player.dialog_player_right!;
        var next = PartyTaskDialogLayout.Next.Find(player.SceneObject);
        var said = new List<string>();
        for (int i = 0; i < 200 && !player.Is_finish; i++)
        {
            Stage.StepSeconds(0.1);
            if (!next.ActiveInHierarchy) continue;
            bool shown = guest.dialog_player_name!.SceneObject.ActiveInHierarchy;
            Assert.Equal(plate is not null, shown);
            Assert.Equal(plate is not null, guest.dialog_player_name.SceneObject.Parent!.ActiveInHierarchy);
            if (shown) Assert.Equal(plate, guest.dialog_player_name.Content);
            said.Add(player.dialog_player_word!.NpcWord!.Content);
            TestInput.Tap(next);
        }
        Assert.True(player.Is_finish, "the talk did not end");
        Assert.True(said.Count > 1, "the talk showed no line");
        Assert.Contains(said, line => line.StartsWith(greeting, StringComparison.Ordinal));
        Assert.DoesNotContain(said, line => line.Contains('{', StringComparison.Ordinal));
    }

    // A review offers the greeting's two ways as buttons labelled by their lines; with no NPC known they still read
    // as words.
    [Fact]
    public void A_review_with_no_npc_labels_its_ways_without_braces()
    {
        var player = Player();
        player.IsReviewMode = true;
        player.Windows_Action(GuestTree, null, true, false, true, false, false);
        Stage.StepSeconds(0.5);

        var labels = player.TermLayer!.GetComponentsInChildren<Text>().Select(t => t.Content).ToList();
        Assert.Equal(["Good evening, my friend.", "Good evening, my friend."], labels);
        TestInput.Tap(player.TermLayer.GetComponentsInChildren<Button>()[0].SceneObject);
        var next = PartyTaskDialogLayout.Next.Find(player.SceneObject);
        for (int i = 0; i < 50 && !next.ActiveInHierarchy; i++) Stage.StepSeconds(0.1);
        Assert.StartsWith("Good evening, my friend.", player.dialog_player_word!.NpcWord!.Content, StringComparison.Ordinal);
    }

    private static PartyTaskDialog Player()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var windows = new SceneObject("Windows");
        windows.AddComponent<Canvas>();
        windows.AddComponent<CanvasScaler>();
        windows.AddComponent<GraphicRaycaster>();
        return HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, windows.Transform, System.Numerics.Vector3.Zero, 0)!
            .GetComponent<PartyTaskDialog>()!;
    }
}
