using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Ball.Scene;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.EndToEnd.Tests.Boot;
using Gala.Engine;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstChapter;
using Gala.LocalWorld.Play.FirstQuest;
using Gala.LocalWorld.Play.NewPlayer;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>
/// The ball's talk as a new player meets it by taps, from the debutantes' rehearsal (which she leaves having met
/// nobody) to the Valcourt supper's chat with the prince and its settlement: at every line
/// each figure on a stand carries her name, one figure to a stand, someone stands while a line is spoken, and the play buttons along the
/// foot keep apart.
/// </summary>
public sealed class BallTalkRoadTests : GameRoadTest
{
    private const string Rehearsal = "3000125", ValcourtSupper = "3000007";
    private static readonly string[] PlayButtons = [DanceManage.SkipButtonName, "auto", "fast", "slow"];

    private static IReadOnlyList<RoadStep> ToTheSupperSettlement()
    {
        var steps = FirstChapterDrive.Steps();
        int supper = FirstQuestDrive.Steps().Count;
        return [.. steps.Take(supper + 9)];
    }

    /// <summary>The supper's walk meets a guest, whose chat shows its skip, or overhears two guests talk of the heroine.</summary>
    [Theory]
    [InlineData("meet_npc")]
    [InlineData("listen")]
    public void Every_line_of_the_chapter_s_first_balls_is_spoken_by_named_figures_over_play_buttons_that_keep_apart(string walk)
    {
        OpenGame(eSeverMode.dev_pc);
        Server.Script.Next("party_walk", data: new JsonObject { ["type"] = walk });
        var wall = System.Diagnostics.Stopwatch.StartNew();
        var road = Road.Start(Stage, "the chapter's first two balls",
            [.. NewPlayerSteps.Of("talk" + walk.Replace("_", "", StringComparison.Ordinal), "talk4321", "Mira"), .. ToTheSupperSettlement()], () => wall.Elapsed.TotalSeconds);
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        var lines = new HashSet<string>(StringComparer.Ordinal);
        var farewells = new HashSet<string>(StringComparer.Ordinal);
        bool skipSeen = false;

        Assert.True(Run(() =>
        {
            if (Scenes.Active == ScenceName.SNdance && SceneObject.Find(ScenceName.SNdance) is { } ball) Look(ball, faults, lines, farewells, ref skipSeen);
            return road.IsFinished || road.StuckAt is not null;
        }, 300), Stuck("the end of the road: " + road.CurrentStep));
        Assert.True(road.IsFinished, Stuck(road.StuckAt ?? "the end of the road"));

        // The road passed the lines this test is about: her own to the prince, the farewell at both balls, a chat with
        // its skip or the overheard talk.
        string read = string.Join(" | ", lines);
        Assert.True(lines.Any(l => l.StartsWith(ValcourtSupper + ": Have you tried the lemon ices", StringComparison.Ordinal)), read);
        if (walk == "listen") Assert.True(lines.Any(l => l.StartsWith(ValcourtSupper + ": Go on, the orchestra", StringComparison.Ordinal)), read);
        Assert.Equal([ValcourtSupper, Rehearsal], farewells.Order(StringComparer.Ordinal));
        if (walk == "meet_npc") Assert.True(skipSeen, "no chat showed its skip button");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // What a player sees of the line on screen now: who stands, under which name, and the play buttons below.
    private static void Look(SceneObject ball, SortedSet<string> faults, HashSet<string> lines, HashSet<string> farewells, ref bool skipSeen)
    {
        var words = GameDanceLayout.Words.Get(ball);
        // The whole line, typed or still to come: the stands are set before its first letter.
        string line = System.Text.RegularExpressions.Regex.Replace(GameDanceLayout.Line.Get(ball).Content, "<[^>]*>", "").TrimEnd('.', '?', '!');
        if (!words.SceneObject.ActiveInHierarchy || line.Length == 0) return;
        string party = Gala.Client.Ball.State.DanceLogic.Instance.mCurrDanceId;
        if (GameDanceLayout.Director.Get(ball).isEndSpecial) farewells.Add(party);
        if (!lines.Add(party + ": " + line) && !PlayButtonShown(words, DanceManage.SkipButtonName)) return;
        var stands = new[] { ("left", GameDanceLayout.LeftStand.Get(ball), GameDanceLayout.LeftName.Get(ball)),
            ("right", GameDanceLayout.RightStand.Get(ball), GameDanceLayout.RightName.Get(ball)) };
        var standing = stands.Where(s => s.Item2.SceneObject.ActiveInHierarchy).ToArray();
        // The walk's own words tell what she does, and nobody says them.
        bool narration = line == Gala.Client.Foundation.Config.Language.Instance.Get(DanceManage.WalkText).TrimEnd('.');
        if (standing.Length == 0 && !narration) faults.Add($"\"{line}\" is spoken with nobody on the stands");
        foreach (var (side, _, name) in standing)
            if (string.IsNullOrWhiteSpace(name.Content)) faults.Add($"\"{line}\": the {side} stand's name plate is empty");
        // Her doll stands on her own stand, in place of the picture a guest there left.
        bool heroine = GameObjectDont.GDInstance?.PlayerDont?.mPlayerGame is { SceneObject.ActiveInHierarchy: true };
        var left = GameDanceLayout.LeftStand.Get(ball);
        if (heroine && left.mNpcStand is { SceneObject.ActiveInHierarchy: true })
            faults.Add($"\"{line}\": the heroine stands over a guest's picture on the left stand");

        var shown = PlayButtons.Where(b => PlayButtonShown(words, b)).Select(b => words.SceneObject.Parent!.FindChild(b)!).ToArray();
        skipSeen |= shown.Any(b => b.Name == DanceManage.SkipButtonName);
        for (int i = 0; i < shown.Length; i++)
            for (int j = i + 1; j < shown.Length; j++)
                if (Overlap(shown[i], shown[j])) faults.Add($"the {shown[i].Name} button lies over the {shown[j].Name} button");
    }

    private static bool PlayButtonShown(TalkWord words, string name) =>
        words.SceneObject.Parent?.FindChild(name) is { ActiveInHierarchy: true };

    private static bool Overlap(SceneObject a, SceneObject b)
    {
        var (aMin, aMax) = OnScreen.Bounds(a.Transform);
        var (bMin, bMax) = OnScreen.Bounds(b.Transform);
        return aMin.X < bMax.X - 0.5f && bMin.X < aMax.X - 0.5f && aMin.Y < bMax.Y - 0.5f && bMin.Y < aMax.Y - 0.5f;
    }
}
