using Gala.Engine;

namespace Gala.EndToEnd.Tests.Foundation;

/// <summary>
/// Every screen template that ships, built-in or inside a bundle, comes up under a canvas and runs two frames
/// without an error or a warning: a new template is covered by being shipped.
/// </summary>
public sealed class EveryTemplateTests : ShippedWorld
{
    private const string BundleSuffix = ".vexa3d";

    // Scene templates that read a logged-in player or the server as they start: what they may say until this test
    // runs in a local world with a fixture player (each entry goes then). Anything else they log still fails.
    private static readonly Dictionary<string, string[]> NeedAWorld = new(StringComparer.Ordinal)
    {
        ["Prefab/ScenePath/GameMain"] = ["currency coin not exists", "currency diamond not exists", "currency power not exists"],
        ["Prefab/ScenePath/GameStart"] = ["failed to send"],
    };

    private static string ShippedRoot => Path.Combine(AppContext.BaseDirectory, "Shipped");

    /// <summary>Built-in templates by resource path; bundle templates as bundle path + "/" + the template's name.</summary>
    public static TheoryData<string> Shipped()
    {
        var data = new TheoryData<string>();
        var resources = Path.Combine(ShippedRoot, Gala.Engine.Resources.FolderName);
        foreach (var f in Directory.EnumerateFiles(resources, "*" + Template.Extension, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            data.Add(Path.GetRelativePath(resources, f).Replace('\\', '/')[..^Template.Extension.Length]);
        foreach (var b in Directory.EnumerateFiles(ShippedRoot, "*" + BundleSuffix, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var bundle = AssetBundle.LoadFromFile(b) ?? throw new InvalidDataException($"The shipped bundle {b} cannot be read.");
            var rel = Path.GetRelativePath(ShippedRoot, b).Replace('\\', '/');
            foreach (var asset in bundle.AssetPaths.Where(a => a.EndsWith(Template.Extension, StringComparison.Ordinal)).Order(StringComparer.Ordinal))
                data.Add(rel + "/" + Path.GetFileName(asset)[..^Template.Extension.Length]);
            bundle.Unload(true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void A_shipped_template_comes_up_under_a_canvas_without_a_complaint(string path)
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        AssetBundle? bundle = null;
        Template? template;
        int cut = path.IndexOf(BundleSuffix + "/", StringComparison.Ordinal);
        if (cut < 0) template = Gala.Engine.Resources.Load<Template>(path);
        else
        {
            bundle = AssetBundle.LoadFromFile(Path.Combine(Folders.Shipped, path[..(cut + BundleSuffix.Length)]));
            template = bundle?.LoadAsset<Template>(path[(cut + BundleSuffix.Length + 1)..]);
        }
        Assert.NotNull(template);

        template.Instantiate(canvas.Transform);
        Stage.Step(2);

        var excused = NeedAWorld.GetValueOrDefault(path, []);
        var complaints = Logged.Where(e => e.Level is LogLevel.Warning or LogLevel.Error)
            .Where(e => !excused.Any(x => e.Message.Contains(x, StringComparison.Ordinal)))
            .Select(e => $"{e.Level}: {e.Message}").ToList();
        Assert.True(complaints.Count == 0, $"{path} logged:\n" + string.Join("\n", complaints));
        bundle?.Unload(true);
    }
}
