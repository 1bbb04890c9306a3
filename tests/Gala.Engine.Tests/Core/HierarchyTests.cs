using System.Numerics;

namespace Gala.Engine.Tests.Core;

public sealed class HierarchyTests : StageTest
{
    private static SceneObject Child(SceneObject parent, string name) => new(name, parent.Transform);

    private static string ChildNames(SceneObject o) => string.Join(' ', o.ChildrenList.Select(c => c.Name));

    [Fact]
    public void Children_are_reached_by_position_and_a_wrong_position_is_an_error()
    {
        var list = new SceneObject("List");
        var a = Child(list, "a");
        var b = Child(list, "b");

        Assert.Same(a, list.GetChild(0));
        Assert.Same(b, list.Transform.GetChild(1).SceneObject);
        Assert.Same(list, b.Parent);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.GetChild(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.GetChild(-1));
    }

    [Theory]
    [InlineData("d", "1", "a d b c")]
    [InlineData("a", "2", "b c a d")]
    [InlineData("b", "99", "a c d b")]
    [InlineData("c", "-5", "c a b d")]
    [InlineData("c", "first", "c a b d")]
    [InlineData("a", "last", "b c d a")]
    [InlineData("d", "last", "a b c d")]
    public void Sibling_position_can_be_set(string who, string where, string expected)
    {
        var list = new SceneObject("List");
        foreach (var n in new[] { "a", "b", "c", "d" }) Child(list, n);
        var o = list.FindChild(who)!;

        switch (where)
        {
            case "first": o.SetAsFirstSibling(); break;
            case "last": o.SetAsLastSibling(); break;
            default: o.SiblingIndex = int.Parse(where); break;
        }

        Assert.Equal(expected, ChildNames(list));
        Assert.Equal(expected.Split(' ').ToList().IndexOf(who), o.SiblingIndex);
    }

    [Fact]
    public void Root_objects_have_sibling_positions_among_the_roots()
    {
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        b.SetAsFirstSibling();

        Assert.Equal([b, a], Stage.RootObjects);
        Assert.Equal(1, a.SiblingIndex);
    }

    private static (SceneObject Parent, SceneObject Item) PlacedPair()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.LocalPosition = new Vector3(100, 50, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var item = new SceneObject("Item");
        item.Transform.LocalPosition = new Vector3(10, 20, 0);
        item.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        item.Transform.LocalScale = new Vector3(3, 3, 1);
        return (parent, item);
    }

    [Fact]
    public void SetParent_keeping_the_world_placement_changes_the_local_one()
    {
        var (parent, item) = PlacedPair();

        item.SetParent(parent, keepWorld: true);

        AssertNear(new Vector3(10, 20, 0), item.Transform.Position);
        Assert.Equal(30, item.Transform.EulerAngles.Z, 3);
        AssertNear(new Vector3(3, 3, 1), item.Transform.LossyScale);
        // Undo the parent's move, turn and doubling: (10-100, 20-50) turned by -90 degrees, halved.
        AssertNear(new Vector3(-15, 45, 0), item.Transform.LocalPosition);
        Assert.Equal(300, item.Transform.LocalEulerAngles.Z, 3);
        AssertNear(new Vector3(1.5f, 1.5f, 1), item.Transform.LocalScale);
    }

    [Fact]
    public void SetParent_without_keeping_the_world_placement_keeps_the_local_one()
    {
        var (parent, item) = PlacedPair();

        item.SetParent(parent, keepWorld: false);

        AssertNear(new Vector3(10, 20, 0), item.Transform.LocalPosition);
        // The parent doubles (10, 20), turns it to (-40, 20) and moves it by (100, 50).
        AssertNear(new Vector3(60, 70, 0), item.Transform.Position);
        Assert.Equal(120, item.Transform.EulerAngles.Z, 3);
        AssertNear(new Vector3(6, 6, 1), item.Transform.LossyScale);
    }

    [Fact]
    public void SetParent_moves_between_parents_and_back_to_the_roots()
    {
        var first = new SceneObject("First");
        var second = new SceneObject("Second");
        var item = Child(first, "Item");

        item.SetParent(second);
        Assert.Equal(0, first.ChildCount);
        Assert.Same(item, second.GetChild(0));

        item.SetParent(null);
        Assert.Null(item.Parent);
        Assert.Equal(0, second.ChildCount);
        Assert.Contains(item, Stage.RootObjects);
    }

    [Fact]
    public void SetParent_follows_the_new_parents_active_state()
    {
        var hidden = new SceneObject("Hidden");
        hidden.SetActive(false);
        var item = new SceneObject("Item");
        item.AddComponent<Probe>();

        item.SetParent(hidden);
        Assert.False(item.ActiveInHierarchy);
        Assert.True(item.ActiveSelf);
        item.SetParent(null);
        Assert.True(item.ActiveInHierarchy);

        Assert.Equal(["Awake", "OnEnable", "OnDisable", "OnEnable"], Journal.Of("Item"));
    }

