/*
 * Makes clothes from blueprints on the workshop's design screen, and checks listing, cost,
 * refusals and the way on to restyling. Hold writes the player's blueprints, materials and coins
 * before Open loads the screen and keeps it in _screen. A test then picks a cloth, crafts, and
 * pumps until the reply is in before comparing the client's amounts with the server's. Faults
 * replace single server replies, and one left pending shows that its request was never made.
 */
using System.Text.Json.Nodes;
using Gala.Client.Codex;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>The fixture player makes clothes from her blueprints by taps, against the real server.</summary>
public sealed class BlueprintTests() : CraftWorld("gala-blueprint-")
{
    // Made from blueprints: the ballgown (4 thread, 2 lace, 1 ribbon, 1500 coins), the maxi dress and the wrap
    // (3 ribbon, 1200 coins), which has a restyle recipe. The emerald gown has no blueprint row.
    private const int Ballgown = 1000122, Maxi = 1000123, Wrap = 1000126, Emerald = 1000120;
    private static readonly int[] Made = [Ballgown, Maxi, Wrap, Emerald];
    private CreatClothDesign _screen = null!;

    /// <summary>
    /// The player starts without any of the clothes, so each count of owned ones begins at 0. The
    /// default amounts of 10 and 5000 are what the expected remainders below are reckoned from.
    /// </summary>
    private void Hold(Dictionary<string, int> blueprints, int thread = 10, int lace = 10, int ribbon = 10, int coins = 5000) =>
        Hold(new Dictionary<int, int>(), Made, thread, lace, ribbon, coins, state => state.Blueprints = blueprints);

    /// <summary>
    /// A clothId other than 0 opens the screen for that cloth. The wait for StarsPanel ensures that
    /// _screen is taken from a screen that has been set up.
    /// </summary>
    private void Open(int clothId = 0)
    {
        Open(eCreatType.CreatBlue, clothId, root => root.GetComponent<CreatClothDesign>() is { StarsPanel: not null });
        _screen = Root.GetComponent<CreatClothDesign>()!;
    }

    private bool CraftOn => GameEnchantLayout.Craft.Get(Root).Interactable;

    [Fact]
    public void The_held_blueprints_are_listed_and_a_made_cloth_costs_exactly_its_recipe_on_both_sides()
    {
        // Two of the four rows must vanish from the list: the maxi dress with a count of 0, and
        // "abc", which is no cloth id.
        Hold(new() { [Key(Ballgown)] = 1, [Key(Maxi)] = 0, ["abc"] = 2, [Key(Wrap)] = 2 });
        Open();

        Assert.Equal([Ballgown, Wrap], _screen.Listed);
        PickInList(Ballgown);
        Assert.True(CraftOn);
        // A slot reads held/needed: 10 thread in hand, 4 asked for.
        Assert.Equal("10/4", GameEnchantLayout.SlotCount.Get(Root, 0).Content);
        Assert.Equal("0", CreatDesignHaveLayout.Count.Get(_screen.Have!.SceneObject).Content);

        Craft();
        Assert.True(World.Driver.PumpUntil(() => Owns(Ballgown) == 1, 10), "the making never came back");

        // 5000 coins less 1500 leave 3500. Of 10 each, the recipe takes 4 thread, 2 lace and 1
        // ribbon, leaving 6, 8 and 9; the client must arrive at the same amounts without reopening
        // the screen.
        Assert.Equal((1, 3500), (ServerOwns(Ballgown), ServerCoins()));
        Assert.Equal((6, 8, 9), (ServerHolds(Thread), ServerHolds(Lace), ServerHolds(Ribbon)));
        Assert.Equal(3500, UserPlayer.Instance.Coin);
        var held = new[] { Thread, Lace, Ribbon }.Select(id => MateriaStream.Instance.GetMateria(id)!.HoldNum);
        Assert.Equal([6, 8, 9], held);
        Assert.Equal("6/4", GameEnchantLayout.SlotCount.Get(Root, 0).Content);
        Assert.Equal("1", CreatDesignHaveLayout.Count.Get(_screen.Have!.SceneObject).Content);
        Assert.True(WonCloth() is { SceneObject.ActiveSelf: true });
        Assert.Contains(Ballgown, SuitCollectInterface.RememberedIds ?? []);
        // The blueprint is a pattern: it is still held, and the same cloth can be made again at once.
        Assert.Equal(1, ServerSays("get_blueprint")["get_blueprint"]![Key(Ballgown)]!["num"]!.GetValue<int>());
        Assert.True(CraftOn);
    }

    [Fact]
    public void The_panels_restyle_button_is_off_while_none_is_owned_and_reopens_the_workshop_with_the_cloth()
    {
        Hold(new() { [Key(Wrap)] = 1 });
        Open();
        PickInList(Wrap);

        var have = _screen.Have!.SceneObject;
        // The wrap has a restyle recipe, so that button is shown and the recolour one is hidden.
        // Being shown is not enough to use it: it stays off until one wrap is owned.
        Assert.False(CreatDesignHaveLayout.Recolour.Find(have).ActiveSelf);
        Assert.True(CreatDesignHaveLayout.Restyle.Find(have).ActiveSelf);
        Assert.False(CreatDesignHaveLayout.RestyleButton.Get(have).Interactable);
        Craft();
        Assert.True(World.Driver.PumpUntil(() => Owns(Wrap) == 1, 10), "the making never came back");
        Assert.True(CreatDesignHaveLayout.RestyleButton.Get(have).Interactable);

        // The won cloth and the suit progress are tapped away first, as a player would.
        TestInput.Tap(WonCloth()!);
        Stage.StepSeconds(1);
        // The suit progress may or may not have come up, so it is closed only if its panel is
        // there.
        if (Root.GetComponent<SuitCollectInterface>() is { suitCollects: { } suit }) TestInput.Tap(SuitCollectInterfaceLayout.Close.Get(suit));
        TestInput.Tap(CreatDesignHaveLayout.RestyleButton.Get(have));
        Stage.Step(4);

        // The root is looked up afresh because the tap has reopened the workshop. The component on
        // it must be in restyle mode with the wrap in focus.
        var root = SceneObject.Find(ScenceName.SNenchant)!;
        var restyle = root.GetComponent<CreatClothColor>();
        Assert.NotNull(restyle);
        Assert.True(restyle!.IsRestyle);
        Assert.Equal(Wrap, restyle.ClothInFocus);
    }

