/*
 * Plays the workshop's take-apart mode, in which spare copies of a cloth are turned into materials
 * for coins, one at a time or all together. Tests call Hold to set clothes and coins on the
 * server, then Open, which fills _screen. A cloth whose variant group is incomplete needs a
 * confirmation for a single piece and is left out of taking all. Answered waits for the screen to
 * be idle with no reply outstanding, and the client's and server's counts are compared after that.
 */
using Gala.Client.Boot;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>The fixture player takes spare pieces apart by taps, against the real server.</summary>
public sealed class TakeApartTests() : CraftWorld("gala-takeapart-")
{
    // The chignon (hair: 200 coins, thread and lace) and the skin (every other kind: 100, thread) are in no variant
    // group; the emerald gown's group also holds the lavender gown, which she may lack.
    private const int Chignon = 1000002, Skin = 1000063, Emerald = 1000120, Lavender = 1000121;
    /// <summary>
    /// The clothes cleared before the given ones are put in, so Lavender is missing unless a test
    /// names it.
    /// </summary>
    private static readonly int[] Clothes = [Chignon, Skin, Emerald, Lavender];
    private CreatClothRecover _screen = null!;

    /// <summary>
    /// Drops entries with a count of 0, so those clothes are not owned at all. Thread and lace
    /// start at 0, which makes the later holdings equal to what was received.
    /// </summary>
    private void Hold(int coins, params (int Cloth, int Num)[] owned) =>
        Hold(owned.Where(o => o.Num > 0).ToDictionary(o => o.Cloth, o => o.Num), Clothes, thread: 0, lace: 0, coins: coins);

    private void Open()
    {
        // Waits for both the dialog and the panel of received materials, since the tests use that
        // panel without a null check.
        Open(eCreatType.CreatRecover, 0, root => root.GetComponent<CreatClothRecover>() is { Dialog: not null, eRecoverGet: not null });
        _screen = Root.GetComponent<CreatClothRecover>()!;
    }

    /// <summary>
    /// Evaluated anew at each use, so it shows the tabs as they are after a take-apart.
    /// </summary>
    private IEnumerable<int> Listed => _screen.Tabs.Values.SelectMany(l => l).Select(i => i.id);

    private string Counts => CreatRevoverLayout.AllSpare.Get(_screen.Counts!).Content + "|" + CreatRevoverLayout.Takeable.Get(_screen.Counts!).Content;

    private static string T(string id) => Language.Instance.Get(id);

    /// <summary>
    /// Needs both the idle mode and no reply outstanding; a check client that does not exist counts
    /// as none outstanding. False after 10 seconds.
    /// </summary>
    private bool Answered() => World.Driver.PumpUntil(() => _screen.Mode == CreatClothRecover.Idle && HttpCheckClient.Intance is not { IsAcceptSever: true }, 10);

    /// <summary>
    /// Finds the prompt by the name of its instantiated copy; null means that no confirmation is
    /// open.
    /// </summary>
    private static SceneObject? Confirmation() => SceneObject.Find("Shop_Refresh_Prompt(Clone)");

    [Fact]
    public void Only_spare_pieces_are_listed_and_two_single_take_aparts_empty_a_cloth_of_three_on_both_sides()
    {
        Hold(1000, (Chignon, 3), (Skin, 1));
        Open();
        // One copy is always kept: of three chignons two are spare, and the single skin is not
        // listed.
        Assert.Equal([Chignon], Listed);
        Assert.Equal("Spare pieces: 2|Can be taken apart: 2", Counts);

        PickInList(Chignon);
        Assert.Equal("-200", GameEnchantLayout.MoneyPrice.Get(Root).Content);
        Craft();
        TipLevel();
        Assert.True(Answered(), "the take-apart never came back");

        Assert.Equal((2, 2), (Owns(Chignon), ServerOwns(Chignon)));
        Assert.Equal((800, 800), (UserPlayer.Instance.Coin, ServerCoins()));
        // One chignon gives one thread and one lace.
        Assert.Equal([new(Thread, 1), new(Lace, 1)], _screen.Received);
        Assert.Equal((1, 1), (MateriaStream.Instance.GetMateria(Thread)!.HoldNum, ServerHolds(Thread)));
        Assert.True(_screen.eRecoverGet!.ActiveSelf);
        Assert.Equal("Silk Thread", RecoverListLayout.Got.RowName.Get(_screen.eRecoverGet, 0).Content);
        Assert.Equal(" x 1", RecoverListLayout.Got.RowCount.Get(_screen.eRecoverGet, 0).Content);
        Assert.Equal("Spare pieces: 1|Can be taken apart: 1", Counts);

        TestInput.Tap(RecoverListLayout.Got.Close.Get(_screen.eRecoverGet));
        Stage.Step(2);
        // The panel has to be closed before the next press; the craft button is on again, with the
        // same cloth still picked.
        Assert.False(_screen.eRecoverGet.ActiveSelf);
        Assert.True(GameEnchantLayout.Craft.Get(Root).Interactable);
        // The prompts' level now lies over the screen in this headless start, so the press is made behind it.
        _screen.HttpCreatSend();
        Assert.True(Answered(), "the second take-apart never came back");
        Assert.Equal((1, 1), (Owns(Chignon), ServerOwns(Chignon)));
        // With one chignon left there is nothing spare, so the list is empty.
        Assert.Empty(Listed);
    }

