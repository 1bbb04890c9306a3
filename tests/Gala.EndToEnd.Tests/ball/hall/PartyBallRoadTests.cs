using System.Text.Json.Nodes;
using Gala.Client.Ball.Invitation;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.Settlement;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Battle.Debut;
using Gala.Client.Battle.Rival;
using Gala.Client.Boot;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Dressing;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Ball.Hall;

/// <summary>
/// A whole party ball by taps against the real server: from the hub through the invitations and the dressing room,
/// the debut, a meeting in the hall, the way out through the leave question and the closing dialogue, the
/// settlement, and back to the hub with the ball's experience, coins and goals stored; and at the ball, a meeting
/// whose dialogue wins favour and a guest's challenge fought in the battle scene, each counted by the server.
/// </summary>
public sealed class PartyBallRoadTests : DressingRoomTest
{
    /// <summary>The winter court: a party on the invitations whose goals count meetings.</summary>
    private const string GoalParty = "3001003";
    /// <summary>A mantle of the court's theme, worn over the gown.</summary>
    private const int Mantle = 1000021;

    /// <summary>At level 2, where the winter court is offered, with a mantle for it.</summary>
    protected override void Seed(PlayerState state)
    {
        state.Level = 2;
        state.Exp = 100;
        state.Clothes[Mantle] = new OwnedCloth { Num = 1 };
    }

    private void Tap(SceneObject target)
    {
        Assert.True(World.Driver.PumpUntil(() => target.ActiveInHierarchy, 10), $"{target.Path} never showed");
        Press(target);
        Stage.Step(2);
    }

    /// <summary>A tap once the hold after the last one has passed, as a player's next tap comes.</summary>
    private void Press(SceneObject target)
    {
        var hold = GameObjectDont.GDInstance is { } root ? PersistentRootLayout.Events.Get(root.SceneObject).bg_hold : null;
        Assert.True(World.Driver.PumpUntil(() => hold is not { ActiveSelf: true }, 5), "the hold never lifted");
        TestInput.Tap(FavourPopUp.Over(target));
    }

    private void Press(Component target) => Press(target.SceneObject);

