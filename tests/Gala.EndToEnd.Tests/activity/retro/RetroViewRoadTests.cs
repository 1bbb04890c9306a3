using Gala.Client.Activity.Retro;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using L = Gala.Client.Activity.Retro.ActivityRetroViewLayout;

namespace Gala.EndToEnd.Tests.Activity.Retro;

/// <summary>
/// The recharge retro played by taps on a player as the server makes her: from the hub's activity centre to an
/// unreached box, its poster and a purchase there, and back to the boxes that purchase reached, one of which she
/// claims; closing the retro closes the offers window too, and she is at the hub.
/// </summary>
public sealed class RetroViewRoadTests : RetroViewTest
{
    private static readonly string[] PouchRewards = ["Locket of Roses", "Coins"];

    private static TokenBuyInterfaceView? PosterOnScreen =>
        SceneObject.Find(ActivityRetroView.PosterParent)?.GetComponentsInChildren<TokenBuyInterfaceView>(true).FirstOrDefault(p => !p.SceneObject.IsDestroyed);

    // The reward pop-ups come one after another on the poster, in front of its areas; each is tapped away as a player would.
    private int TapAwayRewards(TokenBuyInterfaceView poster)
    {
        int shown = 0;
        for (int i = 0; i < 12; i++)
        {
            Pump(1.2);
            var top = poster.SceneObject.GetChild(poster.SceneObject.ChildCount - 1);
            if (top == TokenBuyInterfaceViewLayout.Close.Find(poster.SceneObject) || top.Name == TokenBuyInterfaceView.PromptName || !top.ActiveInHierarchy) break;
            shown++;
            TestInput.Tap(top);
            Stage.Step();
            AfterTheHold();
        }
        return shown;
    }

    [Fact]
    public void She_buys_from_an_unreached_box_poster_comes_back_to_claim_a_reached_box_and_closing_leaves_her_at_the_hub()
    {
        HostApplication.Current = new ScriptedHost().AnswerPayment("0");
        if (AppBridge.Instance is null) new SceneObject("AppBridge").AddComponent<AppBridge>();
        Reach();
        if (SdkManage.Instatice is null) new SceneObject("SdkManage").AddComponent<SdkManage>();
        Stage.Step();

        var screen = OpenRetro(reach: false);
        Assert.Equal("Recharged 0 / 328", L.Progress.Get(Root).Content);
        Assert.Equal([0, 0, 0, 0, 0, 0], States);
        Assert.Equal(["6", "30", "68", "128", "198", "328"], screen.AwardBoxList.Select(b => RetroBoxLayout.Num.Get(b).Content));
        Assert.Equal("Starlight Bride", L.SuitNameText.Get(Root).Content);

        // Box 2 is out of reach: its button says what is missing and opens the event's diamond poster.
        OpenBox(1);
        Assert.Equal("Box 2", PanelTitle);
        Assert.Equal(PouchRewards, RewardNames);
        Assert.Equal("Recharge 30 more", ButtonText);
        TapAfterHold(ActionButton);
        Assert.True(World.Driver.PumpUntil(() => PosterOnScreen is { SceneObject.ActiveSelf: true }, 10), "the poster never showed");
        var poster = PosterOnScreen!;
        Assert.Equal("offer_" + Poster, TokenBuyInterfaceViewLayout.Picture.Get(poster.SceneObject).Sprite?.Name);

        // The pouch of thirty diamonds, paid through the payment service.
        TapAfterHold(TokenBuyInterfaceViewLayout.Area(poster.SceneObject, 14)!);
        TapAfterHold(RefreshPromptLayout.Continue.Get(SceneObject.Find(PaymentControl.PromptName)!));
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") >= 1, 5), "never verified");
        var control = GameControl.GetControl<PaymentControl>(PaymentControl.Name)!;
        Assert.True(World.Server.PayOrder(control.orderId));
        Assert.True(World.Driver.PumpUntil(() => poster.bigReward is { Count: > 0 }, 10), "the paid good gave nothing");
        TapAwayRewards(poster);
        TapAfterHold(TokenBuyInterfaceViewLayout.Close.Get(poster.SceneObject));
        World.Driver.PumpUntil(() => !poster.SceneObject.IsAlive() || !poster.SceneObject.ActiveSelf, 10);

        // What the boxes show comes with each opening: she closes the retro and opens it again.
        TapAfterHold(L.PanelClose.Get(Root));
        TapAfterHold(L.Close.Get(Root));
        Stage.Step();
        Assert.Null(Window);
        screen = OpenRetro(reach: false);
        Assert.Equal("Recharged 30 / 328", L.Progress.Get(Root).Content);
        Assert.Equal([2, 2, 0, 0, 0, 0], States);
        Assert.Equal(2f / 6, L.AwardSlider.Get(Root).Value, 4);

        int coins = 0;
        EditPlayer(p => coins = p.Currency("coin"));
        OpenBox(1);
        Assert.Equal("Claim", ButtonText);
        int claims = Sent("get_retro_reward");
        TapAfterHold(ActionButton);
        Assert.True(World.Driver.PumpUntil(() => !ActionButton.Interactable, 5), "the box was never claimed");
        Assert.Equal(claims + 1, Sent("get_retro_reward"));
        Assert.Equal("Claimed", ButtonText);
        Assert.Equal([2, 1, 0, 0, 0, 0], States);
        Assert.Equal(["1"], screen.Can_Get);
        Assert.Equal(["2"], screen.Is_Got);
        // The bag's two rewards, one pop-up after the other, as the server credited them.
        Assert.Equal(2, Championship.RewardPopUps.Close(Root.Parent!, Stage));
        EditPlayer(p =>
        {
            Assert.Equal([2], p.RetroBoxesGot[Group].ToArray());
            Assert.Equal(coins + 2000, p.Currency("coin"));
            Assert.True(p.Clothes.ContainsKey(1000147));
        });

        TapAfterHold(L.PanelClose.Get(Root));
        TapAfterHold(L.Close.Get(Root));
        Stage.Step();
        Assert.Null(Screen);
        Assert.Null(Window);
        Assert.True(Hub.ActiveInHierarchy);
        Assert.Empty(Errors);
    }
}
