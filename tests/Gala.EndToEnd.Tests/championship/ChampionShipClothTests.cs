using System.Text.Json.Nodes;
using ChampionShip;
using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Client.Foundation.Events;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The dress-change screen in the championship's mode, opened over the arena as the arena opens it: its confirm
/// checks the outfit she wears and sends it as a fight or as her new defence, by what the arena asked for.
/// </summary>
public sealed class ChampionShipClothTests : ChampionshipTest
{
    private const int Body = 1005062, Gown = 1000003, Slippers = 1000004, Shirt = 1000028;
    private const string Fight = "fight_arena_challenger", Defend = "change_defend_dress";

    private int _circus;
    private void Back() => _circus++;

    private SceneObject OpenChange(EChampionshipType type, params int[] worn)
    {
        OpenChampionship(p => p.Dress = new Gala.Server.Net.Outfit { IdiosomaId = Body, ClothList = [.. worn] });
        EventDispatch.Instance.AddEvent(ChampionShipMainMenu.CircusEvent, Back);
        ChampionshipCircusView.eChampionshipType = type;
        ChampionshipCircusView.target_id = "4242";
        ChampionshipCircusView.is_defender = 0;
        Menu.ChampionShipChangeShow();
        Pump(0.5);
        var screen = Menu.mainMenuChange!;
        Assert.True(screen.ActiveInHierarchy);
        // Only her way out and the confirm are the championship's; the shop's own controls are away.
        Assert.False(KaufhausCustomMadeClothLayout.Demand.Find(screen).ActiveInHierarchy);
        Assert.False(KaufhausCustomMadeClothLayout.Menus.Find(screen).ActiveInHierarchy);
        Assert.Equal("Confirm outfit", KaufhausCustomMadeClothLayout.Sell.Get(screen).GetComponentInChildren<Text>()!.Content);
        return screen;
    }

    private void Confirm(SceneObject screen) => TapAfterHold(KaufhausCustomMadeClothLayout.Sell.Get(screen));

    [Fact]
    public void A_challenge_sends_her_outfit_and_the_fight_plays_with_it_her_body_last()
    {
        World.Server.Faults.Add(Fight, Fault.ResultCode(0, (JsonObject)JsonNode.Parse(ChampionshipDevScene.FightReply)!["data"]!));
        var screen = OpenChange(EChampionshipType.Change, Gown, Slippers);

        Confirm(screen);
        Assert.True(World.Driver.PumpUntil(() => Menu.changePvp is { ActiveSelf: true }, 10), "no playback");

        Assert.Equal(1, Sent(Fight));
        var list = ChampionShipMainMenu.PVPInfo.clothlist1;
        Assert.Equal(Body, list[^1]);
        Assert.Superset(new HashSet<int> { Gown, Slippers }, list.ToHashSet());
        Assert.Equal(1, list.Count(id => id == Body));
        Assert.False(screen.ActiveSelf);
        Assert.Equal(0, _circus);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_new_defence_is_sent_and_the_arena_shows_again()
    {
        World.Server.Faults.Add(Defend, Fault.ResultCode(0));
        var screen = OpenChange(EChampionshipType.Defense, Gown, Slippers);

        Confirm(screen);
        Assert.True(World.Driver.PumpUntil(() => _circus > 0, 10), "the arena never came back");

        Assert.Equal((1, 0), (Sent(Defend), Sent(Fight)));
        Assert.False(screen.ActiveSelf);
        Assert.Contains(Gown, ChampionShipMainMenu.ChampionShipCloh.Select(c => c.cCDid));
    }

    [Theory]
    [InlineData(EChampionshipType.Change, Fight)]
    [InlineData(EChampionshipType.Defense, Defend)]
    public void An_outfit_with_neither_a_dress_nor_a_top_and_a_bottom_shows_the_prompt_and_sends_nothing(EChampionshipType type, string command)
    {
        var screen = OpenChange(type, Slippers, Shirt);

        Confirm(screen);
        Pump(0.5);

        Assert.True(ErrorPromptShown);
        Assert.Equal(0, Sent(command));
        Assert.True(screen.ActiveSelf);
    }

    [Fact]
    public void Before_the_arena_asks_for_anything_the_confirm_does_nothing()
    {
        var screen = OpenChange(EChampionshipType.None, Gown, Slippers);
        Confirm(screen);
        Pump(0.5);
        Assert.Equal((0, 0, false), (Sent(Fight), Sent(Defend), ErrorPromptShown));
        Assert.True(screen.ActiveSelf);
    }

    [Fact]
    public void A_refused_fight_shows_the_error_and_the_screen_stays_and_leaving_returns_to_the_arena()
    {
        World.Server.Faults.Add(Fight, Fault.ResultCode(20003));
        var screen = OpenChange(EChampionshipType.Change, Gown, Slippers);

        Confirm(screen);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 10), "no error prompt");
        Assert.True(screen.ActiveSelf);
        Assert.Null(Menu.changePvp);

        UntilThePromptHasGone();
        TapAfterHold(KaufhausCustomMadeClothLayout.Exit.Get(screen));
        Assert.Equal(1, _circus);
        Assert.False(screen.ActiveSelf);
    }
}
