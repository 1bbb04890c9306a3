/*
 * Declares positions in a window once, as static paths on a layout, and resolves them against a
 * window built anew in each test. A path may name a child, give its index, or use a star for a row
 * number supplied at lookup. The tests cover what each form finds, how a failed lookup explains
 * itself, and which paths are refused when declared.
 */
using Gala.Engine;

namespace Gala.Engine.Tests.Templates;

public sealed class ChildPathTests : StageTest
{
    /// <summary>
    /// `Layout` must stay above the paths: static initialisers run in textual order, so a path
    /// declared earlier would find it null. The order of the paths matters too, as
    /// `Layout.Children` lists them as declared.
    /// </summary>
    private static readonly TemplateLayout Layout = new("WindowLayout", "Prefab/Window");
    private static readonly ChildPath<Plate> Title = Layout.Child<Plate>("Title");
    /// <summary>
    /// Read by index from the root: child 1 is Body, and its child 0 is Text.
    /// </summary>
    private static readonly ChildPath<Plate> Inner = Layout.Child<Plate>("1/0");
    private static readonly ChildPath<Plate> Row = Layout.Rows<Plate>("Rows/*", 2);
    private static readonly ChildPath Body = Layout.Child("Body");

    /// <summary>
    /// The order of creation sets the indexes: Title 0, Body 1, Rows 2. Both rows share the name
    /// "Row", so only their position tells them apart.
    /// </summary>
    private static SceneObject Window()
    {
        var root = new SceneObject("Window");
        new SceneObject("Title", root.Transform).AddComponent<Plate>().Caption = "title";
        var body = new SceneObject("Body", root.Transform);
        new SceneObject("Text", body.Transform).AddComponent<Plate>().Caption = "inner";
        var rows = new SceneObject("Rows", root.Transform);
        for (int i = 0; i < 2; i++) new SceneObject("Row", rows.Transform).AddComponent<Plate>().Caption = "row " + i;
        return root;
    }

    [Fact]
    public void A_position_is_found_by_names_positions_and_a_row()
    {
        var root = Window();
        Assert.Equal("title", Title.Get(root).Caption);
        Assert.Equal("inner", Inner.Get(root).Caption);
        Assert.Equal("row 1", Row.Get(root, 1).Caption);
        Assert.Same(root.GetChild(1), Body.Find(root));
        // Going back up from a child two levels deep must end at the same root.
        Assert.Same(root, Inner.RootOf(Inner.Find(root)));
        Assert.Equal([Title, Inner, Row, Body], Layout.Children);
    }

    /// <summary>
    /// Title is renamed, so the lookup by name fails. Body loses its only child, leaving index 0 of
    /// 0. Rows loses its last, leaving index 1 of 1.
    /// </summary>
    [Theory]
    [InlineData("Title", "no child 'Title' of 'Window'")]
    [InlineData("Body", "no child 0 of 'Body' (0 children)")]
    [InlineData("Rows", "no child 1 of 'Rows' (1 children)")]
    public void A_missing_child_fails_naming_the_layout_the_position_and_the_path(string lost, string why)
    {
        var root = Window();
        var victim = root.FindChild(lost)!;
        if (lost == "Title") victim.Name = "Heading";
        else EngineObject.DestroyImmediate(victim.GetChild(victim.ChildCount - 1));

        var path = lost switch { "Title" => Title, "Body" => Inner, _ => Row };
        // The index 1 matters only to `Row`; the other two paths take no row number from it.
        var e = Assert.Throws<ChildPathException>(() => path.Get(root, 1));
        Assert.Contains($"WindowLayout.{path.Name} ('{path.Path}')", e.Message);
        Assert.Contains(why, e.Message);
        Assert.Null(path.GetOrNull(root, 1));
    }

    [Fact]
    public void A_child_without_the_component_fails_with_its_path()
    {
        var root = Window();
        // Only the component goes and the object stays, so the lookup gets as far as the child and
        // must report the missing Plate instead.
        EngineObject.DestroyImmediate(root.GetChild(0).GetComponent<Plate>());
        var e = Assert.Throws<ChildPathException>(() => Title.Get(root));
        Assert.Contains("'Window/Title' has no Plate", e.Message);
    }

    /// <summary>
    /// In turn: two stars, several rows without a star to number them, and a star with no rows. No
    /// window is needed, since the declaration itself throws.
    /// </summary>
    [Theory]
    [InlineData("*/*", 1)]
    [InlineData("Rows", 2)]
    [InlineData("Rows/*", 0)]
    public void A_malformed_position_is_refused_when_the_layout_is_made(string path, int rows)
    {
        var layout = new TemplateLayout("Bad", "Prefab/Bad");
        Assert.Throws<ArgumentException>(() => layout.Rows(path, rows, "Broken"));
    }

    [Fact]
    public void Positions_take_the_names_of_their_fields()
    {
        Assert.Equal(nameof(Title), Title.Name);
        Assert.Equal(["Rows/0", "Rows/1"], Row.Expanded());
    }
}
