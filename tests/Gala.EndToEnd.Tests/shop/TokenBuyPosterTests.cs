/*
 * Covers when a direct-purchase poster appears, stays hidden or removes itself. StartShipped
 * places the shipped root and logs in, and posters are then made under the root's AwardParent,
 * either by the client itself after a tip or a push, or by the test through HttpInitCreat and
 * PosterShow. A poster starts inactive and turns active only after the server agrees, so the tests
 * pump until that happens or until the object is gone.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Text = Gala.Engine.Text;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// The direct-purchase poster asks the real server whether to show itself. The client runs on the shipped
/// world (templates, texts, variables, posters), as the player gets it.
/// </summary>
public sealed class TokenBuyPosterTests : ProtocolTest
{
    /// <summary>
    /// The root comes first, then the login whose uid the poster's requests need.
    /// </summary>
    private GameObjectDont StartShipped()
    {
        var root = PlaceShippedRoot();
        UserPlayer.Instance.uid = LogIn();
        return root;
    }

    [Fact]
    public void A_stamina_shortage_tip_is_followed_by_the_open_poster_the_server_shows()
    {
        var root = StartShipped();
        // Marks the end of the log so far, so that only errors from the tip and the poster count.
        int before = Logged.Length;

        HttpLoop.ErrorSmgPrompt(20004, null, null, 0, 0);
        Stage.StepSeconds(2.1);

        // The search includes inactive objects, because the poster exists before the server has
        // answered.
        var poster = Assert.Single(root.AwardParent!.SceneObject.GetComponentsInChildren<TokenBuyInterfaceView>(true));
        Assert.True(PumpUntil(() => poster.SceneObject.ActiveSelf), "the open poster was never shown");
        Assert.True(TokenBuyInterfaceViewLayout.Picture.Find(poster.SceneObject).ActiveSelf);
        Assert.Equal("Not enough stamina.", Window().GetComponentsInChildren<Text>(true).First().Content);
        Assert.DoesNotContain(Logged.Skip(before), e => e.Level == LogLevel.Error);
    }

    private static SceneObject Window() => UIViewWindows.mDicWindows[HttpLoop.TipKey].windows!;

    [Theory]
    [InlineData(4120008)]
    [InlineData(4120003)]
    public void The_server_decides_whether_a_known_poster_shows(int id)
    {
        var root = StartShipped();
        var made = HttpInitCreat.InitHttpInitCreat(TokenBuyInterfaceView.PosterPath, root.AwardParent, default, 0)!;
        var poster = made.GetComponent<TokenBuyInterfaceView>()!;

        poster.PosterShow(id, null, 0);

        // Of the two ids the server refuses 4120008, and that poster is destroyed.
        bool open = id != 4120008;
        Assert.True(PumpUntil(() => open ? made.ActiveSelf : !made.IsAlive()));
        // A refused poster must also have ended inactive, not merely destroyed.
        if (!open) Assert.False(made.ActiveSelf);
    }

    [Fact]
    public void A_poster_the_table_does_not_know_goes_at_once_without_asking()
    {
        var root = StartShipped();
        var made = HttpInitCreat.InitHttpInitCreat(TokenBuyInterfaceView.PosterPath, root.AwardParent, default, 0)!;

        made.GetComponent<TokenBuyInterfaceView>()!.PosterShow(999, null, 0);
        // One step is enough because no answer is awaited: an unknown id removes the poster
        // locally.
        Stage.Step();

        Assert.False(made.IsAlive());
    }

    [Fact]
    public void A_pushed_offer_in_a_get_push_reply_opens_the_last_pushed_poster()
    {
        var root = StartShipped();

        // What the pump does with a successful "get_push" reply before its callback runs.
        HttpLoop.OfferPushedPurchase("""{"result":0,"data":{},"token_push":[4120008,4120003]}""");

        var poster = Assert.Single(root.AwardParent!.SceneObject.GetComponentsInChildren<TokenBuyInterfaceView>(true));
        Assert.True(PumpUntil(() => poster.SceneObject.ActiveSelf), "the pushed poster was never shown");
        // The last id, 4120003, was taken off the list to be shown, so only the first is left
        // waiting.
        Assert.Equal([4120008], poster.token_pushList);
    }
}
