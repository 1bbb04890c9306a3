/*
 * Turns the server's account of the player's arena standing into labels, sprites and task boxes.
 * ArenaInfo handles the event raised by the reply that OnEnable asks for, fills the standing
 * itself and passes the two task lists to ShowChallengeTasks and ShowDayTasks. ShowChallengeTasks
 * places its markers through MarkerX and binds each to ShowReward, which runs later, on a click.
 * Season and goal rows come from championshipCsv, which Awake sets before it subscribes ArenaInfo.
 * Rank, points, score and the ticket's material stay in fields after the reply is handled.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using ChampionShip;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Adventure;
using Gala.Engine;

namespace Gala.Client.Championship;

// The arena's reply: the standing, the challenge tasks on one bar with a preview of each task's reward, and the
// day tasks with the goals' texts.
public partial class ChampionshipCircusView
{
    // Text ids of the labels before the gift count, the rank, the theme and the score.
    public const string GiftText = "101130", RankText = "101131", ThemeText = "101132", ScoreText = "101134";
    /// <summary>
    /// DigitSprite and TicketFolder are only beginnings of a path: a grade digit completes the
    /// first, the ticket's icon number goes with the second.
    /// </summary>
    public const string DigitSprite = "UI/Championship/Circus/2_champion_number_", MarkerSprite = "UI/Championship/Circus/2_champion_12",
        MarkerGotSprite = "UI/Championship/Circus/2_champion_12_1", TicketFolder = "UI/UIPartyMain/GenList/";
    public const float MarkerY = 88;
    /// <summary>
    /// A raw position runs from 0 - 472 = -472 to 950 - 472 = 478; the narrower limits pull markers
    /// near either end inward.
    /// </summary>
    public const int BarWidth = 950, BarLeft = 472, MarkerMin = -413, MarkerMax = 428;

    /// <summary>The reply of "get_arena_info"; missing keys read as 0 or empty, and a missing list leaves its part as it was.</summary>
    public void ArenaInfo(string smg)
    {
        // Without a data object an empty one stands in, so the labels, the sprites and PVPInfo are
        // still written, with zeros and empty text.
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject ?? [];
        var root = SceneObject;
        var language = Language.Instance;
        rankingSelf = ReplyText.Int(data["rank_index"]);
        integralSelf = ReplyText.Int(data["rank_score"]);
        string theme = ReplyText.Value(data["theme"]);
        // The menu's PVPInfo holds its own copy of rank and theme, so both are renewed with every
        // reply.
        ChampionShipMainMenu.PVPInfo.rank = rankingSelf;
        ChampionShipMainMenu.PVPInfo.theme = theme;
        ChampionshipCircusLayout.Theme.Get(root).Content = language.Format(ThemeText, FontTool.TagTool(theme));
        ChampionshipCircusLayout.Rank.Get(root).Content = language.Format(RankText, rankingSelf.ToString(CultureInfo.InvariantCulture));
        ChampionshipCircusLayout.GiftCount.Get(root).Content =
            language.Format(GiftText, ReplyText.Value(data["gift_count"]) + "/" + ReplyText.Value(data["gift_limit"]));
        int grade = ReplyText.Int(data["grade"]);
        // Integer division and remainder split the grade into two digits: 12 loads the sprites
        // ending in 1 and 2, while 7 loads 0 and 7.
        ChampionshipCircusLayout.GradeTens.Get(root).Sprite = HttpInitCreat.LoadSprite(DigitSprite + grade / 10);
        ChampionshipCircusLayout.GradeUnits.Get(root).Sprite = HttpInitCreat.LoadSprite(DigitSprite + grade % 10);

        // Null without the table, for season id 0 or for an id the table lacks. The challenge
        // tasks and the score need no season and are therefore drawn before the check below.
        var season = championshipCsv?.GetChampionshipModle(ChampionShipMainMenu.ChampionShipId);
        if (data["challenge_task"] is JsonArray challenge) ShowChallengeTasks(challenge);
        if (data["score"] is JsonArray score)
        {
            // Each entry is an array whose second element is the number:
            // [["lovely",1450],["pure",980]] sums to 2430. An entry of another shape or with fewer
            // than two elements counts 0.
            scoreSelf = score.Sum(pair => pair is JsonArray { Count: > 1 } p ? ReplyText.Int(p[1]) : 0);
            ChampionshipCircusLayout.Score.Get(root).Content = language.Format(ScoreText, scoreSelf.ToString(CultureInfo.InvariantCulture));
        }
        // Leaving here keeps the ticket's material and the day rows as an earlier reply set them.
        if (season is null) return;
        if (MateriaStream.Instance.GetMateria(season.championship_arena_challenge_token_id) is { } ticket)
            material = AssetsBundleManage.Instance.LoadETC1Material(TicketFolder, ticket.Icon.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (data["day_task"] is JsonArray day) ShowDayTasks(day, season);
    }

    /// <summary>
    /// Where a task's marker sits on the bar: its need's share of the top need across the bar, cut toward zero and
    /// kept on the bar. A top need of 0 puts every marker at the bar's start.
    /// </summary>
    public static int MarkerX(int need, int top)
    {
        // The product is taken as long because need * 950 leaves the int range at a need of about
        // 2.26 million. With a top of 100, a need of 50 gives 475 - 472 = 3, a need of 100 gives
        // 478 and is held at 428, and a need of 0 gives -472 and is held at -413.
        double share = top > 0 ? (long)need * BarWidth / (double)top : 0;
        return Math.Clamp((int)(share - BarLeft), MarkerMin, MarkerMax);
    }

    /// <summary>
    /// Draws the bar from the last task and a marker for each task that has one. An empty list
    /// hides all markers but leaves the bar and its text unchanged.
    /// </summary>
    private void ShowChallengeTasks(JsonArray tasks)
    {
        var root = SceneObject;
        int n = tasks.Count, top = 0;
        // Runs backwards because the last task's need is the scale for all markers, so top must be
        // set before the first MarkerX call.
        for (int i = n - 1; i >= 0; i--)
        {
            var task = tasks[i];
            int current = ReplyText.Int(task?["current"]), need = ReplyText.Int(task?["need"]);
            if (i == n - 1)
            {
                top = need;
                ChampionshipCircusLayout.TaskProgress.Get(root).Content = current + "/" + need;
                ChampionshipCircusLayout.TaskBar.Get(root).FillAmount = need == 0 ? 0 : (float)current / need;
            }
            // Comes after the bar step, so a last task beyond the available markers still sets the
            // scale and the bar.
            if (i >= ChampionshipCircusLayout.Markers) continue;
            var marker = ChampionshipCircusLayout.Marker[i].Get(root);
            marker.Transform.AnchoredPosition = new Vector2(MarkerX(need, top), MarkerY);
            marker.GetComponent<Image>()!.Sprite = HttpInitCreat.LoadSprite(ReplyText.Int(task?["is_got"]) != 0 ? MarkerGotSprite : MarkerSprite);
            // A click comes after the loop has ended, when i is -1. Without this copy every marker
            // would pass -1 to ShowReward and open an empty preview.
            int index = i;
            marker.OnClick.RemoveAllListeners();
            marker.OnClick.AddListener(() => ShowReward(index));
        }
        // Markers without a task of this season stay away.
        for (int i = 0; i < ChampionshipCircusLayout.Markers; i++)
            ChampionshipCircusLayout.Marker[i].Find(root).SetActive(i < n);
    }

    /// <summary>
    /// Matches tasks to goals by position: the first entry takes the season's first day task, a
    /// later one the second. Entries beyond the available rows are ignored.
    /// </summary>
    private void ShowDayTasks(JsonArray tasks, ChampionshipModle season)
    {
        var root = SceneObject;
        var shown = new bool[ChampionshipCircusLayout.DayRows];
        for (int k = 0; k < tasks.Count && k < ChampionshipCircusLayout.DayRows; k++)
        {
            int id = k == 0 ? season.championship_arena_task1 : season.championship_arena_task2;
            // A task without a goal row is skipped and its shown flag stays false, so the last
            // loop hides its row.
            if (championshipCsv?.GetDiamondConsumeActivity(id) is not { } goal) continue;
            var task = tasks[k];
            ChampionshipCircusLayout.DayDone[k].Find(root).SetActive(ReplyText.Int(task?["is_got"]) == 1);
            ChampionshipCircusLayout.DayText[k].Get(root).Content = goal.consume_activity_text;
            ChampionshipCircusLayout.DayProgress[k].Get(root).Content = ReplyText.Int(task?["current"]) + "/" + ReplyText.Int(task?["need"]);
            shown[k] = true;
        }
        for (int k = 0; k < shown.Length; k++) ChampionshipCircusLayout.DayRow[k].Find(root).SetActive(shown[k]);
    }

    /// <summary>The reward of challenge task <paramref name="index"/>, over the arena; it stays empty without the season's row or the task's goal.</summary>
    public void ShowReward(int index)
    {
        if (HttpInitCreat.InitHttpInitCreat(ChampionshipRewardLayout.Template, Transform, Vector3.Zero, 1) is not { } preview) return;
        // The close button is bound before any lookup that can return early, so even an empty
        // preview can be dismissed.
        var close = ChampionshipRewardLayout.Close.Get(preview);
        close.OnClick.RemoveAllListeners();
        close.OnClick.AddListener(() => Destroy(preview));
        if (championshipCsv?.GetChampionshipModle(ChampionShipMainMenu.ChampionShipId) is not { } season) return;
        // An index outside 0 to 3 becomes id 0, for which the goal lookup returns null.
        int id = index switch
        {
            0 => season.championship_arena_challenge_task1,
            1 => season.championship_arena_challenge_task2,
            2 => season.championship_arena_challenge_task3,
            3 => season.championship_arena_challenge_task4,
            _ => 0,
        };
        if (championshipCsv.GetDiamondConsumeActivity(id) is not { } goal) return;
        ChampionshipRewardLayout.Num.Get(preview).Content = goal.consume_activity_gift1_num;
        var icon = ChampionshipRewardLayout.Icon.Get(preview);
        string name;
        // These three types get their icon as a material alone, so the sprite is cleared; the
        // others get a sprite along with the material that GetTypeReward hands out.
        if (goal.consume_activity_gift1_type is "material" or "info" or "intelligence")
        {
            icon.Sprite = null;
            icon.Material = AchievementItem.GetTypeReward02(goal.consume_activity_gift1_type, goal.consume_activity_gift1_id, out name, out _);
        }
        else
        {
            icon.Sprite = AchievementItem.GetTypeReward(goal.consume_activity_gift1_type, goal.consume_activity_gift1_id, out name, out var mate);
            icon.Material = mate;
        }
        ChampionshipRewardLayout.Name.Get(preview).Content = name;
    }
}
