/*
 * Opens the debut scene in a test world with the fixture player and compares screen rectangles:
 * the pet's against the screen and against the score board. The world has to be started, the
 * scenes registered and the player loaded to the hub before the debut is opened. Pet() finds the
 * picture to measure by walking from the player's doll to its layers.
 */
using Gala.App.Startup;
using Gala.App.Tests.Window;
using Gala.Client.Battle;
using Gala.Client.Battle.Debut;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.DevScenes;
using Gala.Engine;

namespace Gala.App.Tests;

/// <summary>
/// A player who comes to her debut with a pet, the kitten of the debut scene's outfit, sees it whole, on the screen
/// and clear of the score board.
/// </summary>
public sealed class DebutPetTests
{
    /// <summary>The doll's layer of "Sugar Kitten", the pet of the debut scene's outfit, ends in its id.</summary>
    private const string Kitten = "_1000048";

    /// <summary>
    /// Taken from beside the built program; client and server of the test world both read this one
    /// folder.
    /// </summary>
    private static string Shipped => Path.Combine(Path.GetDirectoryName(AppProcess.AppDll)!, "Shipped");

    [Fact]
    public async Task The_kitten_shows_whole_inside_the_screen_and_clear_of_the_score_board()
    {
        await using var world = await World.StartAsync(new WorldOptions { Shipped = Shipped, ServerShipped = Shipped, Prefix = "gala-debut-pet-" });
        SceneCatalogue.Register(AppInfo.Of(typeof(Program).Assembly, world.Settings.ServerMode));
        FixturePlayer.Seed(world.Driver);
        Assert.True(FixturePlayer.LoadToHub(world.Driver), $"the fixture player stayed in {Scenes.Active}");

        Scenes.Load(BattleDevScenes.Debut);
        int frames = 0;
        // Ends when the pet is active with a material, or after 120 checks without it. Either way
        // the pump just returns, so the pet is looked up and asserted again below.
        world.Driver.PumpUntil(() => Pet() is { Material: not null, SceneObject.ActiveInHierarchy: true } || ++frames >= 120);
        world.Driver.PumpFor(0.5);

        var pet = Pet();
        Assert.True(pet is { Material: not null, SceneObject.ActiveInHierarchy: true }, "the debut's doll wears no kitten");
        var seen = RectTransformUtility.ScreenBounds(pet!.Transform, pet.Canvas?.EventCamera);
        var screen = new RectF(0, 0, Screen.Width, Screen.Height);
        // Compares all four edges; a pet that only touches the border still counts as inside.
        Assert.True(seen.X >= screen.X && seen.Y >= screen.Y && seen.X + seen.Width <= screen.Width && seen.Y + seen.Height <= screen.Height,
            $"the pet at {seen} runs off the screen {screen}");

        var root = SceneObject.Find(Gala.Client.Foundation.Ui.ScenceName.SNdecut)!;
        var board = GameDebutLayout.Score.FindOrNull(root)!;
        // The camera comes from the canvas of the board's own graphic, or, where that gives none,
        // from the enabled canvas found from the board.
        var boardSeen = RectTransformUtility.ScreenBounds(board.Transform, board.GetComponent<Graphic>()?.Canvas?.EventCamera
            ?? Canvas.EnabledCanvasFrom(board)?.EventCamera);
        // Two rectangles overlap only if they do so on both axes. The comparisons are strict: a
        // pet from 100 to 150 beside a board starting at 150 does not overlap.
        bool overlaps = seen.X < boardSeen.X + boardSeen.Width && boardSeen.X < seen.X + seen.Width
            && seen.Y < boardSeen.Y + boardSeen.Height && boardSeen.Y < seen.Y + seen.Height;
        Assert.False(overlaps, $"the pet at {seen} lies under the score board at {boardSeen}");
    }

    /// <summary>
    /// Null as long as any link from the player to the doll's layers is missing, which lets the
    /// pump call it while the scene is still building. Only an active layer whose name ends in the
    /// kitten's id counts.
    /// </summary>
    private static Image? Pet() =>
        GameObjectDont.GDInstance?.PlayerDont?.mPlayerGame?.SceneObject.GetComponent<PartManage>()?.cPMPCPartModle.Values
            .Select(layer => layer?.GetComponent<BodyItem>())
            .FirstOrDefault(item => item is { SceneObject.ActiveInHierarchy: true } && item.SceneObject.Name.EndsWith(Kitten, StringComparison.Ordinal))
            ?.pv?.PartModleIgm;
}
