using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>
/// The venue map with the square's detail open and its ranking filled: a development scene, so that the detail and
/// a ranking of several players can be looked at on a local server that holds only the one player.
/// </summary>
public static class VenueDetailDevScene
{
    public const string Name = "DevVenueDetail";

    public static void Build()
    {
        GameAddrScene.Build();
        _ = new SceneObject(nameof(VenueDetailOpener)).AddComponent<VenueDetailOpener>();
    }

    /// <summary>A ranking of six players with the one looking at it fourth.</summary>
    public static string SampleRanking()
    {
        string[] names = ["Rosalind", "Beatrix", "Clementine", "Nina", "Odette", "Marguerite"];
        var top = new JsonArray();
        for (int i = 0; i < names.Length; i++)
            top.Add(new JsonObject { ["portrait"] = i % 6 + 1, ["num"] = 60 - 9 * i, ["nickname"] = names[i], ["index"] = i + 1 });
        return new JsonObject
        {
            ["result"] = 0,
            ["data"] = new JsonObject { ["user_ranking"] = new JsonObject { ["num"] = 33, ["total"] = 6, ["index"] = 4 }, ["top_ranking"] = top },
        }.ToJsonString();
    }
}

/// <summary>Opens the square as its button's tap would once the venues came, then shows the sample ranking.</summary>
public class VenueDetailOpener : Behaviour
{
    private bool opened;

    protected override void Update()
    {
        var map = SceneObject.Find(Foundation.Ui.ScenceName.SNaddr)?.GetComponent<InvitationAddrMgr>();
        if (map?.mHttpClick is not { IsAcceptSever: false }) return;
        if (!opened)
        {
            opened = true;
            EventDispatch.Instance.TriggerEvent(InvitationAddrMgr.SpecialAddrSelEvent, eSpecialDance.eSquare);
            return;
        }
        if (map.mSpecailInfoGame is not { } detail || !GmaeDanceAddrLayout.Ranking.Find(detail).Active) return;
        GmaeDanceAddrLayout.Panel.Get(detail).GetRankingData(VenueDetailDevScene.SampleRanking(), 0);
        Enabled = false;
    }
}
