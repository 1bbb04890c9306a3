/*
 * Opens the themed settlement panel over a test server and follows what it does with the answer to
 * leave_chapter. Open puts the panel on screen with its button off and steps the stage once; the
 * panel then sends the close by itself, so faults and the stored ball must be in place before
 * that. The experience bar is also run by hand through Animate, with the panel's own answer held
 * back so that the two do not mix.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.Settlement;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball.Settlement;

/// <summary>The themed settlement of a "chinese" party against the real server: the close, the winnings and its experience bar.</summary>
public sealed class ChineseSettlementTests : BallSenderTest
{
    private const string Banquet = "3004001";
    private SceneObject _panel = null!;

    private ChineseSettleAccounts Accounts => ChineseSettleAccountsLayout.Panel.Get(_panel);
    private Button Next => ChineseSettleAccountsLayout.Continue.Get(_panel);

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        DanceMgr.Instance.ReadData();
        // The panel settles the current dance, so it is set here, before a test opens the panel.
        DanceLogic.Instance.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(Banquet)!, "bg_ballroom");
    }

    private void Open()
    {
        _panel = Resources.Load<Template>(ChineseSettleAccountsLayout.Template)!.Instantiate(Level.Transform);
        // Switched off by the test, so that a later true can only come from the panel.
        Next.Interactable = false;
        Stage.Step();
    }

    [Fact]
    public void The_close_shows_the_winnings_and_lets_the_player_on_once_the_bar_has_filled()
    {
        // The banquet she is at: only a ball entered is settled.
        Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => s.Chapter = new Gala.Server.Net.UnfinishedChapter { ChapterId = Banquet });
        UserPlayer.Instance.Level = 1;
        Open();
        Assert.False(Next.Interactable);
        Assert.True(PumpUntil(() => Next.Interactable));
        Assert.StartsWith("+", Accounts.Coin!.Content);
        Assert.Equal("+0", Accounts.moneyChinese!.Content);
        // Reads the stored player: the ball is gone, so the server did close it and the panel did
        // not just show numbers.
        Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => Assert.Null(s.Chapter));
        // The text reads like "Lv. 3"; dropping its first four characters leaves the number.
        Assert.Equal(UserPlayer.Instance.Level, int.Parse(Accounts.Level!.Content[4..], System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_failed_close_lets_the_player_on_at_once_with_the_prompt()
    {
        Server.Faults.Add("leave_chapter", Fault.ResultCode(19003));
        Open();
        Assert.True(PumpUntil(() => Next.Interactable));
        // The player is let on although nothing was won: the failure shows a tip and the coin text
        // stays empty.
        Assert.NotEmpty(ShownTip());
        Assert.Equal("", Accounts.Coin!.Content);
    }

    /// <summary>Runs the routine step by step, noting the gain and the level shown after each.</summary>
    private List<(string Gain, string Level)> Animate(int current, int upExp, int level, int gain)
    {
        // MoveNext runs the routine up to its next yield, with no stage time passing. The extra
        // entry after the loop records what the code behind the last yield leaves, so the list is
        // one longer than the number of yields.
        var steps = new List<(string, string)>();
        var run = Accounts.SetAccountsBarExp(current, upExp, level, gain);
        while (run.MoveNext()) steps.Add((Accounts.ExpAdd!.Content, Accounts.Level!.Content));
        steps.Add((Accounts.ExpAdd!.Content, Accounts.Level!.Content));
        return steps;
    }

    [Fact]
    public void A_gain_counts_by_steps_then_shows_itself_and_the_shown_level_stops_at_the_server_s()
    {
        // The panel's own close is kept waiting for 5 s, so its answer does not write to the texts
        // while the routine is run by hand.
        Server.Faults.Add("leave_chapter", Fault.Wait(TimeSpan.FromSeconds(5)));
        Open();
        UserPlayer.Instance.Level = 2;
        UserPlayer.Instance.Current_exp = 0;
        Accounts.ExpUp!.Content = "kept";
        var flat = Animate(100, 100, 2, 100);
        // A gain of 100 is counted in 50 steps of 2, from "+2" to "+100", and the first step is
        // already in the first entry.
        Assert.Equal(Enumerable.Range(1, 50).Select(i => "+" + 2 * i), flat.Take(50).Select(s => s.Gain));
        Assert.Equal("+100", flat[^1].Gain);
        // Nothing more to the next level: the text stays as it was.
        Assert.Equal("kept", Accounts.ExpUp.Content);
        Assert.True(Next.Interactable);

        // Enough to cross two levels, but the server says 3.
        UserPlayer.Instance.Level = 2;
        UserPlayer.Instance.Current_exp = 0;
        // The player starts at level 2 with 0 experience, and the arguments say 10 of 200 at level
        // 3 after a gain of 1000. The shown level may climb to 3 and no further, and the player
        // ends with exactly the level and experience passed in.
        var capped = Animate(10, 200, 3, 1000);
        Assert.Equal("Lv. 3", capped[^1].Level);
        Assert.DoesNotContain(capped, s => s.Level == "Lv. 4");
        Assert.Equal((3, 10), (UserPlayer.Instance.Level, UserPlayer.Instance.Current_exp));
    }
}
