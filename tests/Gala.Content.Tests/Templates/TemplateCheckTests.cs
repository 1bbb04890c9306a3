/*
 * Holds the child paths that screens declare against the JSON node trees of templates, through
 * TemplateCheck. Small trees parsed in memory pin down how a path is walked, how rows are expanded
 * and when a position can be written as a name. The shared built content and throwaway builds then
 * show the same rules at work, as faults that fail a build or as warnings that do not.
 * SampleScreen is never called by name to read a screen; it is data for the scan of this assembly,
 * and LinkText and Marker are component types that the JSON names.
 */
using System.Text.Json.Nodes;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Tests.Templates;

/// <summary>How a screen names what it reads of its templates; the check finds these by scanning the assembly.</summary>
internal static class SampleScreen
{
    /// <summary>
    /// Static fields are set in the order they are written, so a layout has to stand above the
    /// paths made from it. The scan test expects exactly two layouts in this assembly, so another
    /// one declared in a class like this changes its count.
    /// </summary>
    public static readonly TemplateLayout Prompt = new(nameof(Prompt), "Prefab/ScenePath/_PromptInfoView");
    public static readonly ChildPath<Text> Info = Prompt.Child<Text>("1");
    public static readonly ChildPath<Button> Ok = Prompt.Child<Button>("2");

    public static readonly TemplateLayout Download = new(nameof(Download), "Prefab/ScenePath/DownLoadUIForm");
    public static readonly ChildPath<Scrollbar> Bar = Download.Child<Scrollbar>("1");
    public static readonly ChildPath<Text> Done = Download.Child<Text>("2");
    public static readonly ChildPath<Text> Total = Download.Child<Text>("3");
}

[Collection(BuiltCollection.Name)]
public sealed class TemplateCheckTests(BuiltContent built) : ContentTest
{
    /// <summary>
    /// Title is child 0 and Body is child 1, with Ok at 1/0. One component type is written short
    /// and the other with its namespace, so that "Button" also has to match "Gala.Ui.Button".
    /// </summary>
    private static readonly JsonObject Root = (JsonObject)JsonNode.Parse("""
        { "name": "Window", "children": [
            { "name": "Title", "components": [ { "type": "Text" } ] },
            { "name": "Body", "children": [ { "name": "Ok", "components": [ { "type": "Gala.Ui.Button" } ] } ] } ] }
        """)!;

    /// <summary>
    /// Each step between slashes is a position or a name, and a component type may follow the
    /// colon. "1/0" goes to Body and then Ok. "2" fails because Window has only children 0 and 1,
    /// while "0:Button" reaches Title and fails on the component.
    /// </summary>
    [Theory]
    [InlineData("0", null)]
    [InlineData("0:Text", null)]
    [InlineData("Body/Ok:Button", null)]
    [InlineData("1/0", null)]
    [InlineData("2", "no child '2'")]
    [InlineData("Body/Cancel", "no child 'Cancel'")]
    [InlineData("0:Button", "has no Button component")]
    public void A_declared_child_is_found_by_position_or_name(string declared, string? fault)
    {
        // Missing answers null when the path is met, otherwise the text of the fault.
        var why = TemplateCheck.Missing(Root, declared);
        if (fault is null) Assert.Null(why);
        else Assert.Contains(fault, why);
    }

    [Theory]
    [InlineData("*", 1, null)]
    [InlineData("1/*", 1, null)]
    [InlineData("1/*", 2, "no child '1'")] // a row the code reads that the template does not repeat
    [InlineData("*", 2, "has no Text component")]
    public void A_layout_position_is_checked_for_every_row_its_code_reads(string path, int rows, string? fault)
    {
        var layout = new TemplateLayout("Window", "Prefab/Window");
        // The component follows the path: rows under Body are buttons and rows of the window
        // itself are texts. The variable has the base type because the two branches give different
        // ChildPath types.
        ChildPath child = path.StartsWith('1') ? layout.Rows<Button>(path, rows, "Row") : layout.Rows<Text>(path, rows, "Row");
        // Every declared row is looked up until one has a fault, so a good first row cannot hide a
        // bad second one.
        var why = TemplateCheck.Declared(child).Select(d => TemplateCheck.Missing(Root, d)).FirstOrDefault(w => w is not null);
        if (fault is null) Assert.Null(why);
        else Assert.Contains(fault, why);
    }

