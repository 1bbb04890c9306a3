using ChampionShip;
using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Client.Foundation.Events;
using Gala.Engine;
using Gala.Server.Net;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The confirm of the dress-change screen, opened from the arena as she opens it: a challenge starts from her
/// newest old dress and is sent as a fight, a defence change is sent as her new defence outfit, an incomplete
/// outfit is refused on the spot, a refusal of the server leaves the screen as it was, and one request at a time.
/// </summary>
public sealed class ChampionShipClothTests : DressChangeTest
{
    private const string Fight = "fight_arena_challenger", Defend = "change_defend_dress";

    private int _circus;
    private string? _pvp;

    private void Listen()
    {
        EventDispatch.Instance.AddEvent(ChampionShipMainMenu.CircusEvent, () => _circus++);
        EventDispatch.Instance.AddEvent<string>(ChampionShipMainMenu.PvpEvent, smg => _pvp = smg);
    }

    /// <summary>She owns the pieces, and her newest challenge was fought in them, which a challenge puts on again.</summary>
    private SceneObject Challenge(params int[] pieces)
    {
        EditPlayer(p =>
        {
            Own(p, pieces);
            p.ChallengeDresses = [new ChallengeDress { Index = 1, IdiosomaId = Body, ClothList = [.. pieces] }];
        });
        var screen = OpenChallenge();
        Listen();
        return screen;
    }

    public static TheoryData<int[], bool> Outfits => new()
    {
        // A dress alone covers her.
        { [Gown, Slippers], true },
        // A top without a bottom does not.
        { [Shirt, Slippers], false },
        // A top and a bottom do.
        { [Shirt, Breeches], true },
    };

    [Theory]
    [MemberData(nameof(Outfits))]
    public void A_challenge_sends_the_outfit_without_its_body_or_refuses_an_incomplete_one(int[] pieces, bool complete)
    {
        var screen = Challenge(pieces);
        Assert.Equal($"41:{Body} " + string.Join(" ", pieces.Select(p => $"{Gala.Client.Data.Clothes.ClothModleMgr.Instance.ClothIdToClothModleGet(p)!.cCDType}:{p}"))
            + " 304:2001", Worn());

        Confirm();
        Pump(1);

        if (!complete)
        {
            Assert.True(ErrorPromptShown);
            Assert.Equal(0, Sent(Fight));
            Assert.True(screen.ActiveSelf);
            return;
        }
        Assert.True(World.Driver.PumpUntil(() => _pvp is not null, 10), "the fight's reply never reached the menu");
        Assert.Equal(1, Sent(Fight));
        // The server kept what was sent: the pieces in the order worn, the body apart.
        var kept = Stored.ChallengeDresses[^1];
        Assert.Equal(pieces, kept.ClothList);
        Assert.Equal(Body, kept.IdiosomaId);
        Assert.Equal([.. pieces, Body], ChampionShipMainMenu.PVPInfo.clothlist1);
        Assert.Contains("\"npc_score\"", _pvp);
        Assert.False(screen.ActiveSelf);
        Assert.Equal(0, _circus);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_new_defence_is_kept_by_the_server_saved_on_the_screen_and_the_arena_shows_again()
    {
        EditPlayer(p =>
        {
            Own(p, Gown, Slippers);
            p.Dress = new Outfit { IdiosomaId = Body, ClothList = [Gown, Slippers] };
        });
        OpenArena();
        Listen();
        var screen = OpenDefence();

        Confirm();
        Assert.True(World.Driver.PumpUntil(() => _circus > 0 && Arena.SceneObject.ActiveInHierarchy, 10), "the arena never came back");

        Assert.Equal((1, 0), (Sent(Defend), Sent(Fight)));
        Assert.False(screen.ActiveSelf);
        Assert.Equal([Gown, Slippers], Stored.ArenaDress!.ClothList);
        Assert.Equal(Body, Stored.ArenaDress.IdiosomaId);
        Assert.Equal([Body, Gown, Slippers], GeneralReplacemenlControl.mChallageredDic!.Values);
    }

    [Fact]
    public void A_defence_in_a_cloth_no_longer_hers_is_refused_in_words_of_its_own_and_the_old_one_stays()
    {
        EditPlayer(p =>
        {
            Own(p, Gown, Slippers);
            p.Dress = new Outfit { IdiosomaId = Body, ClothList = [Gown, Slippers] };
        });
        OpenArena();
        Listen();
        var screen = OpenDefence();
        // The slippers leave her wardrobe while the screen is open.
        EditPlayer(p => p.Clothes.Remove(Slippers));

        Confirm();
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 10), "no error prompt");
        var prompt = SceneObject.Find("NetErrorInfomation(Clone)")!;
        Assert.Equal("Defend in clothes you own.", Gala.Client.Foundation.Ui.NetErrorInfomationLayout.Text.Get(prompt).Content);
        Assert.True(screen.ActiveSelf);
        Assert.Null(Stored.ArenaDress);
    }

    [Theory]
    [InlineData(Fight)]
    [InlineData(Defend)]
    public void A_refusal_shows_the_error_and_the_screen_stays_as_it_was(string command)
    {
        World.Server.Faults.Add(command, Fault.ResultCode(20003));
        SceneObject screen;
        if (command == Fight) screen = Challenge(Gown, Slippers);
        else
        {
            EditPlayer(p => Own(p, Gown, Slippers));
            OpenArena();
            Listen();
            screen = OpenDefence();
            Wear("UnitDress", Gown);
        }
        string worn = Worn();

        Confirm();
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 10), "no error prompt");
        Pump(0.5);

        Assert.True(screen.ActiveSelf);
        Assert.Equal(worn, Worn());
        Assert.Equal((0, (string?)null), (_circus, _pvp));
        Assert.Null(Menu.changePvp);
    }

    [Fact]
    public void Taps_while_a_fight_is_on_its_way_send_nothing_more()
    {
        World.Server.Faults.Add(Fight, Fault.HoldFor(TimeSpan.FromSeconds(3)));
        Challenge(Gown, Slippers);

        Confirm();
        Confirm();
        Confirm();
        Assert.Equal(1, Sent(Fight));
        Assert.True(World.Driver.PumpUntil(() => _pvp is not null, 10), "the fight's reply never came");
        Assert.Equal(1, Sent(Fight));
    }

    [Fact]
    public void Before_the_arena_asks_for_anything_the_confirm_does_nothing()
    {
        OpenChampionship(p => Own(p, Gown));
        ChampionshipCircusView.eChampionshipType = EChampionshipType.None;
        Menu.ChampionShipChangeShow();
        var screen = Menu.mainMenuChange!;
        Assert.True(World.Driver.PumpUntil(() => KaufhausCustomMadeClothLayout.Doll.Find(screen).Transform.AnchoredPosition3D.X == -500, 10));
        Assert.Equal(0, Logic.GetClothCustomizeSelectId(Gala.Client.Codex.IllustrationsClothTypeEnum.UnitDress));

        TapAfterHold(KaufhausCustomMadeClothLayout.Sell.Get(screen));
        Pump(0.5);

        Assert.Equal((0, 0, false), (Sent(Fight), Sent(Defend), ErrorPromptShown));
        Assert.True(screen.ActiveSelf);
    }
}
