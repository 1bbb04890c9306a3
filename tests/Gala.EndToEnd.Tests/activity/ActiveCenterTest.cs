using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// The activity centre reached as a player reaches it: the hub's offers button opens the offers window on its
/// activity tab, whose page asks the server which activities run. The sample world runs seventeen, one of each
/// type word, sorted 1 to 17 in id order from 4150001.
/// </summary>
public abstract class ActiveCenterTest : HubTest
{
    protected override bool PosterTipPutAway => true;

    public const int Wheel = 4150001, TableShop = 4150002, Lottery = 4150003, Quest = 4150004, Recharge = 4150005, Consumer = 4150006,
        Notice = 4150007, FreeSelect = 4150008, Story = 4150010, Veteran = 4150011, WheelSingle = 4150017;

    protected static _SpecialOffersView Offers => Hub.GetComponentsInChildren<_SpecialOffersView>(true).Single();
    protected static SceneObject? Window => Offers.Window;
    protected static ActiveCenterShow Page => _SpecialOffersViewLayout.Cards.Get(Window!);

    /// <summary>The cards laid out, in order.</summary>
    protected static List<SceneObject> Cards => [.. Enumerable.Range(0, Page.activeList.Count).Select(i => Page.SceneObject.GetChild(i))];

    protected static SceneObject CardOf(int id) => Page.SceneObject.GetChild(Page.activeList.FindIndex(r => r.Id == id));

    /// <summary>The centre's next answer, in place of the server's: result 0 and this "data".</summary>
    protected void Answer(JsonObject data) => World.Server.Faults.Add("active_center", Fault.ResultCode(0, data));

    /// <summary>One running activity as the server writes it, with the type's own keys.</summary>
    protected static JsonObject Running(string text = "", params (string Key, JsonNode? Value)[] keys)
    {
        var node = new JsonObject { ["begin"] = "2026-01-01 00:00:00", ["end"] = "2030-12-31 23:59:59", ["text"] = text };
        foreach (var (key, value) in keys) node[key] = value;
        return node;
    }

    /// <summary>From the hub by the offers button, until the centre's answer is laid out.</summary>
    protected ActiveCenterShow OpenCentre(bool reach = true)
    {
        if (reach) Reach();
        int asked = Sent("active_center");
        TapAfterHold(EntryButton(PartyMainDown.Offers));
        Assert.NotNull(Window);
        Assert.True(World.Driver.PumpUntil(() => Sent("active_center") > asked), "the centre never asked the server");
        Pump(1.5);
        return Page;
    }

    /// <summary>Scrolls the list as a player drags it, until the card stands at the top of the page.</summary>
    protected void ScrollTo(int id)
    {
        int at = Page.activeList.FindIndex(r => r.Id == id);
        Page.SceneObject.Transform.AnchoredPosition = new System.Numerics.Vector2(0, 370 * at);
        Stage.Step();
    }

    protected static bool Shown(ChildPath path, SceneObject card) => path.Find(card).ActiveSelf;

    protected static System.Numerics.Vector2 At(ChildPath path, SceneObject card) => path.Find(card).Transform.AnchoredPosition;
}
