using System.Text.Json.Nodes;
using Gala.Client.Battle;
using Gala.Client.Battle.Dance;
using Gala.Client.Battle.Debut;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Battle;

/// <summary>The dance game of an NPC dance, from its shipped templates, traced with the pointer as a player traces it.</summary>
public sealed class DanceGameTests : BattleSceneTest
{
    // Dance 4 of the sample world: section 1 (points 1, 3, 5), then section 4 (points 9, 6, 3, 1).
    private const int TwoSections = 4;
    private DanceGameMessage? _finished;

    private void OpenDance(int danceId = TwoSections)
    {
        DanceSelect.PlayDanceGame = true;
        DanceSelect.Dance_ID = danceId;
        DanceController.Finished += m => _finished = m;
        var logic = DebutDanceLogic.Instance;
        logic.NameType = DebutDanceLogic.DanceMode;
        logic.NpcStand = FirstNpc;
        logic.debutScore = DebutDanceLogic.ReadScores(new JsonObject { ["score"] = new JsonArray(new JsonArray("lovely", 2500), new JsonArray("warm", 1800)), ["flower"] = new JsonArray(2, 1) });
        OpenDebut();
        Stage.Step(2);
    }

    private static DanceController Game => DanceController.Instance!;
    private static SceneObject Point(int id) => PointController.Instance!.DancePoints[id - 1].SceneObject;

    /// <summary>Presses on the first point, slides through the others in a few frames each, and lifts.</summary>
    private void Trace(params int[] ids)
    {
        var at = TestInput.ScreenPointOf(Point(ids[0]));
        InputFeed.PointerDown(at);
        Stage.Step();
        foreach (int id in ids.Skip(1))
        {
            var to = TestInput.ScreenPointOf(Point(id));
            for (int i = 1; i <= 4; i++)
            {
                InputFeed.PointerMove(System.Numerics.Vector2.Lerp(at, to, i / 4f));
                Stage.Step();
            }
            at = to;
        }
        InputFeed.PointerUp(at);
        Stage.Step();
    }

    private void StepUntil(Func<bool> condition, double seconds)
    {
        double end = Stage.RealSeconds + seconds;
        while (!condition() && Stage.RealSeconds < end) Stage.Step();
        Assert.True(condition(), $"not reached in {seconds} s");
    }

    [Fact]
    public void After_its_demonstration_a_right_and_a_wrong_stroke_are_judged_and_scored()
    {
        OpenDance();
        Assert.Equal([1, 4], Game.Dance);
        var tip = Game.Tip!;
        TestInput.Tap(DanceTipLayout.Show.Get(tip));

        // The demonstration draws each section itself, with touch off, then the second tip comes up.
        Assert.False(Game.ReadTouch);
        StepUntil(() => Game.Tip is not null && Game.Tip != tip, 30);
        Assert.Equal(["Bow", "Sway"], Game.Message.view);
        TestInput.Tap(DanceTipLayout.Never.Get(Game.Tip!));
        Assert.True(Settings.HasKey(UserPlayer.Instance.uid + "dance2"));
        StepUntil(() => Game.ReadTouch, 4);

        Trace(1, 3, 5);
        Assert.Equal([1], Game.Message.results);
        Assert.Equal(2, DanceLineController.Instance!.GetComponent<RawLine>()!.Vector3Array.Count);
        Stage.StepSeconds(1.1);

        Trace(9, 6, 3);
        StepUntil(() => _finished is not null, 3);
        Assert.Equal([1, 2], _finished!.results);
        Assert.Equal(Status.perfect, _finished.stats);
        Assert.Equal(10, _finished.score);
        Assert.True(_finished.time > 0);
        Assert.Null(DanceController.Instance);

        // The clearing screen reports the game, is skipped and confirmed, and the debut counts its two natures.
        var clearing = ClearingController.Instance!;
        Assert.Equal("Bow——Sway", ClearingLayout.OverView.Get(clearing.SceneObject).Content);
        var sent = JsonNode.Parse(clearing.Sent)!;
        Assert.Equal("[1,0]", sent["results_list"]!.ToJsonString());
        Assert.Equal(TwoSections, (int)sent["dt"]!);
        Assert.Equal(FirstNpc, (string)sent["npc_id"]!);
        TestInput.Tap(ClearingLayout.Jump.Get(clearing.SceneObject));
        StepUntil(() => ClearingLayout.Decide.Get(clearing.SceneObject).SceneObject.ActiveInHierarchy, 3);
        Assert.Equal(["perfect", "miss"], ResultController.Instance!.Rows.Select(r => r.Shown));
        StepUntil(() => ClearingLayout.ScoreText.Get(clearing.SceneObject).Content == "+10", 3);
        TestInput.Tap(ClearingLayout.Decide.Get(clearing.SceneObject));

        Assert.Equal(0, DanceSelect.Dance_ID);
        Assert.False(clearing.SceneObject.ActiveInHierarchy);
        StepUntil(() => Debut.isEnd, 30);
        Assert.Equal("4300", GameDebutLayout.Total.Get(Scene).Content);
        TestInput.Tap(GameDebutLayout.Continue.Get(Scene));
        AssertLeftForTheBall();
    }
}
