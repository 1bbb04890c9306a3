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
/// A new account as the server makes her: at the hub, once its guide has let her go, the guide button opens the
/// friends and she comes back; then the prologue's hand-over to the first dressing, led by taps at the guide's hand
/// in her own wardrobe to the save, and on to the new-player scene with the first step stored.
/// </summary>
public sealed class FirstDressingRoadTests : GameRoadTest
{
    [Fact]
    public void A_new_player_takes_the_guide_button_to_her_friends_and_back_then_is_led_through_her_first_dressing()
    {
        OpenGame(eSeverMode.dev_pc);
        int logged = Logged.Length;
        var road = Road.Start(Stage, "the hub", [.. NewPlayerSteps.Of("dressroad", "dress4321", "Lina"), new FollowGuideStep()]);
        Assert.True(Run(() => road.IsFinished || road.StuckAt is not null, 120), Stuck("the hub: " + road.CurrentStep));
        Assert.True(road.IsFinished, Stuck(road.StuckAt ?? "the hub"));

        // The hub guide's first step clears the guide button away; the next visit of the hub brings it back.
        var hub = SceneObject.Find(ScenceName.SNmain)!;
        var dressUp = Gala.Client.Hub.GameMainLayout.DressUp.Get(hub);
        Assert.True(Run(() => Hands.CanTap(dressUp)), "dress up: " + Hands.WhyNot(dressUp.SceneObject));
        TestInput.Tap(dressUp);
        Assert.True(Run(() => Gala.LocalWorld.Play.Screen.In(ScenceName.SNParty)), Stuck("the dressing room"));
        var leave = Gala.Client.Dressing.GameClothLayout.ExitButton.Get(SceneObject.Find(ScenceName.SNParty)!, 1);
        Assert.True(Run(() => Hands.CanTap(leave)), "leave: " + Hands.WhyNot(leave.SceneObject));
        TestInput.Tap(leave);
        Assert.True(Run(() => Gala.LocalWorld.Play.Screen.In(ScenceName.SNmain) && SceneObject.Find(NewTeach.MenuPanel) is { ChildCount: > 0 }),
            Stuck("the hub with its guide button"));
        var button = SceneObject.Find(NewTeach.MenuPanel)!.GetChild(0);
        Assert.True(Run(() => Hands.CanTap(button)), "the guide button: " + Hands.WhyNot(button));
        TestInput.Tap(button);
        Assert.True(Run(() => FriendScreen.Root is not null && Hands.CanTap(FriendsLayout.Close.Get(FriendScreen.Root))), Stuck("the friends"));
        TestInput.Tap(FriendsLayout.Close.Get(FriendScreen.Root!));
        Assert.True(Run(() => Gala.LocalWorld.Play.Screen.In(ScenceName.SNmain)), Stuck("the hub again"));

        // The prologue's hand-over.
        SituationSave.situation = NewChangeCloth.Situation;
        GameStartLogic.Instance.LoadScence(ScenceName.SNParty);
        GameStartLogic.Instance.loadOverDo();
        var dressing = Road.Start(Stage, "the first dressing", [new FirstDressingStep()]);
        Assert.True(Run(() => dressing.IsFinished || dressing.StuckAt is not null, 60), Stuck("the end of the dressing: " + dressing.CurrentStep));
        Assert.True(dressing.IsFinished, Stuck(dressing.StuckAt ?? "the end of the dressing"));

        Assert.True(Run(() => Scenes.Active == ScenceName.SNNewName), Stuck("the new-player scene"));
        Assert.Equal(NewChangeCloth.Finished, SituationSave.situation);
        Assert.Equal(0, SaveFriendsInformation.frienduid);
        var flags = (JsonObject)Send("get_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid }).Data["greenhand_info"]!;
        Assert.Equal(1, (int)flags["step1"]!);
        Assert.Equal(6, (int)flags["newstep"]!);
        // The room's own save went to the server on the way.
        Assert.Contains(Logged.Skip(logged), e => e.Message.StartsWith("send change_dress:", StringComparison.Ordinal));
        string errors = string.Join(" | ", Logged.Skip(logged).Where(e => e.Level >= LogLevel.Error).Select(e => e.Message));
        Assert.True(errors.Length == 0, errors);
    }
}
