using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The codex page on the fixture player, opened as the collection book opens it: a development scene, so that
/// the page can be looked at and played on its own.
/// </summary>
public static class IllustrationsDevScene
{
    public const string Name = "DevCodex";

    public static void Build()
    {
        var book = Main.SuitSpace.SuitListDevScene.Book(nameof(IllustrationsDevScene));
        if (Open(book.Transform) is { } page) book.AddComponent<HairTab>().page = page;
    }

    // The body tab the page opens on has few clothes; the picture shows the hair, chosen once the page's Start has run.
    private sealed class HairTab : Behaviour
    {
        public SceneObject? page;

        protected override void Start()
        {
            if (page is not null) IllustrationsLayout.Unit.GetOrNull(page)?.OnClickChange(IllustrationsClothTypeEnum.UnitHair);
        }
    }

    /// <summary>Makes the page under a book at its centre and shows it as the book's codex tab does; the page, or none.</summary>
    public static SceneObject? Open(Transform book)
    {
        var page = HttpInitCreat.InitHttpInitCreat(IllustrationsLayout.Template, book, System.Numerics.Vector3.Zero, 0);
        IllustrationsSeasou.IllustrationsLgc.IllustrationsOnEnable(MateriaList.exit);
        EventDispatch.Instance.TriggerEvent(IllustrationsUnit.UnitEvent);
        return page;
    }
}
