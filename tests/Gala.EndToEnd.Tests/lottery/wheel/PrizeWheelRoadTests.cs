using Gala.Client.Boot;
using Gala.Client.Lottery;
using Gala.Client.Lottery.Wheel;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Lottery.Wheel;

/// <summary>
/// The hub's wheel played by taps on a player as the server makes her: the free single draw, a multiple draw
/// skipped to its list, the first box claimed, and the way back, every count the server's.
/// </summary>
public sealed class PrizeWheelRoadTests : WheelHubTest
{
    private T Stored<T>(Func<Gala.Server.Net.PlayerState, T> read)
    {
        T value = default!;
        EditPlayer(s => value = read(s));
        return value;
    }

    private Gala.Server.Net.WheelProgress Wheel => Stored(s => s.Wheels["wheel_type_table_normal"]);

    [Fact]
    public void A_new_player_spins_free_then_five_skipped_claims_her_first_box_and_goes_back_to_the_hub()
    {
        var screen = OpenWheel();
        var root = screen.SceneObject;
        Assert.True(screen.IsFree);

        TapAfterHold(PrizeWheelUIformLayout.Single.Get(root));
        Assert.True(World.Driver.PumpUntil(() => screen.turning is not null), "no spin");
        Assert.Equal(1, CloseCells());
        Assert.False(screen.IsFree);
        Assert.Equal(1, screen.Count);
        int afterFree = Stored(s => s.Currency("coin"));
        Assert.Equal(afterFree, screen.SpecialCurrency);

        TapAfterHold(PrizeWheelUIformLayout.Multi.Get(root));
        // The price prompt stands over the wheel, on the canvas that scales it to the window, and inside the window.
        var prompt = screen.pricePrompt!;
        Assert.Same(Canvas.EnabledCanvasFrom(root)!.RootCanvas, Canvas.EnabledCanvasFrom(prompt)!.RootCanvas);
        Assert.Equal(root.Transform.LossyScale, prompt.Transform.LossyScale);
        OnScreen.AssertInside(RefreshPromptLayout.Row.Find(prompt), "the price prompt's price and buttons");
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
        Assert.True(World.Driver.PumpUntil(() => screen.turning is not null), "no spin");
        TapAfterHold(PrizeWheelUIformLayout.SkipButton.Get(root));
        Assert.True(World.Driver.PumpUntil(() => Shown("LotteryJumpTen(Clone)") is not null, 3), "no list");
        Pump(0.5);
        var list = Shown("LotteryJumpTen(Clone)")!.GetComponent<LottreyTenDiamond>()!;
        Assert.Equal(5, list.listClothes.Count(c => c.SceneObject.ActiveSelf));
        TapAfterHold(LotteryJumpTenLayout.Close.Get(list.SceneObject));
        PutSuitProgressAway();
        Assert.Equal(6, screen.Count);
        Assert.Equal(Wheel.Count, screen.Count);
        Assert.Equal(Stored(s => s.Currency("coin")), screen.SpecialCurrency);
        // Every lattice on screen is the one the server keeps there.
        Assert.Equal(Wheel.Lattices.Select(l => (l.Type, l.Id)), screen.allPrize.Select(p => (p.type, p.id)));
        Assert.True(PrizeWheelUIformLayout.BoxState.Find(root, 0).ActiveSelf);

        int asked = Sent("get_wheel_info");
        TapAfterHold(PrizeWheelUIformLayout.Boxes.Get(root, 0));
        TapAfterHold(PrizeWheelUIformLayout.BoxGet.Get(root));
        Assert.True(World.Driver.PumpUntil(() => Sent("get_wheel_info") > asked), "the box did not ask for the wheel again");
        Assert.Equal(2, CloseCells());
        Assert.False(PrizeWheelUIformLayout.BoxWindow.Find(root).ActiveSelf);
        Assert.Equal("1", screen.BoxFlag[0]);
        Assert.Same(screen.sprite[1], PrizeWheelUIformLayout.BoxState.Get(root, 0).Sprite);
        Assert.Equal([0], Wheel.BoxesReceived);

        TapAfterHold(PrizeWheelUIformLayout.Exit.Get(root));
        Pump(0.7);
        Assert.False(root.IsAlive());
        Assert.True(World.Driver.PumpUntil(() => UserPlayer.Instance.Coin == Stored(s => s.Currency("coin")), 5), "the hub kept another holding");
        Assert.Empty(Errors);
    }
}
