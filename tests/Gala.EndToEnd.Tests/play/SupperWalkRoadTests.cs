using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.EndToEnd.Tests.Boot;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstChapter;
using Gala.LocalWorld.Play.FirstQuest;
using Gala.LocalWorld.Play.NewPlayer;

namespace Gala.EndToEnd.Tests.Play;

/// <summary>
/// The second ball of the chapter, the supper at the Valcourts, where the guide first sends her walking the hall:
/// whatever the walk comes to (a guest met, a talk overheard, another player's challenge, nobody there) she reads
/// it on by taps and the ball goes on to its settlement.
/// </summary>
public sealed class SupperWalkRoadTests : GameRoadTest
{
    /// <summary>The first quest's steps, then the supper's up to its settlement.</summary>
    private static IReadOnlyList<RoadStep> ToTheSupperSettlement()
    {
        var steps = FirstChapterDrive.Steps();
        int supper = FirstQuestDrive.Steps().Count;
        return [.. steps.Take(supper + 9)];
    }

    [Theory]
    [InlineData("meet_npc")]
    [InlineData("listen")]
    [InlineData("pvp")]
    [InlineData("none")]
    public void Whatever_the_supper_s_walk_comes_to_she_reads_it_on_to_the_settlement(string outcome)
    {
        OpenGame(eSeverMode.dev_pc);
        Server.Script.Next("party_walk", data: new JsonObject { ["type"] = outcome });
        var wall = System.Diagnostics.Stopwatch.StartNew();
        var road = Road.Start(Stage, "the supper's walk: " + outcome,
            [.. NewPlayerSteps.Of("walk" + outcome.Replace("_", "", StringComparison.Ordinal), "walk4321", "Mira"), .. ToTheSupperSettlement()],
            () => wall.Elapsed.TotalSeconds);

        Assert.True(Run(() => road.IsFinished || road.StuckAt is not null, 300), Stuck("the end of the road: " + road.CurrentStep));
        Assert.True(road.IsFinished, Stuck(road.StuckAt ?? "the end of the road"));
        Assert.Equal(0, Server.Script.Pending("party_walk"));
    }
}
