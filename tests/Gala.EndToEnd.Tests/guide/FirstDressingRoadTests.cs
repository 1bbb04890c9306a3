using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Client.Social;
using Gala.EndToEnd.Tests.Boot;
using Gala.Engine;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstQuest;
using Gala.LocalWorld.Play.NewPlayer;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// A new account as the server makes her, played by taps: the prologue hands her to her first dressing, led at the
/// guide's hand in her own wardrobe to the save, and she goes on to the hub, where the guide button stands beside the
/// menu and the hub's guide begins at the story button.
/// </summary>
public sealed class FirstDressingRoadTests : GameRoadTest
{
    private const int SettleFrames = 3;

    [Fact]
    public void A_new_player_is_led_through_her_first_dressing_on_her_way_to_the_hub_where_the_guide_button_takes_her_to_her_friends_and_back()
    {
        OpenGame(eSeverMode.dev_pc);
        int logged = Logged.Length;
        // What the first dressing lifted for her, frame by frame, and whether a tap at its hand reached it.
        var lifted = new List<string>();
        var misses = new List<string>();
        int frames = 0;
        var scenes = new List<string>();
        Stage.Hook(FramePhase.EndOfFrame, () =>
        {
            if (scenes.Count == 0 || scenes[^1] != Scenes.Active) scenes.Add(Scenes.Active);
            if (SceneObject.Find(ScenceName.SNParty)?.GetComponent<NewChangeCloth>() is not { teachobj: { } mask } guide || !mask.IsAlive()
                || guide.Lifted is not { } control) return;
            if (lifted.Count == 0 || lifted[^1] != control.Name)
            {
                lifted.Add(control.Name);
                frames = 0;
            }
            // The room lays its menus and grid out in the frames after a step; the hand is checked once they have.
            if (++frames == SettleFrames)
            {
                var hit = FollowGuideStep.UnderHand(mask);
                bool inside = false;
                for (var o = hit; o is not null; o = o.Parent) inside |= o == control;
                if (!inside) misses.Add($"{control.Name} lifted, {hit?.Path ?? "nothing"} under the hand");
            }
        });
        var road = Road.Start(Stage, "the hub", NewPlayerSteps.Of("dressroad", "dress4321", "Lina"));
        Assert.True(Run(() => road.IsFinished || road.StuckAt is not null, 240), Stuck("the hub: " + road.CurrentStep));
        Assert.True(road.IsFinished, Stuck(road.StuckAt ?? "the hub"));

        Assert.Equal(["Menu3", "Proxy", "GuideBack", "Menu8", "Proxy", "GuideBack", "Save"], lifted);
        Assert.Empty(misses);
        // From the room she goes back to the prologue, not straight to the hub.
        var after = scenes.SkipWhile(n => n != ScenceName.SNParty).Where(n => n is ScenceName.SNNewName or ScenceName.SNmain).FirstOrDefault();
        Assert.True(after == ScenceName.SNNewName, "after the first dressing: " + string.Join(" > ", scenes));
        Assert.Contains(Logged.Skip(logged), e => e.Message.StartsWith("send change_dress:", StringComparison.Ordinal));
        var flags = (JsonObject)Send("get_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid }).Data["greenhand_info"]!;
        Assert.Equal(1, (int)flags["step1"]!);
        Assert.Equal(0, SaveFriendsInformation.frienduid);

        // At the hub: the guide button beside the menu, and the hub's guide pointing at the story button.
        Assert.True(Run(() => Gala.LocalWorld.Play.Screen.In(ScenceName.SNmain) && SceneObject.Find(NewTeach.MenuPanel) is { ChildCount: > 0 }),
            Stuck("the hub with its guide button"));
        var guide = SceneObject.Find(TeachMainTask.ObjectName)?.GetComponent<TeachMainTask>();
        Assert.True(Run(() => guide?.Pointed is { } pointed && pointed == guide.Mother?.SceneObject), "the hub's guide never pointed at the story button");
        string errors = string.Join(" | ", Logged.Skip(logged).Where(e => e.Level >= LogLevel.Error).Select(e => e.Message));
        Assert.True(errors.Length == 0, errors);
    }
}
