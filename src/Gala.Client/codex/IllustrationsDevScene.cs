using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The codex page on the fixture player, in the collection book turned to its codex tab as a player's tap turns
/// it: a development scene, so that the page can be looked at and played on its own.
/// </summary>
public static class IllustrationsDevScene
{
    public const string Name = "DevCodex";
    public const int CodexTab = 2;

    public static void Build()
    {
        if (CodexBookDevScene.OpenBook(nameof(IllustrationsDevScene)) is not { } book) return;
        // Once the book and its tab group have started, as a tap would come; the body tab the page opens on has
        // few clothes, so the picture shows the hair, chosen once the page's Start has run.
        book.Invoke(() =>
        {
            book.bMateriaSuit?.OnclickShow(CodexTab);
            book.Invoke(() =>
            {
                if (book.gIllustrations is { } page) IllustrationsLayout.Unit.GetOrNull(page)?.OnClickChange(IllustrationsClothTypeEnum.UnitHair);
            }, 0.1f);
        }, 0.1f);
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
