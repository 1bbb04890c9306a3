using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using ChampionShip;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Championship;

// The challenger panel: her tickets, up to six challengers to view or challenge, and the refresh that is free
// once its countdown has run out and costs diamonds before.
public partial class ChampionshipCircusView
{
    public const string ChallengerEvent = HttpTcpPort.Get_Arena_Challenger, DetailEvent = HttpTcpPort.Get_Challenger_Detail;
    public const string MateriaFolder = "UI/UIPartyMain/Materia/", PortraitFolder = "UI/PalyerInfo/";
    public const string RefreshPriceVariable = "championship_arena_refresh_diamond";
    public const int PortraitBase = 2045000;
    public const string GradeText = "101143", SelfScoreText = "101144", PointsText = "101145",
        CountdownText = "101147", FreeRefreshText = "101148", RefreshPriceText = "101149";

    /// <summary>The challengers of the last reply, by slot.</summary>
    public readonly List<ChallengerEntry> Challengers = new();

    /// <summary>The paid-refresh prompt while it is open.</summary>
    public SceneObject? RefreshPrompt { get; private set; }

    partial void AddPanelEvents()
    {
        AddChallengerEvents();
        AddRankingEvents();
    }

    partial void RemovePanelEvents()
    {
        RemoveChallengerEvents();
        RemoveRankingEvents();
    }

    /// <summary>Adds the handlers of the challenger and detail replies; the screen removes them when it goes.</summary>
    public void AddChallengerEvents()
    {
        EventDispatch.Instance.AddEvent<string>(ChallengerEvent, GetArenaChallenger);
        EventDispatch.Instance.AddEvent<string>(DetailEvent, ChampionOpponentSmg);
    }

    public void RemoveChallengerEvents()
    {
        EventDispatch.Instance.RemoveEvent<string>(ChallengerEvent, GetArenaChallenger);
        EventDispatch.Instance.RemoveEvent<string>(DetailEvent, ChampionOpponentSmg);
    }

    /// <summary>The ticket offer of the season, over the reward parent; its end refreshes the tickets and the challengers.</summary>
    private void TicketPurchase()
    {
        isTokenBuy = true;
        var poster = HttpInitCreat.InitHttpInitCreat(Shop.TokenBuyInterfaceViewLayout.Template, GameObjectDont.GDInstance.OrNull()?.AwardParent, Vector3.Zero, 1);
        poster?.GetComponent<Shop.TokenBuyInterfaceView>()?.PosterShow(TicketOffer(), null, 1);
    }

    // The season's ticket offer; 0 without the season's row.
    private int TicketOffer() =>
        championshipCsv?.GetChampionshipModle(ChampionShipMainMenu.ChampionShipId)?.championship_arena_challenge_token_buy ?? 0;

    // The arena's challenge entry: the challenger panel over the hidden arena, and the challengers asked for.
    partial void OpenArenaChallenger()
    {
        SceneObject.SetActive(false);
        if (arenaChallenger is null)
        {
            arenaChallenger = HttpInitCreat.InitHttpInitCreat(ChampionshipChallengeLayout.Template, SceneObject.Parent?.Transform, Vector3.Zero, 1)!;
            arenaChallenger.SetActive(false);
            Rebind(ChampionshipChallengeLayout.Close.Get(arenaChallenger), CloseChallengers);
            Rebind(ChampionshipChallengeLayout.TicketBuy.Get(arenaChallenger), TicketPurchase);
        }
        SendChampionshipArenaChallenger();
    }

    private void CloseChallengers()
    {
        arenaChallenger?.SetActive(false);
        SceneObject.SetActive(true);
    }

    /// <summary>The reply of both list commands: tickets, the diamonds a refresh left, the slots and the countdown.</summary>
    public void GetArenaChallenger(string smg)
    {
        CancelInvoke(nameof(TimerUpdate));
        var data = ReplyText.Parse(smg)?["data"] as JsonObject;
        var ticket = data?["arena_ticket"] as JsonObject;
        var held = ticket is null ? null : MateriaStream.Instance.GetMateria(ReplyText.Int(ticket["id"]));
        if (held is not null)
            material = AssetsBundleManage.Instance.LoadETC1Material(MateriaFolder, held.icon.ToString(CultureInfo.InvariantCulture));
        // A paid refresh names the diamonds it left, with the tickets or without them: the holding shown follows it.
        if (data?["cost"] is JsonObject cost && ReplyText.Int(cost["num"]) >= 1)
            UserPlayer.Instance.Masonry = ReplyText.Int(cost["result"]);
        // A purchase finished elsewhere in the scene asks too; without the panel only the diamonds apply.
        if (arenaChallenger is not { } panel) return;
        if (held is not null)
        {
            ShowMaterial(ChampionshipChallengeLayout.Ticket.Get(panel));
            ChampionshipChallengeLayout.TicketCount.Get(panel).Content = ReplyText.Value(ticket!["num"]);
        }
        ChampionshipChallengeLayout.Score.Get(panel).Content = Language.Instance.Format(SelfScoreText, scoreSelf.ToString(CultureInfo.InvariantCulture));
        Challengers.Clear();
        for (int s = 0; s < ChampionshipChallengeLayout.Slots; s++) ChampionshipChallengeLayout.Slot[s].Find(panel).SetActive(false);
        if (data?["challenger"] is JsonArray list)
            for (int i = 0; i < list.Count && i < ChampionshipChallengeLayout.Slots; i++)
                if (list[i] is JsonObject entry && ChallengerEntry.Read(entry) is { } challenger) FillSlot(panel, i, challenger);
        sce = ReplyText.Int(data?["free_refresh_left_time"]);
        Rebind(ChampionshipChallengeLayout.Refresh.Get(panel), RefreshPressed);
        panel.SetActive(true);
        TimerUpdate();
    }

