using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Business;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Boot;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.Businesses;
using Gala.LocalWorld.Play.FirstChapter;

namespace Gala.EndToEnd.Tests.Play;

/// <summary>
/// A fresh account on the shipped world, played by taps from the first scene through her whole first chapter, the
/// guide followed wherever it leads (the shop street, its shopkeepers, the workshop's runs, the venues), to the
/// player-run shops: the chapter's end brings her to their level, and the hub's shop button, which opened the street
/// on every guided visit before, now asks street or businesses and opens onto the businesses.
/// </summary>
public sealed class BusinessesRoadTests : GameRoadTest
{
    private const int PerfumeQuest = 2050001;

    [Fact]
    public void A_new_player_plays_her_first_chapter_by_taps_and_opens_the_player_run_shops_from_the_hub_s_shop_button()
    {
        OpenGame(eSeverMode.dev_pc);
        int logged = Logged.Length;
        // The stage steps game time faster than the server answers, so the road tells a stuck stage by the wall clock.
        var wall = System.Diagnostics.Stopwatch.StartNew();
        var road = Road.Start(Stage, "the road to the businesses", BusinessesRoad.FromTheStart("shopkeeper", "shops4321", "Mira"),
            () => wall.Elapsed.TotalSeconds);

        Assert.True(Run(() => road.IsFinished || road.StuckAt is not null, 170), Stuck("the end of the road: " + road.CurrentStep));
        Assert.True(road.IsFinished, Stuck(road.StuckAt ?? "the end of the road"));

        var me = new JsonObject { ["uid"] = UserPlayer.Instance.uid };
        var done = (JsonObject)Send("get_complete_task_list", me).Data["task_list"]!;
        Assert.All(FirstChapterCommands.Tasks, t => Assert.True(done.ContainsKey(t.Id.ToString(CultureInfo.InvariantCulture)), $"{t.Id} is not handed in"));
        int shops = int.Parse(ZhLanguage.GetVariable(KaufhausShopControl.LevelVariable)!, CultureInfo.InvariantCulture);
        Assert.Equal(shops, (int)Send("get_player_data", me).Data["level"]!);
        Assert.Equal(1, (int)Send("get_greenhand_info", me).Data["all_finish"]!);

        var hub = Gala.LocalWorld.Play.Screen.Shown(OpenBusinessesStep.Businesses)!;
        Stage.StepSeconds(0.5);
        Assert.True(KaufhausOperatingLayout.Cloths.Get(hub).Interactable, "the clothing shop is closed");
        Assert.False(KaufhausOperatingLayout.Perfume.Get(hub).Interactable);
        Assert.True(KaufhausOperatingLayout.PerfumeQuest.Get(hub).SceneObject.ActiveInHierarchy, $"the perfume shop offers no quest {PerfumeQuest}");
        Assert.Empty(Logged.Skip(logged).Where(e => e.Level >= Gala.Engine.LogLevel.Error).Select(e => e.Message));
    }
}