    /// <summary>
    /// Each branch spoils naming in its own way: two rows called Row, two siblings called Text, a
    /// node with no name whose child is called "7", and two nodes called Mixed whose children stand
    /// in opposite order.
    /// </summary>
    private static readonly JsonObject Named = (JsonObject)JsonNode.Parse("""
        { "name": "Window", "children": [
            { "name": "Title" },
            { "name": "List", "children": [
                { "name": "Row", "children": [ { "name": "Icon" }, { "name": "Label" } ] },
                { "name": "Row", "children": [ { "name": "Icon" }, { "name": "Label" } ] } ] },
            { "name": "Pair", "children": [ { "name": "Text" }, { "name": "Text" }, { "children": [ { "name": "7" } ] } ] },
            { "name": "Mixed", "children": [ { "name": "A" }, { "name": "B" } ] },
            { "name": "Mixed", "children": [ { "name": "B" }, { "name": "A" } ] } ] }
        """)!;

    [Theory]
    [InlineData("", 1, "")]
    [InlineData("0", 1, "Title")]
    [InlineData("Title", 1, "Title")]
    [InlineData("1/0/1", 1, "List/0/Label")] // the rows share their name, so the row stays a position
    [InlineData("1/*/0", 2, "List/*/Icon")]
    [InlineData("2/1", 1, "Pair/1")] // a name two siblings share
    [InlineData("2/2/0", 1, "Pair/2/0")] // a node without a name, a name that reads as a position
    [InlineData("3/0", 1, "3/A")] // a name two siblings share stays a position, the names under it are their own
    [InlineData("9", 1, null)]
    public void A_position_is_written_as_the_name_of_its_node_where_that_name_is_its_own(string path, int rows, string? named) =>
        Assert.Equal(named, TemplateCheck.ByName(Named, path, rows));

    [Fact]
    public void The_build_warns_of_a_layout_that_reads_a_named_node_by_position()
    {
        var prompt = new TemplateLayout("Prompt", "Prefab/ScenePath/_PromptInfoView");
        // The child's name is passed here because the warning is put together from layout and
        // child, as "Prompt.Info".
        prompt.Child<Text>("1", "Info");
        var report = TemplateCheck.Run(built.Shipped, [prompt]);
        // Reading by position is only a warning, so it must not turn up among the faults, which
        // would fail the build.
        Assert.Empty(report.Faults);
        Assert.Contains(report.Warnings, w => w.Contains("Prompt.Info reads '1' by position"));
    }

    [Fact]
    public void A_component_of_a_subclass_meets_a_declared_base()
    {
        // LinkText derives from Text, so the demand for a Text is met through its base class. The
        // Button line shows that the match does not simply accept any component.
        var root = (JsonObject)JsonNode.Parse("""
            { "name": "W", "children": [ { "name": "Body", "components": [ { "type": "Gala.Content.Tests.Templates.LinkText" } ] } ] }
            """)!;
        Assert.Null(TemplateCheck.Missing(root, "0:Text"));
        Assert.Contains("has no Button component", TemplateCheck.Missing(root, "0:Button"));
    }

    [Fact]
    public void The_built_templates_hold_what_the_sample_screen_declares()
    {
        Assert.Empty(built.Result.TemplateFaults);
        var declared = TemplateLayout.In(typeof(SampleScreen).Assembly).ToList();
        // Without this count, a scan that found nothing would let the next assertion pass with
        // nothing checked.
        Assert.Equal(2, declared.Count);
        Assert.Empty(TemplateCheck.Run(built.Shipped, declared).Faults);
    }

