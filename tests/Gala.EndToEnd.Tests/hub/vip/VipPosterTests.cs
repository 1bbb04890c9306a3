/*
 * Walks one path from the hub to the shop: a poster whose target is "vip" opens the VIP screen,
 * its next button leads to page 11, and its shop button closes it and opens the shop window. The
 * player's level is set before the hub is reached, and each tap waits for the button hold to run
 * out first.
 */
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Hub.Vip;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub.Vip;

/// <summary>The VIP screen as a player meets it from the hub: a "vip" poster, the page buttons, the shop button.</summary>
public sealed class VipPosterTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    [Fact]
    public void A_vip_poster_opens_the_vip_screen_whose_next_page_is_svip_one_and_whose_shop_button_opens_the_shop()
    {
        EditPlayer(p => p.Vip.Level = 9);
        var hub = Reach();
        hub.OnClickPosterChange(0, [new Poster
        {
            posterNum = 1, posterPos = PartyMainDown.TablePos, posterName = "poster_4120006", posterGoto = "vip", posterLevelmin = 1,
            package = "posters.vexa3d",
        }]);
        AfterTheHold();
        TestInput.Tap(ActiveClothImageLayout.PictureButton.Get(hub.goodimage!));
        Stage.Step();

        // Single also proves that the tap opened exactly one screen. Level 9 opens page 10, the
        // last before SVIP.
        var screen = Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<VIPManage>()).Single();
        Assert.Equal(10, screen.currlevel);
        AfterTheHold();
        TestInput.Tap(VIPInterviewLayout.Next.Get(screen.SceneObject));
        Assert.Equal(11, screen.currlevel);
        Assert.Equal("1", screen.textArray[1]!.Content);
        Assert.Equal("1_svip_8_3", VIPInterviewLayout.Header.Get(screen.SceneObject).Sprite!.Name);

        // The shop flag must be on before the tap, since the button acts on it when pressed.
        MianMenu.mMainShow[VIPManage.ShopShowFlag] = 1;
        AfterTheHold();
        TestInput.Tap(screen.goshop!);
        Stage.Step();
        Assert.False(screen.IsAlive());
        Assert.Equal(1, hub.shopTab);
        Assert.True(UIViewWindows.mDicWindows.TryGetValue(PartyMainDown.ShopKey, out var shop) && shop.windows.IsAlive());
    }
}
