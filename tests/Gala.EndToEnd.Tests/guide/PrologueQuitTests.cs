using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Boot;
using Gala.Engine;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.NewPlayer;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// A new player who quits the game on her way through the prologue and logs in again: she takes the prologue up
/// where its stored flags put her (from its start before she has a name, from the second cut-scene before her first
/// dressing is saved, the hub after it) and is led on to the hub and its guide.
/// </summary>
public sealed class PrologueQuitTests : GameRoadTest
{
    private const string Account = "quitter", Password = "quit4321";

    [Theory]
    [InlineData("at the name entry")]
    [InlineData("in the first dressing")]
    [InlineData("in the prologue's last talk")]
    public void Quitting_in_the_prologue_and_logging_in_again_takes_it_up_again_and_leads_on_to_the_hub(string where)
    {
        OpenGame(eSeverMode.dev_pc);
        var before = NewPlayerSteps.Of(Account, Password, "Mira");
        // Up to the quit: the name window shown; the dressing room's guide at its second part; the prologue's last talk begun.
        RoadStep[] upTo = where switch
        {
            "at the name entry" => [.. before.Take(3)],
            "in the first dressing" => [.. before.Take(5), new Until("the shoes' menu", () => Lifted == "Menu8", before[5])],
            _ => [.. before.Take(6), new Until("the last talk", () => Logged.Any(e => e.Message.Contains("DT867", StringComparison.Ordinal)), before[6])],
        };
        int logged = Logged.Length;
        PlayRoad("a new player " + where, upTo);
        var errors = Errors(logged).ToList();

        World.RestartClient();
        OpenGame(eSeverMode.dev_pc);
        // The session set up again reads the world's own tables first, before the game's first scene points it at the shipped ones.
        logged = Logged.Length;
        var again = NewPlayerSteps.Of(Account, Password, "Mira");
        PlayRoad("logging in again", [new CloseNoticeStep(), new LogInStep(Account, Password), .. again.Skip(where switch
        {
            "at the name entry" => 2,
            "in the first dressing" => 4,
            _ => 6,
        })]);

        Assert.True(Gala.LocalWorld.Play.Screen.In(ScenceName.SNmain), "not at the hub: " + Scenes.Active);
        var flags = (JsonObject)Send("get_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid }).Data["greenhand_info"]!;
        Assert.Equal((1, 1), ((int)flags["step1"]!, (int)flags["step2"]!));
        Assert.True(Run(() => GuideWatch.Guide?.Pointed?.Name == "Entry8", 10), "the hub guide did not take her on");
        Assert.Empty(errors.Concat(Errors(logged)));
    }

    private IEnumerable<string> Errors(int from) => Logged.Skip(from).Where(e => e.Level >= LogLevel.Error).Select(e => e.Message);

    private static string? Lifted => SceneObject.Find(ScenceName.SNParty)?.GetComponent<NewChangeCloth>()?.Lifted?.Name;

    /// <summary>A step played until the moment given.</summary>
    private sealed class Until(string what, Func<bool> until, RoadStep step) : RoadStep
    {
        public override string Name => $"{step.Name}, until {what}";
        public override string Waiting => step.Waiting;
        public override bool Act(Road road) => until() && !road.Hands.Busy || step.Act(road);
    }
}
