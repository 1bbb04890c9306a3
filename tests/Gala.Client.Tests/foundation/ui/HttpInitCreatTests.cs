/*
 * Tests how screens are made from templates and placed, both by direct calls to InitHttpInitCreat
 * and by the events Hand_CreatInit and Handle_Destroy. The event route needs a root from
 * PlaceRoot, since the root answers the events and stops when it is destroyed. A direct call
 * without a parent turns to the mParent of an HttpLoop pump instead. The tests cover repeated
 * requests, folder prefixes, missing templates, the choice of parent, and the layer and sorting
 * changes under the tip level.
 */
using System.Numerics;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public class HttpInitCreatTests : UiClientTest
{
    /// <summary>
    /// The event hands nothing back, so tests look for the made object by name under the parent.
    /// </summary>
    private static void RaiseInitCreat(LoadEnumPath folder, Transform? parent, string path, Vector3 pos) =>
        EventDispatch.Instance.TriggerEvent<LoadEnumPath, Transform?, string, Vector3>(HandlerID.Hand_CreatInit, folder, parent, path, pos);

    /// <summary>
    /// Removal goes by the same short path as the request, without folder prefix or "(Clone)".
    /// </summary>
    private static void RaiseInitDestroy(string path) => EventDispatch.Instance.TriggerEvent(HandlerID.Handle_Destroy, path);

    /// <summary>
    /// The IsAlive check keeps a destroyed child that is still listed from being counted.
    /// </summary>
    private static int CountNamed(SceneObject parent, string name) =>
        parent.ChildrenList.Count(c => c.IsAlive() && c.Name == name);

    [Fact]
    public void The_spinner_shows_once_however_often_asked_and_InitDestroy_removes_it()
    {
        WriteTemplate("Prefab/ScenePath/SocketLoad", """{ "name": "SocketLoad" }""");
        var root = PlaceRoot();
        var parent = Level(root, 1);

        RaiseInitCreat(LoadEnumPath.ScenePath, parent, "SocketLoad", Vector3.Zero);
        RaiseInitCreat(LoadEnumPath.ScenePath, parent, "SocketLoad", Vector3.Zero);
        Stage.Step();
        Assert.Equal(1, CountNamed(parent.SceneObject, "SocketLoad(Clone)"));

        var first = parent.SceneObject.FindChild("SocketLoad(Clone)");
        RaiseInitDestroy("SocketLoad");
        // The second removal finds nothing left to remove and must do no harm.
        RaiseInitDestroy("SocketLoad");
        Stage.Step();
        Assert.False(first.IsAlive());
        Assert.Equal(0, CountNamed(parent.SceneObject, "SocketLoad(Clone)"));

        // A record left over from the removed spinner would make this request look like a repeat
        // and show nothing.
        RaiseInitCreat(LoadEnumPath.ScenePath, parent, "SocketLoad", Vector3.Zero);
        Stage.Step();
        Assert.Equal(1, CountNamed(parent.SceneObject, "SocketLoad(Clone)"));
    }

    [Fact]
    public void A_spinner_removed_and_asked_for_again_in_one_frame_stays_shown()
    {
        WriteTemplate("Prefab/ScenePath/SocketLoad", """{ "name": "SocketLoad" }""");
        var root = PlaceRoot();
        var parent = Level(root, 1);
        RaiseInitCreat(LoadEnumPath.ScenePath, parent, "SocketLoad", Vector3.Zero);

        // No step runs between removal and new request, so the old spinner may not be fully gone
        // yet. It must not count as still shown, or the new request would be dropped and the
        // spinner would vanish at the end of the frame.
        RaiseInitDestroy("SocketLoad");
        RaiseInitCreat(LoadEnumPath.ScenePath, parent, "SocketLoad", Vector3.Zero);
        Stage.Step();

        Assert.Equal(1, CountNamed(parent.SceneObject, "SocketLoad(Clone)"));
    }

    /// <summary>
    /// 6, 0 and 9 each pick their own prefix, while 12 and -1 lie outside the table and leave the
    /// bare name. The template is written only at the expected path, so a wrong prefix finds
    /// nothing and the test fails.
    /// </summary>
    [Theory]
    [InlineData(6, "Prefab/ScenePath/Overlay")]
    [InlineData(0, "Prefab/Overlay")]
    [InlineData(9, "Prefab/System/Overlay")]
    [InlineData(12, "Overlay")]
    [InlineData(-1, "Overlay")]
    public void The_folder_value_picks_the_prefix_and_one_outside_the_table_adds_none(int folder, string shipped)
    {
        WriteTemplate(shipped, """{ "name": "Overlay" }""");
        var root = PlaceRoot();

        RaiseInitCreat((LoadEnumPath)folder, Level(root, 1), "Overlay", new Vector3(5, 6, 7));

        var made = Level(root, 1).SceneObject.FindChild("Overlay(Clone)");
        Assert.NotNull(made);
        Assert.Equal(new Vector3(5, 6, 7), made.Transform.AnchoredPosition3D);
        Assert.Equal(Vector3.One, made.Transform.LocalScale);
    }

    [Fact]
    public void A_missing_template_gives_none_and_a_log_line()
    {
        var root = PlaceRoot();

        // The direct call gets its path in full, while the event adds the folder prefix, so the
        // two log lines name different paths. The failed event request must also leave no entry in
        // dicInitCreat.
        var made = HttpInitCreat.InitHttpInitCreat("Prefab/Nowhere", Level(root, 1), Vector3.Zero, 0);
        RaiseInitCreat(LoadEnumPath.ScenePath, Level(root, 1), "Nowhere", Vector3.Zero);

        Assert.Null(made);
        Assert.Empty(root.netWork!.dicInitCreat);
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("Prefab/Nowhere"));
        Assert.Contains(Logged, e => e.Message.Contains("Prefab/ScenePath/Nowhere"));
    }

    [Fact]
    public void With_no_parent_index_0_takes_the_pumps_parent_and_index_1_the_scene_root()
    {
        WriteTemplate("Prefab/Screen", """{ "name": "Screen" }""");
        var pumpParent = new SceneObject("PumpParent");
        var pump = new SceneObject("Pump").AddComponent<HttpLoop>();
        pump.mParent = pumpParent.Transform;

        var under = HttpInitCreat.InitHttpInitCreat("Prefab/Screen", null, Vector3.Zero, 0)!;
        var atRoot = HttpInitCreat.InitHttpInitCreat("Prefab/Screen", null, Vector3.Zero, 1)!;

        Assert.Same(pumpParent, under.Parent);
        Assert.Null(atRoot.Parent);
    }

    [Fact]
    public void A_pump_parent_of_an_earlier_scene_that_is_gone_leaves_the_screen_at_the_root()
    {
        WriteTemplate("Prefab/Screen", """{ "name": "Screen" }""");
        RegisterScenes("Next");
        var pump = new SceneObject("Pump");
        pump.AddComponent<HttpLoop>().mParent = new SceneObject("OldParent").Transform;
        // Only the pump is kept. OldParent goes with its scene, so mParent then refers to a
        // destroyed object, and index 0 has to fall back to the scene root instead of attaching
        // the screen to it.
        Scenes.KeepAcrossScenes(pump);
        Scenes.Load("Next");

        var made = HttpInitCreat.InitHttpInitCreat("Prefab/Screen", null, Vector3.Zero, 0)!;

        Assert.Null(made.Parent);
    }

    /// <summary>
    /// Every object starts on layer 5 and one child is inactive, so a test can tell which objects
    /// were moved: the active ones go to 14 and Hidden stays on 5.
    /// </summary>
    private const string LootsJson = """
    { "name": "Loots_Cloth", "layer": 5, "components": [ { "type": "Canvas", "OverrideSorting": true } ],
      "children": [ { "name": "Shown", "layer": 5 }, { "name": "Hidden", "layer": 5, "active": false } ] }
    """;

    /// <summary>
    /// "TipsBar" merely starts with the tip level's name, so its row proves that the whole name is
    /// compared: sorting stays 0 and the layer stays 5.
    /// </summary>
    [Theory]
    [InlineData("Tips", 1210, 14)]
    [InlineData("TipsBar", 0, 5)]
    public void Under_the_tip_level_active_objects_move_to_layer_14_and_a_clothes_reward_sorts_in_front(
        string parentName, int sorting, int activeLayer)
    {
        WriteTemplate("Prefab/Award/Loots_Cloth", LootsJson);
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var parent = new SceneObject(parentName, canvas.Transform);

        var made = HttpInitCreat.InitHttpInitCreat("Prefab/Award/Loots_Cloth", parent.Transform, Vector3.Zero, 0)!;

        Assert.Equal(sorting, made.GetComponent<Canvas>()!.SortingOrder);
        Assert.Equal(activeLayer, made.Layer);
        Assert.Equal(activeLayer, made.FindChild("Shown")!.Layer);
        Assert.Equal(5, made.FindChild("Hidden")!.Layer);
    }

    [Fact]
    public void A_screen_placed_under_the_pumps_default_parent_named_Tips_keeps_its_layers()
    {
        WriteTemplate("Prefab/Award/Loots_Cloth", LootsJson);
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var tips = new SceneObject(HttpInitCreat.TipsName, canvas.Transform);
        new SceneObject("Pump").AddComponent<HttpLoop>().mParent = tips.Transform;

        // The parent passed in is null, and the screen reaches Tips only through the pump's
        // default. The tip treatment depends on the parent argument, not on where the screen ends
        // up, so layer 5 and sorting 0 remain.
        var made = HttpInitCreat.InitHttpInitCreat("Prefab/Award/Loots_Cloth", null, Vector3.Zero, 0)!;

        Assert.Same(tips, made.Parent);
        Assert.Equal(5, made.Layer);
        Assert.Equal(0, made.GetComponent<Canvas>()!.SortingOrder);
    }

    [Fact]
    public void An_overlay_under_the_tips_gets_the_tip_layer_but_not_the_reward_sorting()
    {
        WriteTemplate("Prefab/Award/Loots_Cloth", LootsJson);
        var root = PlaceRoot();

        // The same template under the same level as in the direct call, but asked for by event:
        // the layer still becomes 14, while the sorting order stays 0 instead of 1210.
        // LoadEnumPath.Loots has to lead to Prefab/Award, where the template was written.
        RaiseInitCreat(LoadEnumPath.Loots, Tips(root).Transform, "Loots_Cloth", Vector3.Zero);

        var made = Tips(root).FindChild("Loots_Cloth(Clone)")!;
        Assert.Equal(0, made.GetComponent<Canvas>()!.SortingOrder);
        Assert.Equal(14, made.Layer);
    }

    [Fact]
    public void The_root_sets_45_frames_a_second_and_stops_handling_overlays_when_destroyed()
    {
        WriteTemplate("Prefab/ScenePath/SocketLoad", """{ "name": "SocketLoad" }""");
        // Starts from 30, so the 45 read below can come only from placing the root.
        Time.TargetFrameRate = 30;
        var root = PlaceRoot();
        Assert.Equal(45, Time.TargetFrameRate);

        root.DestroyExit();
        Stage.Step();
        // This parent does not belong to the destroyed root, so a handler left subscribed would
        // still be able to place a spinner here and the child count would give it away.
        var elsewhere = new SceneObject("Elsewhere");
        RaiseInitCreat(LoadEnumPath.ScenePath, elsewhere.Transform, "SocketLoad", Vector3.Zero);

        Assert.Equal(0, elsewhere.ChildCount);
    }
}