    [Fact]
    public void A_cloth_whose_variant_is_missing_asks_first_and_cancel_sends_nothing_while_ok_takes_the_piece()
    {
        // Lavender is not owned, so the emerald gown's group is incomplete and a single take-apart
        // asks first.
        Hold(1000, (Emerald, 3));
        Open();
        PickInList(Emerald);
        Craft();
        Stage.Step(2);

        var prompt = Confirmation();
        Assert.NotNull(prompt);
        Assert.Equal(T("60003"), RefreshPromptLayout.Body.Get(prompt!).Content);
        TestInput.Tap(RefreshPromptLayout.Abandon.Get(prompt!));
        Stage.Step(2);
        Assert.Null(Confirmation());
        // A check client does exist here, so the test asks that it is not waiting for a reply, and
        // the server's count of 3 confirms that nothing was taken.
        Assert.False(HttpCheckClient.Intance!.IsAcceptSever);
        Assert.Equal((CreatClothRecover.Idle, 3), (_screen.Mode, ServerOwns(Emerald)));

        // The same cloth is still picked after the cancel, so a press is enough to bring the
        // prompt up again.
        Craft();
        Stage.Step(2);
        TestInput.Tap(RefreshPromptLayout.Continue.Get(Confirmation()!));
        TipLevel();
        Assert.True(World.Driver.PumpUntil(() => Owns(Emerald) == 2, 10), "the piece was never taken apart");
        Assert.Equal(2, ServerOwns(Emerald));
    }

    [Fact]
    public void Taking_all_apart_leaves_one_piece_of_each_unkept_cloth_and_the_kept_ones_whole()
    {
        Hold(1000, (Chignon, 3), (Skin, 2), (Emerald, 3));
        Open();
        // Spare are 2 chignons, 1 skin and 2 emerald gowns, 5 in all. The gowns are held back
        // because Lavender is missing, which leaves 3.
        Assert.Equal("Spare pieces: 5|Can be taken apart: 3", Counts);

        TestInput.Tap(CreatRevoverLayout.TakeAll.Get(_screen.Counts!));
        Stage.Step(2);
        var prompt = Confirmation();
        Assert.NotNull(prompt);
        // Two chignons at 200 and one skin at 100 come to 500.
        Assert.Equal("Spend 500 coins to take apart 3 pieces?", RefreshPromptLayout.Body.Get(prompt!).Content);
        TestInput.Tap(RefreshPromptLayout.Continue.Get(prompt!));
        TipLevel();
        Assert.True(Answered(), "taking all apart never came back");

        Assert.Equal((1, 1, 3), (ServerOwns(Chignon), ServerOwns(Skin), ServerOwns(Emerald)));
        Assert.Equal((1, 1, 3), (Owns(Chignon), Owns(Skin), Owns(Emerald)));
        Assert.Equal((500, 500), (UserPlayer.Instance.Coin, ServerCoins()));
        Assert.Equal([Emerald], Listed);
        Assert.Equal("Spare pieces: 2|Can be taken apart: 0", Counts);
        // Two chignons and one skin give one thread each, so 3; the lace comes from the chignons
        // alone, so 2.
        Assert.Equal((3, 3), (MateriaStream.Instance.GetMateria(Thread)!.HoldNum, ServerHolds(Thread)));
        Assert.Contains(new RecoverReward(Lace, 2), _screen.Received);
    }

    [Fact]
    public void Take_all_with_nothing_to_take_says_so_and_sends_nothing()
    {
        // Two gowns are spare, yet none can be taken while Lavender is missing, so the press ends
        // in a prompt without a confirmation.
        Hold(1000, (Emerald, 3));
        Open();
        TipLevel();
        TestInput.Tap(CreatRevoverLayout.TakeAll.Get(_screen.Counts!));
        Stage.Step(2);

        Assert.Equal(T("21003"), ErrorShown());
        Assert.Null(Confirmation());
        Assert.Null(HttpCheckClient.Intance);
    }

    [Fact]
    public void After_a_refused_take_all_a_craft_press_takes_one_piece_only()
    {
        Hold(1000, (Chignon, 3), (Skin, 2));
        Open();
        World.Server.Faults.Add("take_apart_all", Gala.Server.Testing.Fault.ResultCode(70051));
        TipLevel();
        // Calls the screen's method directly, with no confirmation to tap, so that the refused
        // command is take_apart_all.
        _screen.OnClickShowAllMaterial();
        Assert.True(Answered(), "the refusal never came back");
        Assert.Equal((3, 2, 1000), (Owns(Chignon), Owns(Skin), UserPlayer.Instance.Coin));

        // The refusal's prompt lies over the screen in this headless start, so the press is made behind it.
        PickInList(Chignon);
        _screen.HttpCreatSend();
        Assert.True(World.Driver.PumpUntil(() => Owns(Chignon) == 2, 10), "the piece was never taken apart");
        // A screen still set to take all would have left one chignon and one skin. One chignon
        // less, both skins and 1000 - 200 coins show a single take-apart.
        Assert.Equal((2, 2, 800), (ServerOwns(Chignon), ServerOwns(Skin), ServerCoins()));
    }

    [Fact]
    public void Too_few_coins_prompt_and_send_nothing_and_a_press_with_nothing_picked_asks_for_a_cloth()
    {
        // One coin less than the chignon's price of 200.
        Hold(199, (Chignon, 3));
        Open();
        Craft();
        Assert.Equal(T(CreatClothColor.NothingPickedText), PromptText(_screen));

        PickInList(Chignon);
        TipLevel();
        TestInput.TapOver(GameEnchantLayout.Craft.Get(Root)); // pressed again while the workshop's busy cover lies over it
        Stage.Step(2);
        Assert.Null(HttpCheckClient.Intance);
        // The screen is idle and the server still has all three chignons.
        Assert.Equal((CreatClothRecover.Idle, 3), (_screen.Mode, ServerOwns(Chignon)));
    }
}
