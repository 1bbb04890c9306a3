using System.Diagnostics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.LocalWorld;

/// <summary>
/// The player a screen is opened with: a new account on the local server, which starts her with clothes of
/// every part kind, every currency and the first chapter open, taken past the prologue, and loaded as the
/// loading scene loads her, so that any registered scene finds the tables and the player data it reads.
/// </summary>
public static class FixturePlayer
{
    public const string Name = "fixture";

    /// <summary>The language she plays in.</summary>
    public const string Language = "English";

    /// <summary>The day stamp that keeps the daily offers pop-up away; a test of the pop-up deletes it.</summary>
    public const string OffersSeenUntil = "9999-12-31 00:00:00";

    /// <summary>Registers and logs her in through the real server and its store; her uid. A password given lets a test log her in again.</summary>
    public static string Seed(SessionDriver driver, string name = Name, string? password = null)
    {
        string uid = driver.RegisterAndLogIn(name, password);
        UserPlayer.Instance.uid = uid;
        // Past the prologue, so the loading scene takes her straight to the hub, and past the hub's guide, so that
        // no guide mask covers the hub of a test or a development scene that is not the guide's; past the venue
        // guide too (so the invitations show their venue button) and the ball's and debut's once-only pictures;
        // past the first shop visits and the workshop's effect run as well.
        foreach (string step in new[] { "step1", "step2", "step9", "step5", "step10", "step11", "step4", "step13", "step14", "step15", "step16" })
            driver.Send("set_greenhand_info", new JsonObject { ["uid"] = uid, ["step"] = step, ["stepvalue"] = 1 });
        // And past today's offers pop-up, so a hub of hers at any level opens as it does on a later visit of the day.
        Settings.SetString(Gala.Client.Shop._SpecialOffersView.DayKey + uid, OffersSeenUntil);
        // And past the once-only offer posters, so that no pushed poster covers her hub once she levels up.
        foreach (int poster in OnceOnlyPosters())
            driver.Send("show_token_buy_interface", new JsonObject { ["uid"] = uid, ["id"] = poster, ["interface_active"] = 0 });
        return uid;
    }

    /// <summary>The posters of the shipped table that show each player once; none without a readable table.</summary>
    public static IEnumerable<int> OnceOnlyPosters()
    {
        try
        {
            return [.. Gala.Client.Foundation.Config.StreamTool.LoadStreamingTextModel<Gala.Client.Shop.TokenBuyInterface>(Gala.Client.Shop.TokenBuyInterfaceCsv.mFileName)
                .Where(p => p.interface_open_only_once == 1).Select(p => p.interface_id)];
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            return [];
        }
    }

    /// <summary>
    /// The game's scenes, the protocol pump and the loading scene run until the hub is active; false when the
    /// time ran out first. The scene of the caller's choice opens from there. A watcher, if given, looks on
    /// after every frame.
    /// </summary>
    public static bool LoadToHub(SessionDriver driver, double seconds = 60, Action? eachFrame = null)
    {
        RegisterScenes();
        if (SceneObject.Find("HttpLoop") is null) _ = new SceneObject("HttpLoop").AddComponent<HttpLoop>();
        Scenes.Load(ScenceName.SNstart);
        return driver.PumpUntil(() =>
        {
            eachFrame?.Invoke();
            return Scenes.Active == ScenceName.SNmain;
        }, seconds);
    }

    private static readonly HashSet<string> PlayerScenes = new(StringComparer.Ordinal);

    /// <summary>Every scene past the login, as the game registers them.</summary>
    public static void RegisterScenes()
    {
        var before = Scenes.Names;
        OverdoScene.Register();
        GameScenes.Register();
        lock (PlayerScenes) PlayerScenes.UnionWith(Scenes.Names.Except(before));
    }

    /// <summary>True for a scene past the login, which reads a logged-in player and her tables, and for the
    /// development scenes that show her things.</summary>
    public static bool NeedsPlayer(string scene)
    {
        if (Gala.Client.Foundation.Devtools.DevScenes.NeedsPlayer(scene)) return true;
        lock (PlayerScenes) return PlayerScenes.Contains(scene);
    }
}