    private void Reach(string scene, double seconds = 30) =>
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == scene && SceneObject.Find(scene) is not null, seconds), $"stayed in {Scenes.Active}");

    /// <summary>
    /// Reads the ball's dialogues on as a player does, taking the first answer or topic where they show, until the
    /// condition holds; false when it never does within the taps.
    /// </summary>
    private bool PlayUntil(SceneObject ball, Func<bool> done, int taps = 40)
    {
        var next = GameDanceLayout.Next.Get(ball);
        for (int i = 0; i < taps; i++)
        {
            // The ball's scene may have given way to another one (a battle) by the last tap.
            if (done()) return true;
            var box = GameDanceLayout.OptionBox.Find(ball);
            if (World.Driver.PumpUntil(() => done() || Options(ball).Length > 0 || box.ActiveInHierarchy || next.SceneObject.ActiveInHierarchy && next.Interactable, 5)
                && done())
                return true;
            if (Options(ball) is [var first, ..]) Press(first);
            else if (box.ActiveInHierarchy) Press(GameDanceLayout.OptionChoice(0).Get(ball));
            else if (next.SceneObject.ActiveInHierarchy && next.Interactable) Press(next.SceneObject);
            Stage.Step(2);
        }
        return done();
    }

    private static SceneObject[] Options(SceneObject ball) =>
        GameDanceLayout.Options.Get(ball).TGOMoption.Where(o => o.SceneObject.ActiveInHierarchy).Select(o => o.SceneObject).ToArray();

    /// <summary>From the hub through the invitations, the dressing room and the debut into the ball's hall.</summary>
    private SceneObject DanceIn()
    {
        var hub = SceneObject.Find(ScenceName.SNmain)!;
        Tap(GameMainLayout.MenuChild.Find(hub, 6));
        Reach(ScenceName.SNinvat);
        var screen = SceneObject.Find(ScenceName.SNinvat)!;
        var page = GameInviLayout.Page.Get(screen);
        Assert.True(World.Driver.PumpUntil(() => page.Content.StartsWith("- 1/", StringComparison.Ordinal), 10), $"the label reads '{page.Content}'");
        var invitations = GameStartLogic.Instance.Invitation;
        var offered = Enumerable.Range(0, invitations.PIPartyCount).Select(i => invitations.DanceUserGet(i).Id).ToList();
        int card = offered.IndexOf(GoalParty);
        Assert.True(card >= 0, string.Join(",", offered));
        for (int i = 0; i < card; i++) Tap(GameInviLayout.Next.Find(screen));
        Tap(GameInviLayout.Enter.Find(screen));

        Reach(ScenceName.SNParty);
        Assert.True(World.Driver.PumpUntil(() => PartManage.Instance is { director: true } room && room.cPMPCPartModle.Count > 0));
        WearOnly(PartManage.Instance!, ThemeDress, Mantle);
        Tap(GameClothLayout.Enter.Find(SceneObject.Find(ScenceName.SNParty)!));

        Reach(ScenceName.SNdecut);
        var debut = SceneObject.Find(ScenceName.SNdecut)!;
        Assert.True(World.Driver.PumpUntil(() => GameDebutLayout.Director.Get(debut).isEnd, 20), "the count-up never ended");
        Tap(GameDebutLayout.Continue.Find(debut));

        Reach(ScenceName.SNdance);
        Assert.Equal(GoalParty, DanceLogic.Instance.mCurrDanceId);
        return SceneObject.Find(ScenceName.SNdance)!;
    }

    private static bool MenuShown(SceneObject ball) => GameDanceLayout.PlayerMenu.Get(ball).SceneObject.ActiveInHierarchy;

    [Fact]
    public void From_the_hub_through_a_party_s_ball_and_its_settlement_back_to_the_hub()
    {
        var before = StoredPlayer();
        var ball = DanceIn();
        bool MenuShown() => PartyBallRoadTests.MenuShown(ball);
        Assert.True(PlayUntil(ball, MenuShown), "the player menu never showed after the opening");

        // Over the first menu the ball's goals pop up once, with the hearts the opening already won; she closes them.
        SceneObject? GoalWindow() => SceneObject.Find("TargetUIForm(Clone)") is { ActiveInHierarchy: true } w ? w : null;
        Assert.True(World.Driver.PumpUntil(() => GoalWindow() is not null, 10), "the goals never popped up");
        Tap(TargetUIFormLayout.Close.Find(GoalWindow()!));
        Assert.Null(GoalWindow());

        // A walk meets a guest; a chat with her is read to its end and the menu comes back.
        World.Server.Script.Next("party_walk", data: new JsonObject { ["type"] = DanceManage.MeetOutcome });
        Press(GameDanceLayout.WalkButton.Get(ball));
        bool NpcMenuShown() => GameDanceLayout.NpcMenu.Find(ball).ActiveInHierarchy;
        Assert.True(PlayUntil(ball, NpcMenuShown), "the meeting never opened the NPC menu");
        var guest = DanceLogic.Instance.mCurrDanceNpc!;
        Press(GameDanceLayout.NpcMenuOption.Get(ball, DanceMuenNpc.ChatButton));
        Assert.True(World.Driver.PumpUntil(() => GameDanceLayout.OptionBox.Find(ball).ActiveInHierarchy, 5), "the chat offered no topics");
        Assert.True(PlayUntil(ball, () => MenuShown() || NpcMenuShown()), "the chat never ended");
        if (NpcMenuShown()) Press(GameDanceLayout.NpcMenuOption.Get(ball, DanceMuenNpc.BackButton));
        Assert.True(PlayUntil(ball, MenuShown), "the player menu never came back");

        // Leaving: the question, the closing dialogue, the settlement.
        Press(GameDanceLayout.LeaveButton.Get(ball));
        var question = GameDanceLayout.Director.Find(ball).ChildrenList.Single(c => c.Name == "Shop_Refresh_Prompt(Clone)");
        Press(RefreshPromptLayout.Continue.Get(question));
        var party = GameDanceLayout.Party.Get(ball);
        Assert.True(PlayUntil(ball, () => party.Accounts > 0), "the settlement never opened");
        var settlement = SceneObject.Find("DanceSettleAccounts(Clone)")!;
        var exit = DanceSettleAccountsLayout.Continue.Get(settlement);
        Assert.True(World.Driver.PumpUntil(() => exit.Interactable, 20), "the settlement's exit never became usable");
        var goals = settlement.ChildrenList.Where(c => c.Name == "TaskBigBack(Clone)").Select(r => TaskBigBackLayout.Progress.Get(r).Content).ToArray();
        // No dance yet, one guest met, and the hearts the opening won already make the third goal.
        Assert.Equal(["0/1", "1/3", "Hand in"], goals);
        Assert.True(World.Driver.PumpUntil(() => UserPlayer.Instance.Current_exp == 40, 10), "the experience bar never finished");

        Tap(exit.SceneObject);
        Reach(ScenceName.SNmain, 40);
        var after = StoredPlayer();
        Assert.Null(after.Chapter);
        Assert.Equal(before.Exp + 40, after.Exp);
        Assert.Equal(before.Currency("coin") + 100, after.Currency("coin"));
        Assert.Equal(1, after.GoalProgress[GoalParty]["winter_talk"]);
        Assert.Equal(guest.NPCId, after.Ball.Met.Single());
        Assert.Empty(Errors);
    }

    /// <summary>The rival scene's result panel, once the battle has settled.</summary>
    private static SceneObject? RivalResult() => SceneObject.Find("Object_Rival_end_plane(Clone)");

    [Fact]
    public void At_the_ball_a_meeting_s_dialogue_wins_a_guest_s_favour_and_a_guest_s_challenge_is_fought_by_taps()
    {
        var ball = DanceIn();
        Assert.True(PlayUntil(ball, () => MenuShown(ball)), "the player menu never showed after the opening");
        SceneObject? GoalWindow() => SceneObject.Find("TargetUIForm(Clone)") is { ActiveInHierarchy: true } w ? w : null;
        Assert.True(World.Driver.PumpUntil(() => GoalWindow() is not null, 10), "the goals never popped up");
        Tap(TargetUIFormLayout.Close.Find(GoalWindow()!));

        // A walk meets a guest, whose meeting dialogue (the shipped tree the walk draws here) wins her favour by its
        // answer, as the server counts it.
        World.Server.Script.Next("party_walk", data: new JsonObject { ["type"] = DanceManage.MeetOutcome });
        World.Server.Script.Next("meet_npc_in_party_walk", data: new JsonObject { ["dialog_tree_id"] = "DT2" });
        Press(GameDanceLayout.WalkButton.Get(ball));
        bool NpcMenuShown() => GameDanceLayout.NpcMenu.Find(ball).ActiveInHierarchy;
        Assert.True(PlayUntil(ball, () => Sent("change_npc_favor") && (NpcMenuShown() || MenuShown(ball))), "the meeting's dialogue never ended");
        var guest = DanceLogic.Instance.mCurrDanceNpc!;
        if (NpcMenuShown()) Press(GameDanceLayout.NpcMenuOption.Get(ball, DanceMuenNpc.BackButton));
        Assert.True(PlayUntil(ball, () => MenuShown(ball)), "the player menu never came back");
        Assert.True((StoredPlayer().Npcs.GetValueOrDefault(guest.NPCId)?.Favor ?? 0) > 0, "the meeting's dialogue won no favour");

        // Another walk meets a guest whose dialogue (again the shipped tree the walk draws here) ends in her
        // challenge: the battle is fought and left by taps.
        World.Server.Script.Next("party_walk", data: new JsonObject { ["type"] = DanceManage.MeetOutcome });
        World.Server.Script.Next("meet_npc_in_party_walk", data: new JsonObject { ["dialog_tree_id"] = "DT375" });
        Press(GameDanceLayout.WalkButton.Get(ball));
        Assert.True(PlayUntil(ball, () => Scenes.Active != ScenceName.SNdance), "the challenge never led to the battle");
        Reach(ScenceName.SNrival);
        var rival = SceneObject.Find(ScenceName.SNrival)!;
        Tap(GameRivalOrDanceLayout.Skip.Get(rival).SceneObject);
        Assert.True(World.Driver.PumpUntil(() => RivalResult() is not null, 30), "the battle never settled");
        Assert.True(Sent("fight_with_npc"));
        Press(RivalResult()!);
        Stage.Step(2);
        Tap(GameRivalOrDanceLayout.Leave.Get(rival).SceneObject);

        // Back at the ball, the battle's own dialogue, then her menu.
        Reach(ScenceName.SNdance, 40);
        var back = SceneObject.Find(ScenceName.SNdance)!;
        Assert.True(PlayUntil(back, () => MenuShown(back) || GameDanceLayout.NpcMenu.Find(back).ActiveInHierarchy), "no menu came back after the battle");
        Assert.NotNull(StoredPlayer().Chapter);
        Assert.Empty(Errors);
    }
}
