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
    [InlineData(Aurelien, "Aurelien Valcourt")]
    [InlineData(null, null)]
    public void A_speaker_named_minus_one_shows_the_npc_played_with_or_no_plate(string? npc, string? plate)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var windows = new SceneObject("Windows");
        windows.AddComponent<Canvas>();
        windows.AddComponent<CanvasScaler>();
        windows.AddComponent<GraphicRaycaster>();
        var player = HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, windows.Transform, System.Numerics.Vector3.Zero, 0)!
            .GetComponent<PartyTaskDialog>()!;
        player.Windows_Action(GuestTree, npc is null ? null : NpcModleMgr.Instance.GetNpcModle(npc), true, false, true, false, false);

        var guest = player.dialog_player_right!;
        var next = PartyTaskDialogLayout.Next.Find(player.SceneObject);
        int lines = 0;
        for (int i = 0; i < 200 && !player.Is_finish; i++)
        {
            Stage.StepSeconds(0.1);
            if (!next.ActiveInHierarchy) continue;
            bool shown = guest.dialog_player_name!.SceneObject.ActiveInHierarchy;
            Assert.Equal(plate is not null, shown);
            Assert.Equal(plate is not null, guest.dialog_player_name.SceneObject.Parent!.ActiveInHierarchy);
            if (shown) Assert.Equal(plate, guest.dialog_player_name.Content);
            lines++;
            TestInput.Tap(next);
        }
        Assert.True(player.Is_finish, "the talk did not end");
        Assert.True(lines > 1, "the talk showed no line");
    }
}