    private void FillSlot(SceneObject panel, int i, ChallengerEntry challenger)
    {
        Challengers.Add(challenger);
        ChampionshipChallengeLayout.Grade[i].Get(panel).Content = Language.Instance.Format(GradeText, challenger.Grade);
        ChampionshipChallengeLayout.Nickname[i].Get(panel).Content = challenger.Nickname;
        ChampionshipChallengeLayout.Points[i].Get(panel).Content = Language.Instance.Format(PointsText, challenger.Points);
        ShowMaterial(ChampionshipChallengeLayout.SlotTicket[i].Get(panel));
        var portrait = ChampionshipChallengeLayout.Portrait[i].Get(panel);
        portrait.Sprite = null;
        portrait.Material = AssetsBundleManage.Instance.LoadETC1Material(PortraitFolder,
            (challenger.Portrait + PortraitBase).ToString(CultureInfo.InvariantCulture));
        bool open = challenger.State == 0;
        ChampionshipChallengeLayout.Fought[i].Find(panel).SetActive(!open);
        foreach (var button in new[] { ChampionshipChallengeLayout.Challenge[i], ChampionshipChallengeLayout.ChallengeInner[i], ChampionshipChallengeLayout.SlotTicketButton[i] })
            button.Get(panel).Interactable = open;
        // The inner face lies over the whole button and takes its taps, so it challenges as well.
        Rebind(ChampionshipChallengeLayout.Challenge[i].Get(panel), () => Challenge(challenger));
        Rebind(ChampionshipChallengeLayout.ChallengeInner[i].Get(panel), () => Challenge(challenger));
        ChampionshipChallengeLayout.SlotScore[i].Get(panel).Content = Language.Instance.Format(ScoreText, challenger.Score.ToString(CultureInfo.InvariantCulture));
        Rebind(ChampionshipChallengeLayout.View[i].Get(panel),
            () => ChampionOpponentInfo(challenger.ClothList, challenger.Flower, challenger.IdiosomaId, challenger.Nickname, panel));
        ChampionshipChallengeLayout.Slot[i].Find(panel).SetActive(true);
    }

    private void ShowMaterial(Image image)
    {
        if (material is null) return;
        image.Sprite = null;
        image.Material = material;
    }

    /// <summary>Shows the free refresh or the time to it, and ticks once a second until it is due.</summary>
    public void TimerUpdate()
    {
        if (arenaChallenger is not { } panel) return;
        var label = ChampionshipChallengeLayout.RefreshLabel.Get(panel);
        if (sce < 1)
        {
            label.Content = Language.Instance.Get(FreeRefreshText);
            return;
        }
        label.Content = Language.Instance.Format(CountdownText, string.Format(CultureInfo.InvariantCulture, "{0}:{1:D2}:{2:D2}", sce / 3600, sce % 3600 / 60, sce % 60));
        sce--;
        Invoke(nameof(TimerUpdate), 1);
    }

    private void RefreshPressed()
    {
        if (sce > 0) ProductPrompt();
        else SendRefreshArenaChallenger(1);
    }

    /// <summary>Asks whether to pay the refresh price; the server refuses a refresh she cannot pay.</summary>
    public void ProductPrompt()
    {
        if (arenaChallenger is not { } panel) return;
        var prompt = HttpInitCreat.InitHttpInitCreat(Boot.RefreshPromptLayout.Template, panel.Transform, Vector3.Zero, 1);
        if (prompt is null) return;
        RefreshPrompt = prompt;
        Boot.RefreshPromptLayout.CostText.Get(prompt).Content = "";
        int price = FontTool.tryParse(ZhLanguage.GetVariable(RefreshPriceVariable));
        Boot.RefreshPromptLayout.Body.Get(prompt).Content = Language.Instance.Format(RefreshPriceText, price.ToString(CultureInfo.InvariantCulture));
        foreach (var hidden in new[] { Boot.RefreshPromptLayout.Icon, Boot.RefreshPromptLayout.Picture, Boot.RefreshPromptLayout.Price })
            hidden.Find(prompt).SetActive(false);
        Rebind(Boot.RefreshPromptLayout.Abandon.Get(prompt), () => Destroy(prompt));
        Rebind(Boot.RefreshPromptLayout.Continue.Get(prompt), () =>
        {
            SendRefreshArenaChallenger(0);
            Destroy(prompt);
        });
    }

    private void Challenge(ChallengerEntry challenger)
    {
        ChampionShipMainMenu.PVPInfo.clothlist2 = challenger.Outfit;
        ChampionShipMainMenu.PVPInfo.flower = [.. challenger.Flower];
        ChampionShipMainMenu.PVPInfo.nickname2 = challenger.Nickname;
        ChangeUid(arenaChallenger, null, challenger.Id);
    }

    private static void Rebind(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }
}
