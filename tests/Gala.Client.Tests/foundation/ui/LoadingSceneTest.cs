/*
 * Gives navigation tests the files and the steps for a trip through the loading scene. ChangeTo
 * names the target and enters the loading scene, RunToTarget steps until the target is active, and
 * Controller and TipShown read the loading scene in between. A derived class still has to write
 * its tips and register its target scenes.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

/// <summary>
/// The loading scene as a small fixture template (background, flower row with the controller, tip), the
/// tips and background tables, and plain target scenes.
/// </summary>
public abstract class LoadingSceneTest : UiClientTest
{
    /// <summary>
    /// Picture bytes kept as Base64 text, which WritePicture turns back into a .png file, so no
    /// binary fixture is needed.
    /// </summary>
    protected const string OnePixel = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==";

    /// <summary>
    /// With $$ a single brace is plain JSON and only the doubled ones around Stretch insert a
    /// value. The refs start at the template's top object, hence "Flowers/F0" although the
    /// component sits on Flowers itself.
    /// </summary>
    protected static readonly string LoadingJson = $$"""
    { "name": "GameOver", "components": [ { "type": "Canvas" } ], "children": [
      { "name": "Background", {{Stretch}}, "components": [ { "type": "RawImage" }, { "type": "OverBackground" } ] },
      { "name": "Flowers", "components": [ { "type": "OverdoWhole", "ImgFlowerLoad": [
          { "ref": "Flowers/F0" }, { "ref": "Flowers/F1" }, { "ref": "Flowers/F2" }, { "ref": "Flowers/F3" }, { "ref": "Flowers/F4" } ] } ],
        "children": [
          { "name": "F0", "components": [ { "type": "Image" } ] }, { "name": "F1", "components": [ { "type": "Image" } ] },
          { "name": "F2", "components": [ { "type": "Image" } ] }, { "name": "F3", "components": [ { "type": "Image" } ] },
          { "name": "F4", "components": [ { "type": "Image" } ] } ] },
      { "name": "Tip", "components": [ { "type": "Text" } ] }
    ] }
    """;

    protected LoadingSceneTest()
    {
        WriteTemplate(ScreenContracts.LoadingScene, LoadingJson);
        WriteTable(ShippedFolder, "Laod", "title\nload_id,load_name,pack_parent,rec_type\n1,bg_a,,0\n2,bg_b,,0\n3,bg_c,,0\n");
        // The table lists three backgrounds but only bg_c gets a picture here; a test that needs
        // bg_a or bg_b has to write it.
        WritePicture("UI/lodingBG/bg_c");
        OverdoScene.Register();
    }

    protected static GameStartLogic Nav => GameStartLogic.Instance;

    protected void WriteTips(string text) => WriteTable(ShippedFolder, "Tips.txt", text);

    /// <summary>
    /// Takes a resource path without extension. The folder is created first because WriteAllBytes
    /// fails when it is missing.
    /// </summary>
    protected void WritePicture(string path)
    {
        string file = Path.Combine(ShippedFolder, Resources.FolderName, path + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Convert.FromBase64String(OnePixel));
    }

    /// <summary>Makes a change the way a feature does and steps once into the loading scene.</summary>
    protected void ChangeTo(string next)
    {
        // LoadScence only records the name; loadOverDo is what starts the change, so the name has
        // to be set first.
        Nav.LoadScence(next);
        Nav.loadOverDo();
        Stage.Step();
        Assert.Equal(ScenceName.SNoverdo, Scenes.Active);
    }

    /// <summary>
    /// Fails the test if the target is not active within the limit of 400. The result counts how
    /// often the condition was checked.
    /// </summary>
    protected int RunToTarget(string next)
    {
        int frames = 0;
        Assert.True(Stage.RunUntil(() => { frames++; return Scenes.Active == next; }, 400), $"{next} never became active");
        return frames;
    }

    /// <summary>
    /// Finds the scene by its top object's name from LoadingJson, so call this and TipShown only
    /// while the loading scene is active.
    /// </summary>
    protected static OverdoWhole Controller() => LoadingSceneLayout.Flowers.Get(SceneObject.Find("GameOver")!);
    protected static string TipShown() => LoadingSceneLayout.Tip.Get(SceneObject.Find("GameOver")!).Content;
}
