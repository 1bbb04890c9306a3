using System.Text.Json.Nodes;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The dice board with the summary of a skipped party over it, as a landing shows it: a development scene, so that the
/// summary can be looked at without rolling onto a party cell.
/// </summary>
public static class PartySummaryDevScene
{
    public const string Name = "DevChinesePartySummary";

    public static void Build()
    {
        GameChineseScene.Build();
        SceneObject.Find(ScenceName.SNChinese)?.AddComponent<PartySummaryPlacer>();
    }
}

/// <summary>Once the board has read its entry, shows the summary of a party settled for money, favour and experience.</summary>
public class PartySummaryPlacer : Behaviour
{
    protected override void Update()
    {
        if (GetComponent<ChineseUIFrame>() is not { EntriesRead: > 0 } frame) return;
        var (text, lines) = ChineseUIFrame.SkipSummary(new JsonObject
        {
            ["money_chinese"] = 10,
            ["npc_award"] = new JsonObject { ["4000001"] = new JsonObject { ["favor"] = 3, ["heart"] = 2, ["intelligence"] = new JsonArray("4005001") } },
            ["exp"] = new JsonObject { ["exp"] = 20 },
        });
        frame.EnterDanceFialReward(text, lines);
        Destroy(this);
    }
}
