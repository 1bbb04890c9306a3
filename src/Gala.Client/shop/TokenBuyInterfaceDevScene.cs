using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The hub with the diamond sale poster over it on the reward level, once the hub stands: a development entry,
/// so the poster and its areas can be looked at in the window.
/// </summary>
public class TokenBuyInterfaceDevScene : Behaviour
{
    public const string Scene = "DevTokenBuyPoster";
    public const int ShownPoster = 4120003;

    public static void Build()
    {
        GameMainView.Build();
        // A played game has its persistent root from the loading scene; this entry places one for the reward level.
        if (!GameObjectDont.GDInstance.IsAlive()
            && Resources.Load<Template>(ScreenContracts.PersistentRoot)?.Instantiate() is { } made)
        {
            made.Name = GameObjectDont.RootName;
            GameObjectDont.GDinstance = made.GetComponent<GameObjectDont>();
        }
        new SceneObject(Scene).AddComponent<TokenBuyInterfaceDevScene>();
    }

    protected override void Update()
    {
        if (PartyMainDown.Instance is null || GameObjectDont.GDInstance.OrNull()?.AwardParent is not { } parent) return;
        var poster = HttpInitCreat.InitHttpInitCreat(TokenBuyInterfaceView.PosterPath, parent, default, 0);
        poster?.GetComponent<TokenBuyInterfaceView>()?.PosterShow(ShownPoster, null, 0);
        Destroy(SceneObject);
    }
}
