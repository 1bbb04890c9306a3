using Gala.Client.Ball.Net;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>
/// A new debutantes' ball played by taps against the server with the shipped content: its opening special
/// dialogue arrives and plays, its terms are judged by the server, its loot shows the coins, and the ball
/// reaches the player menu.
/// </summary>
public sealed class BallOpeningTapTests : DanceSceneTest
{
    private const string Debutantes = "3001001";

    private string? LootText() =>
        Scene.FindChild("Senders/" + NetLoots.IconTemplate + "(Clone)") is { ActiveInHierarchy: true } icon ? LootsIconLayout.Num.Get(icon).Content : null;

    [Fact]
    public void The_opening_plays_its_terms_are_judged_by_the_server_its_loot_shows_and_the_menu_follows()
    {
        Server.Faults.Add("judge_dialog_jump", Fault.Wait(TimeSpan.Zero), 5);
        StoreBall(Debutantes);
        Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(Debutantes)!, HallBack);
        Ball.danceType = DanceLogic.DanceType.Debut;
        Scene = GameDanceScene.Build();

        Assert.True(PumpUntil(() => Line() == "Welcome to the Debutantes' Ball, Sabeline. Let me look at you.", 5), "the opening never played");
        Assert.True(Director.isStartSpecial);
        Assert.False(MenuShown);
        Assert.Equal(4, Server.Faults.Pending("judge_dialog_jump"));
        // No counter 3001 is set, so "flag_counter_low" holds and the present follows.
        TapNext();
        // The group gives 10, 20 and 5 coins, shown as one gain while the line is typed.
        Assert.True(PumpUntil(() => LootText() is not null, 5), "the coins never showed");
        Assert.Equal(Language.Instance.Get(LootsIcon.GainText) + "35", LootText());
        Assert.True(PumpUntil(() => Line() == "A first ball deserves a first present. Keep these for the evening.", 5));
        Assert.True(PumpUntil(() => Director.nNextTcothNum == 0, 20), "the loot display never ended");
        TapNext();
        Assert.True(PumpUntil(() => MenuShown && Line() == Language.Instance.Get(DanceManage.MenuText), 5), "the player menu never came");
        Assert.False(Director.isStartSpecial);
    }
}