    [Fact]
    public void The_build_fails_a_template_that_lacks_a_declared_child()
    {
        using var fx = new ContentFixture();
        var prompt = new TemplateLayout("Prompt", "Prefab/ScenePath/_PromptInfoView");
        prompt.Child<Button>("3", "Close");
        // The two layouts fail differently: Prompt has a template but no child 3, while Nowhere
        // has no template at all. Both must be reported by the one build, so the check may not
        // stop at its first fault.
        var result = fx.Build(layouts: [prompt, new TemplateLayout("Nowhere", "Prefab/Nowhere")]);
        Assert.False(result.Ok);
        Assert.Contains(result.TemplateFaults, f => f.Contains("_PromptInfoView") && f.Contains("no child '3'"));
        Assert.Contains(result.TemplateFaults, f => f.Contains("Prefab/Nowhere: no such template"));
    }

    [Fact]
    public void Fields_of_known_types_and_resource_references_are_checked()
    {
        using var fx = new ContentFixture();
        var shipped = fx.Out();
        var file = Path.Combine(shipped, "Resources", "Prefab", "Bad" + Template.Extension);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The template goes straight into the shipped folder, past the build, and is then checked
        // as found there. The bad resource sits on a child node, so its fault also shows that the
        // check goes down the tree.
        File.WriteAllText(file, """
            { "name": "Bad", "components": [ { "type": "Gala.Content.Tests.Templates.Marker", "colour": 1, "Size": 2 } ],
              "children": [ { "name": "Pic", "components": [ { "type": "Gala.Content.Tests.Templates.Marker", "icon": { "res": "UI/none" } } ] } ] }
            """);
        // The list of layouts is empty, so these faults come from the template alone: members and
        // resources are checked even where no screen declares anything.
        var faults = TemplateCheck.Run(shipped, []).Faults;
        Assert.Contains(faults, f => f.Contains("no settable member 'colour'"));
        Assert.DoesNotContain(faults, f => f.Contains("'Size'")); // members match without regard to case, as the engine sets them
        Assert.Contains(faults, f => f.Contains("no built-in resource at 'UI/none'"));
    }

    [Fact]
    public void Template_builder_shapes_keep_their_child_positions()
    {
        // Screens read these shapes by position, so reordering what a builder adds breaks them
        // without a compile error. A prompt has its texts at 0 and 1 and its buttons at 2 and 3,
        // with a button's label below it at 2/0.
        var prompt = UiShapes.Prompt("P", "t", "b", "ok", "no").ToJson();
        Assert.Null(TemplateCheck.Missing(prompt, "0:Text"));
        Assert.Null(TemplateCheck.Missing(prompt, "1:Text"));
        Assert.Null(TemplateCheck.Missing(prompt, "2:Button"));
        Assert.Null(TemplateCheck.Missing(prompt, "3:Button"));
        Assert.Null(TemplateCheck.Missing(prompt, "2/0:Text"));

        var item = UiShapes.ListItem("Row").ToJson();
        Assert.Null(TemplateCheck.Missing(item, "0:Image"));
        Assert.Null(TemplateCheck.Missing(item, "3:Button"));

        // Three tab names give toggles 1/0 to 1/2 and pages 2/0 to 2/2, so index 2 is the last of
        // each.
        var window = UiShapes.TabbedWindow("W", "title", ["a", "b", "c"]).ToJson();
        Assert.Null(TemplateCheck.Missing(window, "1/2:Toggle"));
        Assert.Null(TemplateCheck.Missing(window, "2/2"));
        Assert.False(window["children"]![2]!["children"]![1]!["active"]!.GetValue<bool>()); // only the first page shows
        Assert.Null(TemplateCheck.Missing(window, "3:Button"));
    }
}

/// <summary>A text of its own kind, as a rich link text is.</summary>
public class LinkText : Text;

/// <summary>A component type the check knows, to see member names checked.</summary>
public sealed class Marker : Component
{
    /// <summary>
    /// One member is a property and the other a public field, so the template check meets both
    /// kinds.
    /// </summary>
    public int Size { get; set; }
    public Sprite? Icon;
}
