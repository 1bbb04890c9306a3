using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>
/// The suit list page on the fixture player, opened as the collection book's suit tab opens it: a development
/// scene, so that the list can be looked at before the book exists.
/// </summary>
public static class SuitListDevScene
{
    public const string Name = "DevSuitList";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var canvas = new SceneObject(nameof(SuitListDevScene));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var book = new SceneObject("Book", canvas.Transform);
        book.Transform.AnchorMin = System.Numerics.Vector2.Zero;
        book.Transform.AnchorMax = System.Numerics.Vector2.One;
        SuitList.Open(book.Transform);
    }
}
