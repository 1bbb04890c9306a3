using Gala.Client.Activity;
using Gala.Engine;
using L = Gala.Client.Activity.VeteranViewLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>The returning-player event played by taps from the hub, by a new account the server finds back after a long absence.</summary>
public sealed class VeteranRoadTests : VeteranViewTest
{
    [Fact]
    public void Back_after_long_away_she_pastes_a_friends_code_sends_it_gets_her_gift_and_leaves_the_way_she_came()
    {
        Prepare();
        string friend = CodeOf(UserPlayer());
        string uid = ReturningPlayer();
        (int coins, int diamonds) before = default;
        Assert.True(World.Server.EditPlayer(long.Parse(uid), s => before = (s.Currency("coin"), s.Currency("diamond"))));

        var screen = OpenEvent();
        Assert.Equal("veteran", screen.Player_type);
        Assert.True(Shown(L.ReturnPanel));
        Assert.False(Shown(L.ActivePanel));
        Assert.StartsWith("Welcome back, Rosalind!", L.Return_Home_Introduce.Get(Root).Content);
        Assert.True(L.Return_Home_AwardBox.Get(Root).Interactable);

        // She copies her friend's code elsewhere; the screen takes it as it is.
        Host.SetClipboard(friend);
        Stage.Step();
        TapAfterHold(L.Return_Home_AwardBox.Get(Root));
        Assert.True(Shown(L.Return_Way));
        Assert.False(Shown(L.Return_Home));
        Assert.Equal(friend, L.Return_Way_Key.Get(Root).Text);

        int sent = Sent("use_activation_code");
        TapAfterHold(L.Return_Way_Ok.Get(Root));
        Assert.True(World.Driver.PumpUntil(() => Shown(L.Return_Way_GetAward), 10), "the success panel never came");
        Assert.Equal(sent + 1, Sent("use_activation_code"));
        Assert.Equal("Gift claimed! Your welcome-back gift is yours.", L.Return_Way_GetAward_Tex.Get(Root).Content);
        Assert.False(L.Return_Home_AwardBox.Get(Root).Interactable);
        Assert.Equal("Claimed", L.Return_Home_AwardBox_Text.Get(Root).Content);
        Assert.True(World.Server.EditPlayer(long.Parse(uid), s =>
        {
            Assert.Equal(friend, s.RecallCodeUsed);
            Assert.Equal((before.coins + 2000, before.diamonds + 200), (s.Currency("coin"), s.Currency("diamond")));
            Assert.Contains(1000130, s.Clothes.Keys);
        }));
        EditPlayer(s => Assert.Equal(1, s.RecallUses));

        // Back: the success panel, the code page, the screen; the centre is where she left it.
        TapAfterHold(L.Return_Way_GetAward.Get(Root));
        Assert.False(Shown(L.Return_Way_GetAward));
        TapAfterHold(L.Return_Way_Close.Get(Root));
        Assert.True(Shown(L.Return_Home));
        Assert.Equal("", L.Return_Way_Key.Get(Root).Text);
        TapAfterHold(L.Return_Home_Close.Get(Root));
        Stage.Step();
        Assert.Null(Screen);
        Assert.True(Page.SceneObject.ActiveInHierarchy);

        // Out of the offers window to the hub, and in again: the centre asks afresh, and she has given her code.
        TapAfterHold(Gala.Client.Shop._SpecialOffersViewLayout.Exit.Get(Window!));
        Stage.Step();
        Assert.False(Window is { ActiveInHierarchy: true });
        OpenEvent(reach: false);
        Assert.Equal("veteran_used", Screen!.Player_type);
        Assert.False(L.Return_Home_AwardBox.Get(Root).Interactable);
        Assert.Equal("Claimed", L.Return_Home_AwardBox_Text.Get(Root).Content);
        Assert.Empty(Errors);
    }

    private string UserPlayer() => Gala.Client.Net.UserPlayer.Instance.uid;
}
