using System.IO.Compression;
using System.Text.Json.Nodes;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Foundation;

/// <summary>
/// Every screen template that ships, built-in or inside a bundle, comes up under a canvas and runs two frames
/// without an error or a warning: a new template is covered by being shipped.
/// </summary>
public sealed class EveryTemplateTests : ShippedWorld
{
    private const string BundleSuffix = ".vexa3d";

    // Scene templates that read a logged-in player or ask the server as they start: they come up in a local world
    // with the fixture player loaded, the others over the shipped folder alone.
    private static readonly HashSet<string> NeedAPlayer = new(StringComparer.Ordinal)
    {
        "Prefab/ScenePath/GameMain",
        "Prefab/Championship/ChampionshipCircus",
        "Prefab/System/StoreExchange",
        "Prefab/MainMenu/_SpecialOffersView",
        "Prefab/ScenePath/GameStart",
        "Prefab/ScenePath/GameCloth",
        "Prefab/ScenePath/GameDance",
        "Prefab/ScenePath/GameInvi",
        "Prefab/ScenePath/GameAddr",
        "Prefab/ScenePath/GameEnchant",
        "Prefab/ScenePath/GameMatch",
        "Prefab/MainMenu/Gen_Plane",
        "Prefab/Prestige/PrestigeBack",
        "Prefab/Award/Npc_Prestige",
        "Prefab/Award/NpcChinesePrestige",
        "Prefab/MainMenu/Npc_List",
        "Prefab/MainMenu/Shop",
        "Prefab/PlayerInfo/HeadCollect",
        "Prefab/ScenePath/GameChinese",
        "Prefab/ScenePath/GameDebut",
        "Prefab/ScenePath/GameRivalOrDance",
        "Prefab/TaskView/TaskNewMain",
        "Prefab/MainMenu/Task_Plane",
        "Prefab/ScenePath/GameEnterChinese",
        "Prefab/TaskView/FamilyUIView",
        "Prefab/Talk/DanceSettleAccounts",
        Gala.Client.Ball.Settlement.ChineseSettleAccountsLayout.Template,
        "Prefab/Sweep/SweepConcert",
        "Prefab/Chinese/ChineseAchievementUI",
        "Prefab/Chinese/ChineseNpcShow",
        "Prefab/Chinese/ChineseInfomation",
        "Prefab/MainMenu/MateriaSuit",
        "Prefab/Friend/MainMenu_Friends",
        Gala.Client.Championship.Voted.MatchChangePushLayout.Template,
        Gala.Client.Education.EducationView.Template,
        Gala.Client.Education.EducationStoreLayout.Template,
        Gala.Client.Business.KaufhausOperatingLayout.Template,
        Gala.Client.Business.CustomsRankingListLayout.Template,
        Gala.Client.Business.CustomsOrderThisWeekLayout.Template,
        Gala.Client.Business.IncenseFragranceRoomLayout.Template,
        "Prefab/DevTools/LotteryDraws",
        "Prefab/MailBox/MailBoxPlane",
        Gala.Client.Lottery.Wheel.PrizeWheelUIformLayout.Template,
        "Prefab/Shop/GoolsUIForm",
        ChampionShip.ChampionShipMainMenuLayout.SceneTemplate,
        Gala.Client.Activity.MenuActiveUIFormLayout.Template,
        Gala.Client.Championship._MatchExchangeLayout.Template,
        Game.Sockets.FestivalActivitLayout.Template,
        Gala.Client.Activity.ActiveUIFormLayout.Template,
        Gala.Client.Activity.SignUIFormLayout.Template,
    };

    /// <summary>A level above the shipped competition's join level.</summary>
    private const int JudgingLevel = 9;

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
    public async Task A_shipped_template_comes_up_under_a_canvas_without_a_complaint(string path)
    {
        if (!NeedAPlayer.Contains(path))
        {
            AssertQuiet(path, () => Stage.Step(2), () => Logged.ToArray());
            return;
        }
        await using var world = await World.StartAsync(new WorldOptions { Shipped = RepoFiles.Shipped, ServerShipped = RepoFiles.Shipped, Prefix = "gala-template-" });
        string uid = FixturePlayer.Seed(world.Driver);
        // The quest tree answers only from its opening level, and the hub opens the map only once it has.
        if (path == Gala.Client.Story.Questtree.TaskNewMainLayout.Template)
            Assert.True(world.Server.EditPlayer(long.Parse(uid), s => s.Level = Gala.Server.Story.QuestTreeHandler.OpenLevel));
        // The fragrance room asks for her modulation, which the server answers only once her perfume shop is open.
        if (path == Gala.Client.Business.IncenseFragranceRoomLayout.Template)
            Assert.True(world.Server.EditPlayer(long.Parse(uid), s =>
            {
                s.Level = 15;
                s.CompletedTasks.AddRange([2050001, 2050002]);
            }));
        // Family work answers from its opening level, the championship's arena from its own.
        if (path == "Prefab/TaskView/FamilyUIView")
            Assert.True(world.Server.EditPlayer(long.Parse(uid), s => s.Level = 6));
        if (path is "Prefab/ScenePath/Championship" or "Prefab/Championship/ChampionshipCircus")
            Assert.True(world.Server.EditPlayer(long.Parse(uid), s => s.Level = 10));
        // Education answers once her Tutoring House is open.
        if (path == "Prefab/Kaufhaus/Education/KaufhausEducation")
            Assert.True(world.Server.EditPlayer(long.Parse(uid), s => s.CompletedTasks.Add(2050003)));
        // The judging hands out pairs only above the competition's join level.
        if (path == Gala.Client.Championship.Voted.MatchChangePushLayout.Template)
            Assert.True(world.Server.EditPlayer(long.Parse(uid), s => s.Level = JudgingLevel));
        Assert.True(FixturePlayer.LoadToHub(world.Driver), $"the fixture player stayed in {Scenes.Active}");
        // The settlements close the ball under way, which names its party; the server closes only the ball she is
        // at (kept after the load, which would otherwise offer to resume it).
        if (path is "Prefab/Talk/DanceSettleAccounts" or Gala.Client.Ball.Settlement.ChineseSettleAccountsLayout.Template)
            Assert.True(world.Server.EditPlayer(long.Parse(uid),
                s => s.Chapter = new Gala.Server.Net.UnfinishedChapter { ChapterId = Gala.Client.Ball.Settlement.SettlementDevScene.Party }));
        if (path is "Prefab/Talk/DanceSettleAccounts" or Gala.Client.Ball.Settlement.ChineseSettleAccountsLayout.Template)
            Gala.Client.Ball.State.DanceLogic.Instance.SetCurDance(
                Gala.Client.Data.Parties.DanceMgr.Instance.DanceTypeGet(Gala.Client.Ball.Settlement.SettlementDevScene.Party) as Gala.Client.Data.Parties.Dance,
                Gala.Client.Ball.Settlement.SettlementDevScene.Back);
        int before = world.Logged.Length;
        AssertQuiet(path, () => { int frames = 0; world.Driver.PumpUntil(() => ++frames >= 2); }, () => world.Logged[before..]);
    }

