using Gala.Engine;

namespace Gala.DevScenes;

/// <summary>
/// The screen of a run that cannot go on (its server did not start, a shipped file is damaged): what is wrong
/// and what to do, on a card over everything the game left on screen, and a button that quits.
/// </summary>
public static class FaultScene
{
    public const string Name = "Fault";
    public const string QuitName = "Quit";
    public const string MessageName = "Message";

    // Above every canvas of the game, kept ones included.
    private const int OnTop = 30000;

    /// <summary>Opens the screen; <paramref name="quit"/> runs when the player presses its button.</summary>
    public static void Show(string message, Action quit)
    {
        Scenes.Register(Name, () => Build(message, quit));
        Scenes.Load(Name);
    }

    public static void Build(string message, Action quit)
    {
        var canvas = Ui.Canvas("FaultCanvas", OnTop);
        var shade = Ui.Stretch(canvas, "Shade").AddComponent<Image>();
        shade.Color = Ui.Hex("#2b2233");

        var frame = DevArt.RoundedFrame("fault-card", 96, 36, 4, Color.White, Ui.Hex("#e7b4cf"));
        var card = Ui.Image(canvas, "Card", new RectF(80, 500, 920, 920), Color.White, frame);
        card.Type = ImageType.Sliced;
        var title = Ui.Label(card.SceneObject, "Title", new RectF(40, 50, 840, 90), "The game cannot go on", 58, Ui.Hex("#7a3f73"));
        title.FontStyle = FontStyle.Bold;
        var text = Ui.Label(card.SceneObject, MessageName, new RectF(60, 170, 800, 520), message, 36, Ui.Hex("#3d3445"), TextAnchor.UpperLeft);
        text.HorizontalOverflow = HorizontalWrapMode.Wrap;
        text.VerticalOverflow = VerticalWrapMode.Truncate;

        var button = Ui.Image(card.SceneObject, QuitName, new RectF(310, 740, 300, 110), Ui.Hex("#c26b9e"), frame);
        button.Type = ImageType.Sliced;
        button.RaycastTarget = true;
        button.SceneObject.AddComponent<Button>().OnClick.AddListener(quit);
        Ui.Label(button.SceneObject, "Label", new RectF(0, 0, 300, 110), "Quit", 48, Color.White);
    }
}
