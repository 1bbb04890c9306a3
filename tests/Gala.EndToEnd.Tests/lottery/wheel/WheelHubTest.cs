using System.Text.Json.Nodes;
using Gala.Client.Hub;
using Gala.Client.Lottery.Wheel;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Lottery.Wheel;

/// <summary>The hub's prize wheel opened by its menu entry, its replies delivered, and its pop-ups closed by taps.</summary>
public abstract class WheelHubTest : HubTest
{
    protected static readonly string[] PopUps = ["Loots_Cloth(Clone)", "Loots_Materia(Clone)"];

    protected static SceneObject? Shown(string name) =>
        SceneObject.Find(name) is { } found && found.IsAlive() && found.ActiveInHierarchy ? found : null;

    protected static SceneObject? TopPopUp() => PopUps.Select(Shown).FirstOrDefault(o => o is not null);

    /// <summary>Taps the hub's wheel and waits for both of its information replies.</summary>
    protected PrizeWheelManager OpenWheel(bool reach = true)
    {
        if (reach) Reach();
        int asked = Sent("get_wheel_info");
        TapAfterHold(EntryButton(PartyMainDown.PrizeWheel));
        Assert.True(World.Driver.PumpUntil(() => Sent("get_wheel_info") >= asked + 2), "the wheel never asked for itself");
        // Its answers land before she looks: stepped frames take no real time, so on a loaded machine they came after.
        // Then a second more: the server names times in whole seconds, so a free draw due now reads as due within
        // the second the client's clock, set from such a time, lags behind it.
        World.Driver.AwaitReplies();
        Pump(1.1);
        var window = Shown("PrizeWheelUIform(Clone)");
        Assert.NotNull(window);
        return window!.GetComponent<PrizeWheelManager>()!;
    }

    /// <summary>The next answers of the wheel information, for both requests of an opening.</summary>
    protected void ScriptInfo(JsonObject data, int times = 2)
    {
        for (int i = 0; i < times; i++) Script("get_wheel_info", 0, (JsonObject)data.DeepClone());
    }

    protected static JsonObject Won(int index, string type, int id, int num, bool rare, string changeType = "material", int changeId = 2000002) => new()
    {
        ["index"] = index,
        ["gift"] = new JsonObject { ["id"] = id, ["type"] = type, ["num"] = num, ["rare"] = rare ? "1" : "0" },
        ["change"] = new JsonObject { ["id"] = changeId, ["type"] = changeType, ["num"] = 2, ["is_rare"] = "0" },
    };

    protected void ScriptRoll(params JsonObject[] gifts) =>
        Script("roll_wheel", 0, new JsonObject { ["gift"] = new JsonArray([.. gifts]) });

    /// <summary>Closes reward pop-ups as they come until none comes for a while; how many there were.</summary>
    protected int CloseCells(double wait = 8)
    {
        int closed = 0;
        while (World.Driver.PumpUntil(() => TopPopUp() is not null, wait))
        {
            Stage.StepSeconds(1.1);
            TestInput.Tap(TopPopUp()!);
            Stage.Step(2);
            closed++;
            wait = 3;
        }
        return closed;
    }

    protected static string Label(PrizeWheelManager screen, int lattice) => screen.lattices[lattice].itemName!.Content;
}