    private static readonly Dictionary<string, TemplateLayout> Layouts =
        TemplateLayout.In(typeof(Gala.Client.Boot.GameLoginScene).Assembly).ToDictionary(l => l.ToString(), StringComparer.Ordinal);

    /// <summary>Every layout the client declares, by its name and template.</summary>
    public static TheoryData<string> DeclaredLayouts() => new(Layouts.Keys.Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(DeclaredLayouts))]
    public void Every_position_a_layout_names_is_in_its_shipped_template(string name)
    {
        var layout = Layouts[name];
        var root = ShippedTemplate(layout.Template);
        Assert.True(root is not null, $"{layout}: no such template is shipped.");

        var faults = new List<string>();
        foreach (var child in layout.Children)
            foreach (string path in child.Expanded())
                if (Missing(root, path, child.Component) is { } why) faults.Add($"{layout.Name}.{child.Name}: {why}");
        Assert.True(faults.Count == 0, $"{layout.Template}:\n" + string.Join("\n", faults));
    }

    /// <summary>The root of a template as it ships: a built-in resource file, or an entry of a bundle.</summary>
    private static JsonObject? ShippedTemplate(string path)
    {
        int cut = path.IndexOf(BundleSuffix + "/", StringComparison.Ordinal);
        string json;
        if (cut < 0)
        {
            string file = Path.Combine(ShippedRoot, Gala.Engine.Resources.FolderName, path + Template.Extension);
            if (!File.Exists(file)) return null;
            json = File.ReadAllText(file);
        }
        else
        {
            string bundle = Path.Combine(ShippedRoot, path[..(cut + BundleSuffix.Length)]);
            string entryName = path[(cut + BundleSuffix.Length + 1)..] + Template.Extension;
            if (!File.Exists(bundle)) return null;
            using var zip = ZipFile.OpenRead(bundle);
            var entry = zip.Entries.FirstOrDefault(e => e.FullName == entryName || e.FullName.EndsWith("/" + entryName, StringComparison.Ordinal));
            if (entry is null) return null;
            using var reader = new StreamReader(entry.Open());
            json = reader.ReadToEnd();
        }
        return Template.Parse(path, json).NodeAt();
    }

    /// <summary>Why the template lacks the position or its component, the way a screen walks to it; null when it has both.</summary>
    private static string? Missing(JsonObject root, string path, Type? component)
    {
        var at = root;
        foreach (string step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            var children = (at["children"] as JsonArray ?? []).OfType<JsonObject>().ToList();
            JsonObject? next = int.TryParse(step, out int i)
                ? (i >= 0 && i < children.Count ? children[i] : null)
                : children.FirstOrDefault(c => (string?)c["name"] == step);
            if (next is null) return $"no child '{step}' on the way to '{path}'";
            at = next;
        }
        if (component is null || typeof(SceneObject).IsAssignableFrom(component) || component == typeof(Transform)) return null;
        var types = (at["components"] as JsonArray ?? []).OfType<JsonObject>().Select(c => (string?)c["type"]);
        return types.Any(t => Offers(t, component)) ? null : $"'{path}' has no {component.Name}";
    }

    private static bool Offers(string? written, Type wanted)
    {
        if (written is null) return false;
        try { return wanted.IsAssignableFrom(TypeRegistry.Resolve(written)); }
        catch (TemplateException) { return written == wanted.Name || written.EndsWith("." + wanted.Name, StringComparison.Ordinal); }
    }

    private static void AssertQuiet(string path, Action run, Func<LogEntry[]> logged)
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
        run();

        var complaints = logged().Where(e => e.Level is LogLevel.Warning or LogLevel.Error)
            .Select(e => $"{e.Level}: {e.Message}").ToList();
        Assert.True(complaints.Count == 0, $"{path} logged:\n" + string.Join("\n", complaints));
        bundle?.Unload(true);
    }
}
