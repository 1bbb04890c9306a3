/*
 * Checks that PlayerInfoPlane.LoadLogin clears the cached shop tables, resets the session token
 * and opens the login scene when the reply is "0", and leaves the tables and token alone when it
 * is "1".
 */
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Tests.Hub;

public sealed class PlayerInfoPlaneTests : ClientTest
{
    /// <summary>
    /// The login scene is registered with an empty loader so that the logout has a scene to switch
    /// to.
    /// </summary>
    public PlayerInfoPlaneTests() => Scenes.Register(PlayerInfoPlane.LoginScene, () => { });

    [Fact]
    public void A_logout_drops_the_old_player_s_cached_tables_and_returns_to_the_login_scene()
    {
        // These tables are static and would otherwise carry over to the next player.
        MallVersion.mDicMall[1] = new MallVersion { ID = 1 };
        BigBagVersion.mDicBigBag[1] = new BigBagVersion { ID = 1 };
        HttpPublishClient.Token = "a-session";

        PlayerInfoPlane.LoadLogin("0");

        Assert.Empty(MallVersion.mDicMall);
        Assert.Empty(BigBagVersion.mDicBigBag);
        Assert.Equal(HttpPublishClient.LoggedOutToken, HttpPublishClient.Token);
        Assert.Equal(PlayerInfoPlane.LoginScene, Scenes.Active);
    }

    [Fact]
    public void A_failed_logout_changes_nothing()
    {
        MallVersion.mDicMall[1] = new MallVersion { ID = 1 };
        HttpPublishClient.Token = "a-session";

        PlayerInfoPlane.LoadLogin("1");

        Assert.Single(MallVersion.mDicMall);
        Assert.Equal("a-session", HttpPublishClient.Token);
    }
}
