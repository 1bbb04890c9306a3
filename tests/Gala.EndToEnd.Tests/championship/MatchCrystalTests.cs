/*
 * Covers two side roads of the competition's entry screen: buying the rest of the vote gauge from
 * its crystals, and sharing a picture from the rankings. The purchase tests set the player or
 * script her competition state before the scene opens, tap the crystals to open the panel, then
 * press the buy button. The share test puts its own host and capture backend in place, so the
 * picture and the call that passes it on can be read back.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Match;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>The extra-vote panel from the gauge's crystals, and the share picture from the friends screen.</summary>
public sealed class MatchCrystalTests : MatchTest
{
    // A gown every new player owns.
    private const int Gown = 1000120;

    /// <summary>
    /// Stands in for the screen capture with four fixed bytes that the test can recognise. The file
    /// is written before success is reported, so whoever reacts to the success finds it there.
    /// </summary>
    private sealed class FileCapture : ICaptureBackend
    {
        public void Capture(CaptureResult request)
        {
            File.WriteAllBytes(request.Path, [0xFF, 0xD8, 0xFF, 0xD9]);
            request.Succeed();
        }
    }

    private static SceneObject Panel => MatchShareLayout.Crystal.Find(Scene);
    private static Button BuyButton => MatchShareLayout.CrystalBuy.Get(Scene);

    /// <summary>
    /// Counts the lit ones among the holder's first three children; a gauge of 60 lights two and a
    /// full one of 100 lights three.
    /// </summary>
    private static int CrystalsShown()
    {
        var holder = _MatchChangePairLayout.Crystal.Find(Scene);
        return Enumerable.Range(0, 3).Count(i => holder.GetChild(i).ActiveSelf);
    }

    // Her entry's gown is hers whatever pieces the server's random pick gave her.
    private static void HoldGown(Gala.Server.Net.PlayerState p) => p.Clothes.TryAdd(Gown, new Gala.Server.Net.OwnedCloth { Num = 1 });

    private void OpenPanel()
    {
        TestInput.Tap(_MatchChangePairLayout.Crystal.Get(Scene));
        Pump(0.1);
        Assert.True(Panel.ActiveInHierarchy);
    }

    [Theory]
    // Open, gauge, whether the buy button takes a press.
    [InlineData(1, 100, false)]
    [InlineData(1, 99, true)]
    [InlineData(0, 100, true)]
    public void While_the_competition_is_open_only_a_gauge_short_of_full_can_be_bought(int open, int push, bool interactable)
    {
        // One above the join level, so the level is not what decides whether the button can be
        // pressed.
        EditPlayer(p => p.Level = JoinLevel + 1);
        Script("get_player_competition", data: new JsonObject { ["is_open"] = open, ["push_remains"] = push });
        OpenFromHub();
        OpenPanel();
        Assert.Equal(interactable, BuyButton.Interactable);
    }

    [Theory]
    // Level, open, with an entry, the refusal.
    [InlineData(JoinLevel, 1, true, "21318")]
    [InlineData(JoinLevel + 1, 0, true, "21319")]
    [InlineData(JoinLevel + 1, 1, false, "21320")]
    public void A_purchase_the_player_may_not_make_is_refused_here_and_nothing_is_sent(int level, int open, bool entry, string refusal)
    {
        EditPlayer(p => p.Level = JoinLevel + 1);
        Reach();
        var dress = new JsonObject { ["name"] = "Spring", ["cloth_list"] = entry ? new JsonArray(Gown) : new JsonArray() };
        // A gauge of 60 leaves something to buy, so the button takes the press and the refusal
        // comes from the one condition each row breaks. An empty piece list stands for having no
        // entry.
        Script("get_player_competition", data: new JsonObject { ["is_open"] = open, ["push_remains"] = 60, ["dress"] = dress });
        OpenFromHub();
        // Lowered on the client after the scene is open, because the stored level had to let her
        // in first.
        UserPlayer.Instance.Level = level;
        OpenPanel();
        TestInput.Tap(BuyButton);
        Assert.Equal(Text(refusal), PromptText());
        Assert.False(Panel.ActiveSelf);
        Assert.Equal(0, Sent("buy_competition_push"));
        // Still the two crystals of a gauge of 60, so nothing was lit ahead of a purchase that
        // never went out.
        Assert.Equal(2, CrystalsShown());
    }

    [Theory]
    // Whether the server sells, then the crystals shown and the gauge stored.
    [InlineData(true, 3, 100)]
    [InlineData(false, 2, 60)]
    public void A_sold_purchase_lights_the_three_crystals_and_fills_the_gauge_and_a_refused_one_leaves_them(bool sold, int crystals, int stored)
    {
        EditPlayer(p =>
        {
            (p.Level, p.CompetitionPush, p.Currencies["diamond"]) = (JoinLevel + 1, 60, 100);
            HoldGown(p);
        });
        Reach();
        Enter("Spring", Gown);
        OpenFromHub();
        Assert.Equal(2, CrystalsShown());
        // With the fault, the request still goes out but is refused, so the wait on Sent below
        // serves both rows.
        if (!sold) World.Server.Faults.Add("buy_competition_push", Fault.ResultCode(20002, new JsonObject()));
        OpenPanel();
        TestInput.Tap(BuyButton);
        Assert.True(World.Driver.PumpUntil(() => Sent("buy_competition_push") == 1, 5));
        // The request counts as sent before its answer has been handled, so the crystals and the
        // gauge get a second to settle.
        Pump(1);
        Assert.Equal(crystals, CrystalsShown());
        Assert.Equal(sold ? 1f : 0.6f, _MatchChangePairLayout.Scrollbar.Get(Scene).FillAmount, 3);
        // Sold, the gauge is stored as 100 and 50 of the 100 diamonds are gone; refused, it stays
        // at 60 with all 100 left.
        EditPlayer(p => Assert.Equal((stored, sold ? 50 : 100), (p.CompetitionPush, p.Currency("diamond"))));
    }

    [Theory]
    [InlineData(ECompetitionType.Friend)]
    [InlineData(ECompetitionType.Ranking)]
    public void Sharing_photographs_the_screen_hands_it_to_the_host_and_closing_shows_the_rankings_in_their_mode(ECompetitionType mode)
    {
        EditPlayer(p =>
        {
            (p.Level, p.Nickname) = (JoinLevel + 1, "Nina");
            HoldGown(p);
        });
        Reach();
        Enter("Spring", Gown);
        var host = new ScriptedHost();
        HostApplication.Current = host;
        ScreenCapture.Backend = new FileCapture();
        // An older picture is left at the path, so the later check of the bytes proves that
        // sharing replaced it.
        File.WriteAllText(MatchShare.PicturePath, "old");
        OpenFromHub();
        var rankings = _MatchChangeFreindsLayout.Screen.Get(Scene);
        TestInput.Tap(mode == ECompetitionType.Friend ? _MatchChangePairLayout.SupportFriends.Get(Scene) : _MatchChangePairLayout.MatchRank.Get(Scene));
        Assert.True(World.Driver.PumpUntil(() => rankings.SceneObject.ActiveInHierarchy && GetCompetitionFriend.CountFriend > 0 && !rankings.isPartChange, 10),
            "the rankings never came");
        // Her own row chosen, where the ranking did not choose it for her.
        if (rankings.competition is null) TapAfterHold(_MatchChangeFreindsLayout.OwnRow.Get(Scene));
        // The doll dresses behind its spinner's veil, which takes the taps until it has faded.
        Assert.True(World.Driver.PumpUntil(() => rankings.competition is not null && !rankings.isPartChange
            && !_MatchChangeFreindsLayout.LoadWait.Find(Scene).ActiveInHierarchy, 10), "her entry was never chosen");

        TapAfterHold(_MatchChangeFreindsLayout.MatchShare.Get(Scene));
        var share = MatchShareLayout.Share.Get(Scene);
        Assert.True(share.SceneObject.ActiveInHierarchy);
        Assert.False(rankings.SceneObject.ActiveSelf);
        Assert.True(World.Driver.PumpUntil(() => host.CallsOf("Share").Any(), 5), "nothing was shared");
        // Single also fails when the picture was handed over more than once.
        var call = host.CallsOf("Share").Single();
        Assert.Equal(("", Text(MatchShare.ShareText), MatchShare.PicturePath, MatchShare.PicturePath),
            (call.Argument(0), call.Argument(1), call.Argument(2), call.Argument(3)));
        Assert.Equal([0xFF, 0xD8, 0xFF, 0xD9], File.ReadAllBytes(MatchShare.PicturePath));
        Assert.Equal(("Spring", "Nina", UserPlayer.Instance.uid), (MatchShareLayout.PartClothName.Get(Scene).Content,
            MatchShareLayout.MatchID.Get(Scene).Content, MatchShareLayout.PlayID.Get(Scene).Content));
        Assert.StartsWith("当前票数: ", MatchShareLayout.TicketCount.Get(Scene).Content);

        TapAfterHold(MatchShareLayout.Close.Get(Scene));
        Pump(0.5);
        Assert.False(share.SceneObject.ActiveSelf);
        Assert.True(rankings.SceneObject.ActiveInHierarchy);
        // Closing must bring back the ranking she came from, so the mode is checked for both the
        // friend and the top list.
        Assert.Equal(mode, GetCompetitionFriend.CompetitionType);
    }
}
