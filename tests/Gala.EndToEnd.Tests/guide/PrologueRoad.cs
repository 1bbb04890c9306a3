using Gala.Engine;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.NewPlayer;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>The prologue played by a player's taps, in the two stretches its name entry splits it into.</summary>
public static class PrologueRoad
{
    public const double AtMost = 120;

    /// <summary>The first cut-scene and talk, up to the name entry.</summary>
    public static Road UpToName(Stage stage) =>
        Road.Start(stage, "the prologue up to the name", [new WatchPrologueStep(WatchPrologueStep.Until.NameEntry)]);

    /// <summary>From the accepted name: the second part, the first dressing and the last part, to the hub.</summary>
    public static Road ToHub(Stage stage) =>
        Road.Start(stage, "the prologue to the hub",
            [new WatchPrologueStep(WatchPrologueStep.Until.Dressing), new FirstDressingStep(), new WatchPrologueStep(WatchPrologueStep.Until.Hub)]);

    public static bool Over(Road road) => road.IsFinished || road.StuckAt is not null;
}
