/*
 * Enchants clothes in a batch on the workshop's enchant screen and compares the client's state
 * with the server's. Hold sets up the player's money and the clothes already enchanted, and must
 * run before Open brings up the screen. From there BatchEntry starts the batch, button 1 selects
 * everything, button 2 empties the selection and button 0 brings up the confirm frame with cost
 * and money. Faults added to the server stand in for a refusal, or show by staying pending that no
 * request was sent.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>The fixture player enchants several clothes with one request, by taps, against the real server.</summary>
public sealed class BatchEnchantTests() : CraftWorld("gala-batch-enchant-")
{
    // The ballgown (200) in the dresses' tab; the veiled hat (50) and a skin (150) in the last tab.
    private const int Ballgown = 1000122, Hat = 1000141, Skin = 1000063;
    private static readonly int[] Clothes = [Ballgown, Hat, Skin];

    /// <summary>
    /// Gives the player one of each cloth. The callback then edits the server-side state, setting
    /// the money and marking the listed clothes as enchanted.
    /// </summary>
    private void Hold(int money, params int[] enchanted) =>
        Hold(Clothes.ToDictionary(id => id, _ => 1), Clothes, more: state =>
        {
            state.Currencies["money_enchant"] = money;
            foreach (int id in enchanted) state.Clothes[id].IsEnchanted = 1;
        });

    /// <summary>
    /// Waits until the enchant component has its Dialog, because a tap before that would meet a
    /// screen that is only half built.
    /// </summary>
    private void Open() => Open(eCreatType.CreatEft, 0, root => root.GetComponent<CreatClothEnchant>() is { Dialog: not null });

    private void Tap(int button) => TestInput.Tap(GameEnchantLayout.BatchButton.Get(Root, button));

    private bool FrameShown => GameEnchantLayout.BatchConfirm.Find(Root).ActiveSelf;

    private bool ConfirmOn => GameEnchantLayout.BatchOk.Get(Root).Interactable;

    /// <summary>
    /// Read from a fresh server reply, so it can disagree with UserPlayer if the client alone had
    /// changed its amount.
    /// </summary>
    private int ServerMoney() => ServerSays("refresh_player_data")["money_enchant"]!.GetValue<int>();

    private bool ServerEnchanted(int cloth) => ServerSays("get_cloth_list")["cloth"]![Key(cloth)]!["is_enchanted"]!.GetValue<int>() == 1;

    private static bool Enchanted(int cloth) => IconModleMgr.Intante.FindIconId(cloth)!.IsEnchant;

    /// <summary>
    /// The hat is enchanted already, so its 50 is not charged: 200 for the ballgown and 150 for the
    /// skin make 350. With 349 the confirm button is off, with exactly 350 it is on.
    /// </summary>
    [Theory]
    [InlineData(349, false)]
    [InlineData(350, true)]
    public void Select_all_covers_every_tab_the_cost_skips_enchanted_clothes_and_confirm_needs_exactly_it(int money, bool on)
    {
        Hold(money, Hat);
        Open();

        TestInput.Tap(GameEnchantLayout.BatchEntry.Get(Root));
        Tap(1);
        Tap(0);

        Assert.True(FrameShown);
        Assert.Equal("Enchant money needed: 350", GameEnchantLayout.BatchCost.Get(Root).Content);
        Assert.Equal(money.ToString(System.Globalization.CultureInfo.InvariantCulture), GameEnchantLayout.BatchHeld.Get(Root).Content);
        Assert.Equal(on, ConfirmOn);
    }

    [Fact]
    public void Confirming_enchants_every_selected_cloth_on_both_sides_and_marks_every_enchanted_cell()
    {
        Hold(400, Hat);
        Open();
        TestInput.Tap(GameEnchantLayout.BatchEntry.Get(Root));
        Tap(1);
        Tap(0);
        TipLevel();
        TestInput.Tap(GameEnchantLayout.BatchOk.Get(Root));
        // The reply arrives some frames after the tap, so the test pumps until the ballgown turns
        // enchanted, for 10 seconds at most, and then gives the screen two more frames to redraw.
        Assert.True(World.Driver.PumpUntil(() => Enchanted(Ballgown), 10), "the batch never came back");
        Stage.Step(2);

        Assert.True(Enchanted(Skin));
        Assert.False(FrameShown);
        // 400 held less the cost of 350 leaves 50, in the client and on the server alike.
        Assert.Equal((50, 50), (UserPlayer.Instance.Ingot, ServerMoney()));
        Assert.True(ServerEnchanted(Ballgown) && ServerEnchanted(Skin) && ServerEnchanted(Hat));
        // Every shown cell of an enchanted cloth carries the mark, the one enchanted before among them.
        PickInList(Hat);
        var cells = Enumerable.Range(0, CreatClothPart.Cells).Select(i => GameEnchantLayout.Cell.Get(Root, i)).Where(c => c.SceneObject.ActiveInHierarchy).ToList();
        Assert.NotEmpty(cells);
        // Child 10 of a cell is its enchanted mark, so a change in the order of the cell's
        // children breaks this check.
        Assert.All(cells, c => Assert.True(c.SceneObject.GetChild(10).ActiveSelf, $"cell of {c.id} lacks the mark"));
    }

    [Fact]
    public void An_empty_selection_closes_the_frame_and_sends_nothing()
    {
        Hold(400);
        Open();
        // The fault would be used up by the first batch request. That it is still pending at the
        // end proves that confirming an empty selection sent nothing.
        World.Server.Faults.Add("cloth_list_enchant", Fault.DropConnection());
        TestInput.Tap(GameEnchantLayout.BatchEntry.Get(Root));
        Tap(1);
        Tap(2);
        Tap(0);
        Assert.Equal("Enchant money needed: 0", GameEnchantLayout.BatchCost.Get(Root).Content);

        TestInput.Tap(GameEnchantLayout.BatchOk.Get(Root));

        Assert.False(FrameShown);
        Assert.Equal(1, World.Server.Faults.Pending("cloth_list_enchant"));
        World.Server.Faults.Clear();
    }

    [Fact]
    public void A_refusal_changes_nothing()
    {
        Hold(400);
        Open();
        World.Server.Faults.Add("cloth_list_enchant", Fault.ResultCode(70051));
        TestInput.Tap(GameEnchantLayout.BatchEntry.Get(Root));
        Tap(1);
        Tap(0);
        TipLevel();
        TestInput.Tap(GameEnchantLayout.BatchOk.Get(Root));
        Assert.True(World.Driver.PumpUntil(() => ErrorShown() is not null, 10), "no error was shown");

        Assert.Equal(Language.Instance.Get("943001"), ErrorShown());
        // No cloth may be marked ahead of the server's consent. The money also stays at 400 on
        // both sides, and the confirm button stays on.
        Assert.DoesNotContain(Clothes, Enchanted);
        Assert.Equal((400, 400), (UserPlayer.Instance.Ingot, ServerMoney()));
        Assert.True(ConfirmOn);
    }
}
