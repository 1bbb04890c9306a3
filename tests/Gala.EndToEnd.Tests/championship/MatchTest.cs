using System.Text.Json.Nodes;
using Gala.Client.Championship;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Game.Match;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The outfit-vote competition reached from the hub's contest entry, on a player the server made and lifted past
/// the join level, and its store: what its screens hold, and the taps of a player on them.
/// </summary>
public abstract class MatchTest : HubTest
{
    public const int ContestEntry = 13, JoinLevel = 8;

    protected static SceneObject Scene => SceneObject.Find(ScenceName.SNMatch)!;
    protected static _MatchChangePair Pair => _MatchChangePairLayout.Screen.Get(Scene);
    protected static _MatchExchange? Store => Scene.FindChild(_MatchChangePair.StoreObject)?.GetComponent<_MatchExchange>();

    /// <summary>Her entry, as the dressing room would have sent it.</summary>
    protected void Enter(string name, params int[] clothes) =>
        World.Driver.Send("set_competition_dress", new JsonObject { ["cloth_list"] = new JsonArray(clothes.Select(c => (JsonNode)c).ToArray()), ["name"] = name });

    /// <summary>From the hub by its contest entry to the competition, its status drawn; the hub is reached first when it is not yet.</summary>
    protected void OpenFromHub()
    {
        var hub = Scenes.Active == ScenceName.SNmain && PartyMainDown.Instance.IsAlive() ? PartyMainDown.Instance! : Reach();
        var entry = GameMainLayout.MenuChild.Find(GameMainLayout.Menu.RootOf(hub.SceneObject), ContestEntry).GetComponent<Button>()!;
        int asked = Sent("get_player_competition");
        TestInput.Tap(entry);
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNMatch && Sent("get_player_competition") > asked, 20), $"in {Scenes.Active}");
        Pump(1);
    }

    /// <summary>The store from the entry screen's exchange button, its closed rows in and its first category laid out.</summary>
    protected _MatchExchange OpenStore()
    {
        TestInput.Tap(_MatchChangePairLayout.ExchangeReward.Get(Scene));
        Assert.True(World.Driver.PumpUntil(() => Store is { CloseListReplies: > 0 }, 10), "no store");
        Pump(0.3);
        return Store!;
    }

    /// <summary>The cloth cells shown, in grid order.</summary>
    protected static List<SceneObject> ClothCells(_MatchExchange store)
    {
        var grid = _MatchExchangeLayout.Clothes.Find(store.SceneObject);
        return Enumerable.Range(0, grid.ChildCount).Select(grid.GetChild).Where(c => c.ActiveSelf).ToList();
    }

    protected void TapKind(_MatchExchange store, int kind)
    {
        TestInput.Tap(_MatchExchangeLayout.Kind.Get(store.SceneObject, kind));
        Pump(0.2);
    }

    /// <summary>Chooses the cloth cell that shows a goods id, and buys it.</summary>
    protected void BuyCloth(_MatchExchange store, int cloth)
    {
        int at = store.IconList!.FindIndex(i => i.id == cloth);
        Assert.True(at >= 0, $"cloth {cloth} is not on show");
        TestInput.Tap(StoreExchangeLayout.CellChoose.Get(ClothCells(store)[at]));
        Pump(0.1);
        TestInput.Tap(_MatchExchangeLayout.Buy.Get(store.SceneObject));
        Pump(1);
    }

    /// <summary>The goods ids on show in grid order.</summary>
    protected static int[] Shown(_MatchExchange store) => store.IconList!.Select(i => i.id).ToArray();

    /// <summary>The text of the shared error prompt, once it is on screen.</summary>
    protected string PromptText()
    {
        Assert.True(World.Driver.PumpUntil(() => ErrorPrompt is { ActiveInHierarchy: true }, 10), "no error prompt showed");
        return NetErrorInfomationLayout.Text.Get(ErrorPrompt!).Content;
    }

    protected static SceneObject? ErrorPrompt => SceneObject.Find("NetErrorInfomation(Clone)") is { } p && p.IsAlive() ? p : null;

    protected static string Text(string id) => Gala.Client.Foundation.Config.Language.Instance.Get(id);
}
