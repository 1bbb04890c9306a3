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

    public static void Build() => SuitList.Open(Book(nameof(SuitListDevScene)).Transform);

    /// <summary>A screen canvas named <paramref name="scene"/> holding a stand-in for the book's page area, stretched over it.</summary>
    internal static SceneObject Book(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var canvas = new SceneObject(scene);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var book = new SceneObject("Book", canvas.Transform);
        book.Transform.AnchorMin = System.Numerics.Vector2.Zero;
        book.Transform.AnchorMax = System.Numerics.Vector2.One;
        return book;
    }
}
