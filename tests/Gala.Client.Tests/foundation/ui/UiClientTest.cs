using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

/// <summary>
/// Screen tests: fixture templates written into the test's shipped resources, and the persistent root placed
/// as the start-up scene places it.
/// </summary>
public abstract class UiClientTest : ClientTest
{
    protected const string Stretch = """ "rect": { "anchorMin": [0, 0], "anchorMax": [1, 1], "size": [0, 0] } """;

    /// <summary>The persistent root: camera, a spare child, then "InitMgr" with its layers, tips, rewards and blocker.</summary>
    protected static readonly string RootJson = $$"""
    {
      "name": "AlwaysHave",
      "components": [
        { "type": "GameObjectDont", "netWork": { "ref": "" }, "awardParent": { "ref": "InitMgr/Award" } },
        { "type": "HttpInitCreat", "mainCamera": { "ref": "UICamera" } },
        { "type": "EventHolder", "bg_hold": { "ref": "InitMgr/Hold" } }
      ],
      "children": [
        { "name": "UICamera", "components": [ { "type": "Camera" } ] },
        { "name": "Sounds" },
        { "name": "InitMgr",
          "components": [ { "type": "Canvas" }, { "type": "GraphicRaycaster" } ],
          "children": [
            { "name": "Panel", {{Stretch}}, "children": [
              { "name": "Backgb", "children": [ { "name": "CanvasTop" }, { "name": "CanvasButtom" } ] } ] },
            { "name": "Level1", {{Stretch}} },
            { "name": "Level2", {{Stretch}} },
            { "name": "Level3", {{Stretch}} },
            { "name": "Level4", {{Stretch}} },
            { "name": "Tips", {{Stretch}} },
            { "name": "Award", {{Stretch}} },
            { "name": "Hold", "active": false, {{Stretch}}, "components": [ { "type": "TouchArea" } ] }
          ] }
      ]
    }
    """;

    protected void WriteTemplate(string path, string json)
    {
        string file = Path.Combine(ShippedFolder, Resources.FolderName, path + Template.Extension);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    /// <summary>A window that is one full-screen button, with a stand-alone name.</summary>
    protected void WriteWindow(string path, string name = "Window") => WriteTemplate(path, $$"""
    { "name": "{{name}}", {{Stretch}}, "children": [
      { "name": "Button", {{Stretch}}, "components": [ { "type": "Image" }, { "type": "Button" } ] } ] }
    """);

    /// <summary>Places the persistent root as the start-up scene does and lets it start.</summary>
    protected GameObjectDont PlaceRoot()
    {
        if (Resources.Load<Template>(ScreenContracts.PersistentRoot) is null) WriteTemplate(ScreenContracts.PersistentRoot, RootJson);
        var root = Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate();
        root.Name = GameObjectDont.RootName;
        Stage.Step();
        return root.GetComponent<GameObjectDont>()!;
    }

    protected static Transform Level(GameObjectDont root, int level) => PersistentRootLayout.WindowLevel.Find(root.SceneObject, level).Transform;
    protected static SceneObject Tips(GameObjectDont root) => PersistentRootLayout.Tips.Find(root.SceneObject);

    /// <summary>Registers empty scenes by name so tests can change scene.</summary>
    protected static void RegisterScenes(params string[] names)
    {
        foreach (var n in names) Scenes.Register(n, () => { });
    }
}
