using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Lottery.Wheel;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Activity;

// What each card's buttons open. The activity screens of their own open as level-2 windows under fixed keys once
// their templates ship, and what each is handed (the activity's figures, its card) goes to them with their screens;
// the notice, poster, link, share, quest detail and ranking have nothing to open until theirs are built.
public partial class ActiveCenterShow
{
    public const int FreeSelectKey = -999, ScratchKey = -998, StoryKey = -997, VeteranKey = -996, RetroKey = -995, WheelKey = 100016;
    public const int NewPlayerCode = 70014;
    /// <summary>The row of "Veteran.csv" the returning-player event shows.</summary>
    public const int VeteranEvent = 1;
    public const string FreeSelectWindow = "Prefab/MainMenu/_QuestFreeSelect", ScratchWindow = "Prefab/MainMenu/_ScratchCard",
        StoryWindow = "Prefab/MainMenu/Scenario/ScenarioView", VeteranWindow = "Prefab/MainMenu/VeteranView",
        RetroWindow = "Prefab/MainMenu/ActivityRetroView", WheelWindow = "MainMenu/PrizeWheelUIform", HubObject = "MainMenu_12_Function",
        NewPlayerType = "new", PlayerBackground = "Player_Background", PosterObject = "TokenBuyInterfaceView(Clone)";

    /// <summary>The prize wheel: the normal wheel, in the hub's window of the wheel.</summary>
    public void OpenPrizeWheel()
    {
        PrizeWheelConfig.Instance.CurrentWheelType = Lottery.Wheel.WheelType.wheel_type_normal;
        SceneObject.Find(HubObject)?.GetComponent<PartyMainDown>()?.OnClickMainEvent(WheelWindow, WheelKey, true);
    }

    /// <summary>The table shop of the row's goods, loaded at once.</summary>
    public static void OpenTableShop(ActiveCenter row)
    {
        TableShopMgr.SIDList.Clear();
        TableShopMgr.SIDList.AddRange(row.TableShopList);
        FeaturePlaceholder.StandIn(PartyMainDown.TableShopScene);
        GameStartLogic.Instance.loadCurrendScene(PartyMainDown.TableShopScene);
    }

    /// <summary>The free-choice quests of the row, handed the centre's own list so that what she takes leaves it.</summary>
    public void OpenFreeSelect(ActiveCenter row, SceneObject card, Button button)
    {
        if (LevelTwo(FreeSelectWindow, FreeSelectKey)?.GetComponent<_QuestFreeSelect>() is not { } window) return;
        if (!questCanAccept.TryGetValue(row.Id, out var quests)) questCanAccept[row.Id] = quests = [];
        window.QuestItem(quests, row.Name, ActiveCenterItemLayout.RedDot.FindOrNull(card), button.SceneObject, row.Id);
    }

    /// <summary>The scratch card of the row's activity id.</summary>
    public void OpenScratchCard(ActiveCenterData? figures)
    {
        if (LevelTwo(ScratchWindow, ScratchKey) is not { } window) return;
        window.GetComponent<TaskDialog._ScratchCard>()?.Select_Card(figures?.consume_activity_id ?? 0);
        HidePlayerBackground();
    }

    /// <summary>
    /// The story-script event the server names for the card, covered until its doll is dressed. The cover goes on
    /// the event's screen: the card list takes every child of its own for a card.
    /// </summary>
    public ScenarioView? OpenStory(ActiveCenterData? figures)
    {
        if (LevelTwo(StoryWindow, StoryKey)?.GetComponent<ScenarioView>() is not { } story) return null;
        story.scenatio_id = figures?.consume_activity_id ?? 0;
        story.SetLeftItem();
        if (!story.socketLoad.IsAlive())
            story.socketLoad = HttpInitCreat.InitHttpInitCreat(ScenarioView.BusyTemplate, story.Transform, Vector3.Zero, 0);
        HidePlayerBackground();
        return story;
    }

    /// <summary>The returning-player event, handed her code, its uses and her standing; a player the server calls new may not join it.</summary>
    public void OpenVeteran(ActiveCenterData? figures)
    {
        if (figures?.player_type == NewPlayerType)
        {
            HttpLoop.ErrorSmgPrompt(NewPlayerCode, Host?.Transform, "", 0, 0);
            return;
        }
        if (LevelTwo(VeteranWindow, VeteranKey)?.GetComponent<VeteranView>() is not { } view) return;
        view.veteran_id = VeteranEvent;
        view.veteran_code = figures?.veteran_code ?? "";
        view.use_num = figures?.use_num ?? 0;
        view.Player_type = figures?.player_type ?? "";
        view.SetInfoVeteran();
    }

    /// <summary>The recharge retro of the row the server names for the card.</summary>
    public Retro.ActivityRetroView? OpenRetro(ActiveCenterData? figures)
    {
        if (LevelTwo(RetroWindow, RetroKey)?.GetComponent<Retro.ActivityRetroView>() is not { } retro) return null;
        retro.SetView((figures?.consume_activity_id ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
        return retro;
    }

    /// <summary>The festival under the player information bar, in place of the open poster and the offers window.</summary>
    public void OpenFestival(ActiveCenter row)
    {
        _ = row;
        Game.Sockets._FestivalActivit.Open();
        if (SceneObject.Find(PosterObject) is { } poster && poster.IsAlive()) Destroy(poster);
        if (Host is { } host) Destroy(host);
    }

    public void OpenRanking(ActiveCenter row) => ShowActiveRankList(row);

    /// <summary>A level-2 window under the main screen's panel, kept when another replaces it; none while its template is not shipped.</summary>
    private static SceneObject? LevelTwo(string path, int key) =>
        Resources.Load<Template>(path) is null ? null
            : UIViewWindows.ShowWindows(path, Vector3.Zero, key, IWindowsLayer.WinLevel2, BackMainManage.Instance?.parentPlane, false, false);

    private static void HidePlayerBackground() =>
        BackMainManage.Instance?.playerInfomation?.Find(PlayerBackground)?.SceneObject.SetActive(false);
}
