/*
 * Turns JSON text into templates and checks the object trees copied from them. `Template.Parse`
 * takes the text, and `Instantiate` gives a new copy whose components carry the values written
 * there. `Plate` supplies fields of different types to fill and records what it saw in `Awake`,
 * which lets the tests tell the order of the steps. Broken input must end in a
 * `TemplateException`, and the last test reaches a template through the resource folder instead.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests.Templates;

/// <summary>
/// The JSON in these tests addresses the fields by name, so renaming one breaks the templates at
/// run time and not at compile time.
/// </summary>
public sealed class Plate : Behaviour
{
    public string Caption = "";
    public int Count;
    public Vector2 Offset;
    public LabelKind Kind;
    public List<int> Steps = new();
    public Plate? Partner;
    public Transform? Anchor;
    /// <summary>
    /// The marker means that `Awake` has not run. An empty default would not do, because it equals
    /// the default `Caption` that `Awake` might have copied.
    /// </summary>
    public string SeenInAwake = "<none>";

    protected override void Awake() => SeenInAwake = Caption;
}

public enum LabelKind { Plain, Bold }

public sealed class TemplateTests : StageTest
{
    /// <summary>
    /// The root refers to Body and Body/Text, which come later in the text, so references can be
    /// resolved only once the children exist. Their paths start at the template's root. Plate
    /// appears under both its short and its full type name, and Body starts inactive to test
    /// delayed waking.
    /// </summary>
    private const string Prompt = """
    {
      "name": "Prompt",
      "rect": { "size": [600, 400], "pos": [10, 20] },
      "components": [ { "type": "Plate", "Caption": "root", "Partner": { "ref": "Body/Text" }, "Anchor": { "ref": "Body" } } ],
      "children": [
        { "name": "Title", "components": [ { "type": "Gala.Engine.Tests.Templates.Plate", "Caption": "hello", "Count": 3,
            "Offset": [1.5, -2], "Kind": "Bold", "Steps": [1, 2, 3] } ] },
        { "name": "Body", "active": false, "rect": { "anchorMin": [0, 0], "anchorMax": [1, 1], "size": [0, 0] },
          "children": [ { "name": "Text", "components": [ { "type": "Plate", "Caption": "inner" } ] } ] }
      ]
    }
    """;

    [Fact]
    public void Copies_are_named_clone_and_have_independent_fields()
    {
        var t = Template.Parse("Prompt", Prompt);
        var a = EngineObject.Instantiate(t);
        var b = EngineObject.Instantiate(t);

        Assert.Equal("Prompt(Clone)", a.Name);
        Assert.Equal("Prompt(Clone)", b.Name);
        var titleA = a.GetChild(0).GetComponent<Plate>()!;
        titleA.Caption = "changed";
        // The list is changed in place as well as the string replaced: a list shared between
        // copies would show the 4 in the second one.
        titleA.Steps.Add(4);
        var titleB = b.GetChild(0).GetComponent<Plate>()!;
        Assert.Equal("hello", titleB.Caption);
        Assert.Equal([1, 2, 3], titleB.Steps);
    }

    [Fact]
    public void Fields_are_set_before_awake_and_values_convert()
    {
        var copy = Template.Parse("Prompt", Prompt).Instantiate();
        var title = copy.GetChild(0).GetComponent<Plate>()!;

        // `Awake` copied the caption, so "hello" here proves that the field was filled before it
        // ran.
        Assert.Equal("hello", title.SeenInAwake);
        Assert.Equal(3, title.Count);
        Assert.Equal(new Vector2(1.5f, -2), title.Offset);
        Assert.Equal(LabelKind.Bold, title.Kind);
        Assert.Equal(new Vector2(600, 400), copy.Transform.SizeDelta);
        Assert.Equal(new Vector2(10, 20), copy.Transform.AnchoredPosition);
    }

    [Fact]
    public void References_point_into_the_same_copy_and_inactive_children_wait_for_activation()
    {
        var copy = Template.Parse("Prompt", Prompt).Instantiate();
        var root = copy.GetComponent<Plate>()!;
        var body = copy.GetChild(1);
        var inner = body.GetChild(0).GetComponent<Plate>()!;

        // Identity is checked, not equality: the reference must lead to this copy's own component,
        // even though that sits under an inactive object.
        Assert.Same(inner, root.Partner);
        Assert.Same(body.Transform, root.Anchor);
        Assert.False(body.ActiveInHierarchy);
        Assert.Equal("<none>", inner.SeenInAwake);
        body.SetActive(true);
        Assert.Equal("inner", inner.SeenInAwake);
        // The anchors run from 0 to 1 on both axes, which spans the parent's 600 by 400, and the
        // size of 0, 0 adds nothing to it.
        Assert.Equal(new Vector2(600, 400), body.Transform.Size); // stretched over its parent
    }

    [Fact]
    public void A_copy_goes_under_its_parent_and_a_template_inactive_at_the_root_stays_inactive()
    {
        var parent = new SceneObject("Layer");
        var t = Template.Parse("Hidden", """{ "active": false, "components": [ { "type": "Plate", "Caption": "x" } ] }""");
        var copy = t.Instantiate(parent.Transform);

        Assert.Same(parent, copy.Parent);
        // The parent is active, so the false comes from the template's own flag, and `Awake` has
        // not run.
        Assert.False(copy.Active);
        Assert.Equal("<none>", copy.GetComponent<Plate>()!.SeenInAwake);
    }

    /// <summary>
    /// In turn: an unknown component type, an unknown field, a reference to a child that does not
    /// exist, and a component without a type. The message must mention the culprit so that the
    /// template's author can find it.
    /// </summary>
    [Theory]
    [InlineData("""{ "components": [ { "type": "NoSuchWidget" } ] }""", "NoSuchWidget")]
    [InlineData("""{ "components": [ { "type": "Plate", "Nope": 1 } ] }""", "Nope")]
    [InlineData("""{ "components": [ { "type": "Plate", "Partner": { "ref": "Missing" } } ] }""", "Missing")]
    [InlineData("""{ "components": [ { "Caption": "typeless" } ] }""", "no type")]
    public void A_broken_template_fails_clearly_and_leaves_nothing_behind(string json, string mentioned)
    {
        var before = Stage.RootObjects.Count;
        var e = Assert.Throws<TemplateException>(() => Template.Parse("Broken", json).Instantiate());
        Assert.Contains(mentioned, e.Message);
        // A copy that fails part way must not leave its root in the stage.
        Assert.Equal(before, Stage.RootObjects.Count);
    }

    [Fact]
    public void Invalid_json_is_a_template_error()
    {
        Assert.Throws<TemplateException>(() => Template.Parse("Bad", "{ not json"));
        // Valid JSON is not enough: the top level has to be an object.
        Assert.Throws<TemplateException>(() => Template.Parse("Bad", "[1, 2]"));
    }

    [Fact]
    public void Templates_load_from_the_built_in_resources()
    {
        var dir = Path.Combine(Folders.Shipped, "Resources", "Prefab", "Award");
        Directory.CreateDirectory(dir);
        // The load path below is relative to the Resources folder and leaves out the extension.
        File.WriteAllText(Path.Combine(dir, "PromptInfomation" + Template.Extension), Prompt);

        var t = Gala.Engine.Resources.Load<Template>("Prefab/Award/PromptInfomation");
        Assert.NotNull(t);
        // The JSON names its root "Prompt", but the copy takes the name of the file it was loaded
        // from.
        Assert.Equal("PromptInfomation(Clone)", EngineObject.Instantiate(t).Name);
        // Loading the same path again returns the same template object, while a missing one gives
        // null instead of throwing.
        Assert.Same(t, Gala.Engine.Resources.Load<Template>("Prefab/Award/PromptInfomation"));
        Assert.Null(Gala.Engine.Resources.Load<Template>("Prefab/Award/Missing"));
    }
}
