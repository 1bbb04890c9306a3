using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The hub with the diamond sale poster over it, once the hub stands: a development entry, so the poster and its
/// areas can be looked at in the window.
/// </summary>
public class TokenBuyInterfaceDevScene : Behaviour
{
    public const string Scene = "DevTokenBuyPoster";
    public const int ShownPoster = 4120003;

    public static void Build()
    {
        GameMainView.Build();
        new SceneObject(Scene).AddComponent<TokenBuyInterfaceDevScene>();
    }

    protected override void Update()
    {
        if (PartyMainDown.Instance is not { } hub) return;
        // Without the persistent root of a played game, the hub's front canvas stands in for the reward level.
        var parent = GameObjectDont.GDInstance.OrNull()?.AwardParent
            ?? GameMainLayout.ForeCanvas.FindOrNull(GameMainLayout.Menu.RootOf(hub.SceneObject))?.Transform ?? hub.Transform;
        var poster = HttpInitCreat.InitHttpInitCreat(TokenBuyInterfaceView.PosterPath, parent, default, 0);
        poster?.GetComponent<TokenBuyInterfaceView>()?.PosterShow(ShownPoster, null, 0);
        Destroy(SceneObject);
    }
}
