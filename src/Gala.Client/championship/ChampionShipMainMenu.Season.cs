using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace ChampionShip;

// The season reply: which entries are open, the arena's countdown and the defence doll.
public partial class ChampionShipMainMenu
{
    // Text id of the countdown's label.
    public const string CountdownText = "101125";
    public const int ArenaEntry = 2, VoteEntry = 3, Shop1Entry = 4, Shop2Entry = 5, HallOfFameEntry = 6;
    public static readonly System.Numerics.Vector3 WaitBodyAt = new(-342, -103, 0), WaitEnemyAt = new(342, -103, 0);

    public void GetChampionShipInfo(string smg)
    {
        CancelInvoke(nameof(TimerUpdate));
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        ChampionShipId = ReplyText.Int(data?["championship_id"]);
        SetOpenState(ArenaEntry, ReplyText.Int(data?["arena_open"]));
        SetOpenState(VoteEntry, ReplyText.Int(data?["vote_open"]));
        SetOpenState(Shop1Entry, ReplyText.Int(data?["shop01_open"]));
        SetOpenState(Shop2Entry, ReplyText.Int(data?["shop02_open"]));
        SetOpenState(HallOfFameEntry, ReplyText.Int(data?["hall_of_fame_open"]));
        arena_left = ReplyText.Int(data?["arena_left"]);
        TimerUpdate();
        ChampionShipCloh = DefenceOutfit(data?["arena_dress"] as JsonObject);
        end = 0;
        WaitShow(1, WaitBodyAt, true, false);
        Dress(BodyPart, ChampionShipCloh, EnemyClothEnd);
    }

    /// <summary>The body first, when the clothing table knows it, then every other known piece in the reply's order.</summary>
    public static List<ClothModle> DefenceOutfit(JsonObject? dress)
    {
        var clothes = ClothModleMgr.Instance;
        int body = ReplyText.Int(dress?["idiosoma_id"]);
        var outfit = new List<ClothModle>();
        if (dress?["cloth_list"] is JsonArray list)
            foreach (var node in list)
            {
                int id = ReplyText.Int(node);
                if (id != body && clothes.ClothIdToClothModleGet(id) is { } cloth) outfit.Add(cloth);
            }
        if (clothes.ClothIdToClothModleGet(body) is { } bodyCloth) outfit.Insert(0, bodyCloth);
        return outfit;
    }

    /// <summary>1 opens an entry; 0 dims it and marks it closed; anything else shows it plainly but shut.</summary>
    public void SetOpenState(int index, int state)
    {
        if (mainMenuTran is null || index < ChampionShipMainMenuLayout.FirstEntry || index > ChampionShipMainMenuLayout.LastEntry) return;
        int at = index - ChampionShipMainMenuLayout.FirstEntry;
        var menu = mainMenuTran.SceneObject;
        ChampionShipMainMenuLayout.Entries[at].Get(menu).Interactable = state == 1;
        ChampionShipMainMenuLayout.Pictures[at].Get(menu).Color = state == 0 ? Color.White.WithAlpha(128 / 255f) : Color.White;
        ChampionShipMainMenuLayout.Closed[at].Find(menu).SetActive(state == 0);
    }

    /// <summary>Shows the time left and arms the next tick; past the end it empties the text and closes the arena.</summary>
    public void TimerUpdate()
    {
        if (mainMenuTran is null) return;
        var text = ChampionShipMainMenuLayout.Countdown.Get(mainMenuTran.SceneObject);
        if (arena_left < 0)
        {
            text.Content = "";
            SetOpenState(ArenaEntry, 0);
            return;
        }
        text.Content = Language.Instance.Get(CountdownText) + " " + Countdown(arena_left);
        arena_left--;
        Invoke(nameof(TimerUpdate), 1);
    }

    /// <summary>Days, then hours, minutes and seconds of two digits: 90061 s reads "1/01:01:01".</summary>
    public static string Countdown(int seconds) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1:D2}:{2:D2}:{3:D2}",
            seconds / 86400, seconds % 86400 / 3600, seconds % 3600 / 60, seconds % 60);

    private static void Dress(SceneObject doll, List<ClothModle> outfit, Action<SceneObject> ready) =>
        doll.GetComponent<DancePvp>()?.EnemyCloth(outfit, ready, 1, 0, null);
}
