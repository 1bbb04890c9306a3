using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.DevScenes;

/// <summary>
/// A development scene that changes to a plain target scene through the loading scene "GameOver", with the
/// shipped background, tips and flower row, so the loading scene can be looked at in the window.
/// </summary>
public static class LoadingTestScene
{
    public const string Name = "loading-test";
    public const string Target = "loading-test-done";

    // The tables it reads are enciphered with the key the client's start-up set before any scene runs.
    public static void Register()
    {
        Scenes.Register(Name, () => new SceneObject("Starter").AddComponent<Starter>());
        Scenes.Register(Target, () =>
        {
            var canvas = Ui.Canvas("Canvas");
            Ui.Label(canvas, "Arrived", new RectF(0, 900, 1080, 120), "Arrived", 80, Ui.Hex("#7a3f73"));
        });
    }

    // The change is made from a start-up callback, as a feature makes it, so the scene swap happens at the
    // end of a frame rather than inside this scene's own building.
    private sealed class Starter : Behaviour
    {
        protected override void Start()
        {
            GameStartLogic.Instance.LoadScence(Target);
            GameStartLogic.Instance.loadOverDo();
        }
    }
}