    [Fact]
    public void Opened_for_the_codexs_cloth_nothing_is_asked_and_that_cloth_stands_first()
    {
        Hold(new() { [Key(Maxi)] = 1, [Key(Ballgown)] = 1 });
        // With the codex's counts already in dicBrief, opening for a cloth uses them and sends no
        // request. The dropped connection set up next would be consumed by one, so its still being
        // pending is the proof.
        IllustrationsSeasou.IllustrationsLgc.dicBrief = new() { [Maxi] = 1, [Ballgown] = 1 };
        World.Server.Faults.Add(BlueprintAsk, Fault.DropConnection());
        Open(Ballgown);

        Assert.Equal(1, World.Server.Faults.Pending(BlueprintAsk));
        int tab = ShowClothType.TabOf(Gala.Client.Data.Clothes.ClothModleMgr.Instance.ClothIdToClothModleGet(Ballgown)!.cCDType);
        // The cloth's type decides its tab, and the cloth must be the first icon within that tab
        // as well as the picked one.
        Assert.Equal(Ballgown, GameEnchantLayout.ListPanel.Get(Root).DicClothIcon![tab][0].id);
        Assert.Equal(Ballgown, _screen.Picked?.id);
        World.Server.Faults.Clear();
    }

    /// <summary>
    /// This name serves as the request to put a fault on; the reply carries its list under the same
    /// word.
    /// </summary>
    private const string BlueprintAsk = "get_blueprint";

    public static TheoryData<string, JsonObject?> Refusals => new()
    {
        // what the server says to "dress_make", and the prompt it shows (null: none)
        { "refused", null },
        { "not made", new JsonObject { ["type"] = 2 } },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refusal_prompts_and_a_reply_that_made_nothing_ends_silently_and_neither_changes_anything(string name, JsonObject? data)
    {
        // The name only labels the row in the test report; the unused parameter is discarded here.
        _ = name;
        Hold(new() { [Key(Ballgown)] = 1 });
        Open();
        // Without data the server refuses with a result code. With data the code is 0, a success,
        // but its type of 2 says that nothing was made, so the client must look beyond the code.
        World.Server.Faults.Add("dress_make", data is null ? Fault.ResultCode(70051) : Fault.ResultCode(0, data));
        PickInList(Ballgown);
        Craft();
        TipLevel();
        Assert.True(World.Driver.PumpUntil(() => HttpCheckClient.Intance is { IsAcceptSever: false }, 10), "no reply came");
        Stage.Step(2);

        // The prompt opens a frame or two after the reply, later on a loaded machine.
        if (data is null) World.Driver.PumpUntil(() => ErrorShown() is not null, 5);
        if (data is null) Assert.Equal(Language.Instance.Get("943001"), ErrorShown());
        else Assert.Null(ErrorShown());
        // Cloth, coins and thread are checked in the client, then cloth and coins on the server: a
        // cost taken before the reply would show up here.
        Assert.Equal((0, 5000, 10), (Owns(Ballgown), UserPlayer.Instance.Coin, MateriaStream.Instance.GetMateria(Thread)!.HoldNum));
        Assert.Null(WonCloth());
        Assert.Equal((0, 5000), (ServerOwns(Ballgown), ServerCoins()));
    }

    [Fact]
    public void A_listed_cloth_without_a_blueprint_row_shows_no_recipe_and_leaves_the_craft_button_off()
    {
        Hold(new() { [Key(Emerald)] = 1 });
        Open();

        PickInList(Emerald);

        Assert.False(CraftOn);
        // Every one of the six recipe lines must be hidden, so that no line of an earlier cloth is
        // left standing.
        Assert.All(Enumerable.Range(0, 6), line => Assert.False(GameEnchantLayout.Slot.Get(Root, line).SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_reply_without_its_object_lists_nothing()
    {
        Hold(new() { [Key(Ballgown)] = 1 });
        // The reply counts as a success but lacks the object that holds the blueprints. The screen
        // must still open, with an empty list; the shown list may also be null.
        World.Server.Faults.Add(BlueprintAsk, Fault.ResultCode(0, new JsonObject()));
        Open();

        Assert.Empty(_screen.Listed);
        Assert.Empty(GameEnchantLayout.ClothList.Get(Root).Shown ?? []);
    }

    [Fact]
    public void A_failed_material_refresh_still_takes_the_busy_cover_away()
    {
        Hold(new() { [Key(Ballgown)] = 1 });
        // Up to twenty requests fail, not just the first, so a repeated ask does not rescue the
        // refresh while the screen opens.
        World.Server.Faults.Add("get_material_list", Fault.DropConnection(), times: 20);

        // Open waits for the cover to go: it would time out if the failed refresh kept it.
        Open();
        World.Server.Faults.Clear();

        Assert.False(GameEnchantLayout.Busy.Find(Root).ActiveSelf);
    }
}
