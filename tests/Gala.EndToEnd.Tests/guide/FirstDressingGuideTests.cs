using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Dressing;
using Gala.Engine;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The dressing room's hand guide on the shipped room: the first dressing led tap by tap, with the screen closed to
/// every touch but the step's own, and the room's short tips outside it.
/// </summary>
public sealed class FirstDressingGuideTests : DressingRoomTest
{
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;
    private static NewChangeCloth Guide => Room.GetComponent<NewChangeCloth>()!;

    private PartManage OpenFirstDressing()
    {
        SituationSave.situation = NewChangeCloth.Situation;
        return Open(PanelEnum.MianEnum);
    }

    /// <summary>Where the mask's hand points, on the screen.</summary>
    private static Vector2 HandPoint(SceneObject mask)
    {
        var hand = TeachBackNewLayout.Hand.Get(mask).SceneObject;
        CanvasSystem.PlaceAll();
        return RectTransformUtility.WorldToScreenPoint(Canvas.EnabledCanvasFrom(hand)?.EventCamera, hand.Transform.Position);
    }

    private static bool Inside(SceneObject? hit, SceneObject? of)
    {
        for (var o = hit; o is not null; o = o.Parent) if (o == of) return true;
        return false;
    }

    /// <summary>The points of a grid over the screen whose touch would reach neither the mask nor the lifted control.</summary>
    private static List<string> Leaks(SceneObject mask, SceneObject lifted)
    {
        CanvasSystem.PlaceAll();
        var leaks = new List<string>();
        for (int x = 1; x < 12; x++)
            for (int y = 1; y < 20; y++)
            {
                var hit = UiRaycast.TopObjectAt(new Vector2(Screen.Width * x / 12f, Screen.Height * y / 20f));
                if (hit is null || Inside(hit, lifted)) continue;
                // The mask itself may take it, but not the click catcher while its step has not shown it.
                if (Inside(hit, mask) && (!hit.Name.Equals("Proxy", StringComparison.Ordinal) || hit == lifted)) continue;
                leaks.Add($"({x},{y}) {hit.Path}");
            }
        return leaks;
    }

    [Fact]
    public void At_each_of_the_six_steps_only_the_lifted_control_takes_touches_and_saving_hands_back_to_the_prologue()
    {
        OpenFirstDressing();
        var mask = Guide.teachobj!;
        Assert.NotNull(mask);
        string[] expected = ["Menu3", "Proxy", "GuideBack", "Menu8", "Proxy", "GuideBack", "Save"];
        var seen = new List<string>();
        var worn = new List<bool>();
        foreach (string name in expected)
        {
            var lifted = Guide.Lifted!;
            seen.Add(lifted.Name);
            Assert.True(Inside(FollowGuideStep.UnderHand(mask), lifted), $"at {lifted.Name} the hand points at {FollowGuideStep.UnderHand(mask)?.Path}");
            var leaks = Leaks(mask, lifted);
            Assert.True(leaks.Count == 0, $"at {lifted.Name} touches reach: " + string.Join(", ", leaks));
            // A tap beside the step's control goes to the mask: the room's leave button is pressed in vain (where the
            // step's control is not the whole room).
            if (name != "GuideBack")
            {
                // The guide's mask lies over the exit while another control is lifted: the tap must reach nothing.
                TestInput.TapOver(GameClothLayout.ExitButton.Get(Room, 1));
                Stage.Step(2);
                Assert.Equal(ScenceName.SNParty, Scenes.Active);
                Assert.Same(lifted, Guide.Lifted);
            }
            TestInput.TapAt(HandPoint(mask));
            Stage.Step(2);
            if (name == "Save")
            {
                // The lifted save stands above the room's transition: a second tap of hers must not save again.
                TestInput.TapAt(HandPoint(mask));
                Stage.Step(2);
                break;
            }
            // The catcher's tap puts on the first piece of the grid for her.
            if (name == "Proxy") worn.Add(GameClothLayout.CellWorn.Find(Room, 0).ActiveSelf);
        }
        Assert.Equal(expected, seen);
        Assert.Equal([true, true], worn);

        Assert.Equal(NewChangeCloth.Finished, SituationSave.situation);
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNNewName), $"stayed in {Scenes.Active}");
        Assert.True(Sent(PartyTaskInfoExit.ChangeDressCommand), "the room's own save did not run");
        Assert.Equal(1, World.Logged.Count(e => e.Message.StartsWith("send " + PartyTaskInfoExit.ChangeDressCommand + ":", StringComparison.Ordinal)));
        var flags = Flags();
        Assert.Equal(1, (int)flags["step1"]!);
        Assert.Equal(6, (int)flags["newstep"]!);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(true, "Lina is ready")]
    [InlineData(false, "Sabeline is ready")]
    public void The_last_bubble_names_her_by_her_nickname_when_she_reads_her_own_name(bool ownName, string shown)
    {
        UserPlayer.Instance.Nick = "Lina";
        UserPlayer.Instance.playerName = ownName;
        OpenFirstDressing();
        var mask = Guide.teachobj!;
        for (int step = 0; step < 6 && Guide.Lifted?.Name != "Save"; step++)
        {
            TestInput.TapAt(HandPoint(mask));
            Stage.Step(2);
        }
        Assert.StartsWith(shown, TeachBackNewLayout.Text.Get(mask).Content, StringComparison.Ordinal);
    }

    private JsonObject Flags()
    {
        JsonObject? flags = null;
        _ = new HttpPublishClient(JsonRecords.ToJson(new TeachUID { uid = UserPlayer.Instance.uid }), "get_greenhand_info", (smg, error) =>
            flags = ReplyText.Parse(smg)?["data"]?["greenhand_info"] as JsonObject, HttpPublishClient.GamePort);
        Assert.True(World.Driver.PumpUntil(() => flags is not null), "no flags came");
        return flags!;
    }
}