    [Theory]
    [InlineData("Top")]
    [InlineData("Middle")]
    [InlineData("Bottom")]
    public void An_object_cannot_become_a_child_of_itself_or_of_a_descendant(string newParent)
    {
        var top = new SceneObject("Top");
        var middle = Child(top, "Middle");
        Child(middle, "Bottom");
        var target = SceneObject.Find(newParent)!;

        Assert.Throws<InvalidOperationException>(() => top.SetParent(target));
        Assert.Null(top.Parent);
        Assert.Equal("Top/Middle/Bottom", SceneObject.Find("Bottom")!.Path);
    }

    [Theory]
    [InlineData("Tips", "AlwaysHave/InitMgr/Tips")]
    [InlineData("AlwaysHave/InitMgr/Tips", "AlwaysHave/InitMgr/Tips")]
    [InlineData("/AlwaysHave/InitMgr/Tips", "AlwaysHave/InitMgr/Tips")]
    [InlineData("InitMgr/Tips", "AlwaysHave/InitMgr/Tips")]
    [InlineData("/InitMgr/Tips", null)]
    [InlineData("AlwaysHave/Tips", null)]
    [InlineData("Nowhere", null)]
    // The first "Panel" has no "Close"; the search goes on to the next one.
    [InlineData("Panel/Close", "Second/Panel/Close")]
    // Inactive objects and everything under them are not found.
    [InlineData("Sleeping", null)]
    [InlineData("Dreams", null)]
    [InlineData("AlwaysHave/Sleeping", null)]
    public void Find_looks_for_active_objects_by_name_or_path(string query, string? expectedPath)
    {
        var always = new SceneObject("AlwaysHave");
        Child(Child(always, "InitMgr"), "Tips");
        var sleeping = Child(always, "Sleeping");
        Child(sleeping, "Dreams");
        sleeping.SetActive(false);
        Child(new SceneObject("First"), "Panel");
        Child(Child(new SceneObject("Second"), "Panel"), "Close");

        Assert.Equal(expectedPath, SceneObject.Find(query)?.Path);
    }

    [Fact]
    public void Find_skips_objects_under_an_inactive_parent_but_FindChild_reaches_them()
    {
        var always = new SceneObject("AlwaysHave");
        var mgr = Child(always, "InitMgr");
        var tips = Child(mgr, "Tips");
        mgr.SetActive(false);

        Assert.Null(SceneObject.Find("Tips"));
        Assert.Null(SceneObject.Find("AlwaysHave/InitMgr/Tips"));
        Assert.Same(tips, always.FindChild("InitMgr/Tips"));
        Assert.Same(tips.Transform, always.Transform.Find("InitMgr/Tips"));

        mgr.SetActive(true);
        Assert.Same(tips, SceneObject.Find("AlwaysHave/InitMgr/Tips"));
    }

    [Theory]
    [InlineData(false, "Root A B C E")]
    [InlineData(true, "Root A B C D Dchild E")]
    public void GetComponentsInChildren_walks_the_hierarchy_in_order(bool includeInactive, string expected)
    {
        // Root ─ A ─ B
        //      │   └ C
        //      ├ D (inactive) ─ Dchild
        //      └ E
        var root = new SceneObject("Root");
        var a = Child(root, "A");
        Child(a, "B");
        Child(a, "C");
        var d = Child(root, "D");
        Child(d, "Dchild");
        Child(root, "E");
        foreach (var o in SceneObject.Walk(root)) o.AddComponent<Marker>();
        d.SetActive(false);

        var found = root.GetComponentsInChildren<Marker>(includeInactive);

        Assert.Equal(expected, string.Join(' ', found.Select(m => m.Name)));
        Assert.Equal(includeInactive ? "D" : null, d.GetComponentInChildren<Marker>(includeInactive)?.Name);

        // The form that fills a list kept by the caller finds the same, in place of what the list held.
        var reused = new List<Marker> { new SceneObject("Stale").AddComponent<Marker>() };
        root.GetComponentsInChildren(reused, includeInactive);
        Assert.Equal(expected, string.Join(' ', reused.Select(m => m.Name)));
    }

    [Fact]
    public void GetComponentInParent_finds_the_nearest_one_including_the_object_itself()
    {
        var outer = new SceneObject("Outer");
        outer.AddComponent<Marker>();
        var inner = Child(outer, "Inner");
        var leaf = Child(inner, "Leaf");

        Assert.Equal("Outer", leaf.GetComponentInParent<Marker>()?.Name);
        inner.AddComponent<Marker>();
        Assert.Equal("Inner", leaf.GetComponentInParent<Marker>()?.Name);
        leaf.AddComponent<Marker>();
        Assert.Equal("Leaf", leaf.GetComponentInParent<Marker>()?.Name);
        Assert.Null(outer.GetComponentInParent<Probe>());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
