using System.Text.Json.Nodes;
using Gala.Content.Templates;
using Gala.Engine;

namespace Gala.Content.Tests.Templates;

/// <summary>How a screen class declares what it reads; the check finds these by scanning the assembly.</summary>
[TemplateRequires("Prefab/ScenePath/_PromptInfoView", "1:Text", "2:Button")]
[TemplateRequires("Prefab/ScenePath/DownLoadUIForm", "1:Scrollbar", "2:Text", "3:Text")]
internal sealed class SampleScreen;

[Collection(BuiltCollection.Name)]
public sealed class TemplateCheckTests(BuiltContent built) : ContentTest
{
    private static readonly JsonObject Root = (JsonObject)JsonNode.Parse("""
        { "name": "Window", "children": [
            { "name": "Title", "components": [ { "type": "Text" } ] },
            { "name": "Body", "children": [ { "name": "Ok", "components": [ { "type": "Gala.Ui.Button" } ] } ] } ] }
        """)!;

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
        var why = TemplateCheck.Missing(Root, declared);
        if (fault is null) Assert.Null(why);
        else Assert.Contains(fault, why);
    }

    [Fact]
    public void The_built_templates_hold_what_the_sample_screen_declares()
    {
        Assert.Empty(built.Result.TemplateFaults);
        var declared = RequirementScan.From(typeof(SampleScreen).Assembly).ToList();
        Assert.Equal(2, declared.Count);
        Assert.Empty(TemplateCheck.Run(built.Shipped, declared).Faults);
    }

    [Fact]
    public void The_build_fails_a_template_that_lacks_a_declared_child()
    {
        using var fx = new ContentFixture();
        var result = fx.Build(requirements:
        [
            new TemplateRequiresAttribute("Prefab/ScenePath/_PromptInfoView", "3:Button"),
            new TemplateRequiresAttribute("Prefab/Nowhere", "0"),
        ]);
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
        File.WriteAllText(file, """
            { "name": "Bad", "components": [ { "type": "Gala.Content.Tests.Templates.Marker", "colour": 1, "Size": 2 } ],
              "children": [ { "name": "Pic", "components": [ { "type": "Gala.Content.Tests.Templates.Marker", "icon": { "res": "UI/none" } } ] } ] }
            """);
        var faults = TemplateCheck.Run(shipped, []).Faults;
        Assert.Contains(faults, f => f.Contains("no settable member 'colour'"));
        Assert.DoesNotContain(faults, f => f.Contains("'Size'")); // members match without regard to case, as the engine sets them
        Assert.Contains(faults, f => f.Contains("no built-in resource at 'UI/none'"));
    }

    [Fact]
    public void Template_builder_shapes_keep_their_child_positions()
    {
        var prompt = UiShapes.Prompt("P", "t", "b", "ok", "no").ToJson();
        Assert.Null(TemplateCheck.Missing(prompt, "0:Text"));
        Assert.Null(TemplateCheck.Missing(prompt, "1:Text"));
        Assert.Null(TemplateCheck.Missing(prompt, "2:Button"));
        Assert.Null(TemplateCheck.Missing(prompt, "3:Button"));
        Assert.Null(TemplateCheck.Missing(prompt, "2/0:Text"));

        var item = UiShapes.ListItem("Row").ToJson();
        Assert.Null(TemplateCheck.Missing(item, "0:Image"));
        Assert.Null(TemplateCheck.Missing(item, "3:Button"));

        var window = UiShapes.TabbedWindow("W", "title", ["a", "b", "c"]).ToJson();
        Assert.Null(TemplateCheck.Missing(window, "1/2:Toggle"));
        Assert.Null(TemplateCheck.Missing(window, "2/2"));
        Assert.False(window["children"]![2]!["children"]![1]!["active"]!.GetValue<bool>()); // only the first page shows
        Assert.Null(TemplateCheck.Missing(window, "3:Button"));
    }
}

/// <summary>A component type the check knows, to see member names checked.</summary>
public sealed class Marker : Component
{
    public int Size { get; set; }
    public Sprite? Icon;
}
