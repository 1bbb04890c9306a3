/*
 * Plays two ten-diamond draws back to back through the client's UI, each step waiting on what is
 * shown before the next tap. After each egg or draw-again, CloseTenPopUps clears the ten rewards
 * and only then does TenList wait for the summary list, so the two run in that order. The client's
 * balance is checked against worked numbers after each draw, and at the end against the server's
 * stored player through StoredDiamonds.
 */
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Lottery;

/// <summary>
/// A ten diamond draw played by taps on the hub against the server, through the development bar of draws:
/// the egg, the ten pop-ups, the ten list, the same draw again, and the close.
/// </summary>
public sealed class LotteryDrawRoadTests : HubTest
{
    private const int Diamonds = 300, TenPrice = 120;

    /// <summary>
    /// TopPopUp tries these names in order, so with both kinds on show the first name wins.
    /// </summary>
    private static readonly string[] PopUps = ["Loots_Cloth(Clone)", "Loots_Materia(Clone)"];

    /// <summary>
    /// Null stands for missing, destroyed and hidden alike, so callers can wait on it with a plain
    /// null check.
    /// </summary>
    private static SceneObject? Shown(string name) =>
        SceneObject.Find(name) is { } found && found.IsAlive() && found.ActiveInHierarchy ? found : null;

    private SceneObject? TopPopUp() => PopUps.Select(Shown).FirstOrDefault(o => o is not null);

    private int StoredDiamonds()
    {
        // Stays -1 if the callback never runs, which no real balance of this test could match.
        int diamonds = -1;
        EditPlayer(state => diamonds = state.Currency("diamond"));
        return diamonds;
    }

    private void CloseTenPopUps()
    {
        for (int i = 0; i < 10; i++)
        {
            Assert.True(World.Driver.PumpUntil(() => TopPopUp() is not null), $"pop-up {i + 1} never came");
            Stage.StepSeconds(1.1);
            // Looked up again after the wait, because the object found while pumping is not kept.
            TestInput.Tap(TopPopUp()!);
            Stage.Step(2);
        }
    }

    private LottreyTenDiamond TenList()
    {
        Assert.True(World.Driver.PumpUntil(() => Shown("LotteryJumpTen(Clone)") is not null), "the ten list never opened");
        // The list is on show before its cells are laid out; the caller counts active cells
        // straight away, hence these steps.
        Stage.Step(14);
        return Shown("LotteryJumpTen(Clone)")!.GetComponent<LottreyTenDiamond>()!;
    }

    [Fact]
    public void Ten_diamond_draws_by_taps_reveal_ten_rewards_list_them_draw_again_and_close_with_the_servers_diamonds()
    {
        // Her 300 diamonds are what the server starts a player with.
        Reach();
        var bar = Resources.Load<Template>(LotteryDrawsLayout.Template)!.Instantiate(BackMainManage.Instance!.parentPlane!);
        Stage.Step();

        TapAfterHold(LotteryDrawsLayout.DiamondTen.Get(bar));
        Assert.True(World.Driver.PumpUntil(() => Shown("LotteryAnim(Clone)") is not null), "the egg never opened");
        var egg = Shown("LotteryAnim(Clone)")!;
        TapAfterHold(LotteryAnimLayout.OpenDown.Get(egg));
        Stage.StepSeconds(7.1);
        CloseTenPopUps();
        var list = TenList();
        Assert.Equal(10, list.listClothes.Count(c => c.SceneObject.ActiveSelf));
        Assert.Equal(Diamonds - TenPrice, UserPlayer.Instance.Masonry);

        TapAfterHold(LotteryJumpTenLayout.Again.Get(list.SceneObject));
        var prompt = list.SceneObject.FindChild("Shop_Refresh_Prompt(Clone)")!;
        Assert.Equal("120", RefreshPromptLayout.PriceText.Get(prompt).Content);
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
        CloseTenPopUps();
        // Fetched afresh, so the close is tapped on the list that the second draw shows.
        list = TenList();
        TapAfterHold(LotteryJumpTenLayout.Close.Get(list.SceneObject));
        Pump(0.5);

        Assert.False(list.SceneObject.ActiveSelf);
        Assert.Null(Shown("LotteryAnim(Clone)"));
        // Two draws leave 300 - 2 * 120 = 60.
        Assert.Equal(Diamonds - 2 * TenPrice, UserPlayer.Instance.Masonry);
        Assert.Equal(StoredDiamonds(), UserPlayer.Instance.Masonry);
        Assert.Empty(Errors);
    }
}
