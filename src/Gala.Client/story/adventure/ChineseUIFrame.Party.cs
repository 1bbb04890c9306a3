using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Adventure;

// The landing cell's party: offered with a prompt, then played in the dressing room or skipped, the skip settled by
// the server and shown as a summary whose closing goes on with the landing chain.
public partial class ChineseUIFrame
{
    public const string PartyQuestionText = "60286", DressUpText = "30086", SkipText = "60287";
    public const string MoneyLineText = "60277", FavorLineText = "80010", HeartLineText = "80011", IntelligenceLineText = "80012",
        PrestigeLineText = "80013", ExpLineText = "80014", GoalLineText = "80040";
    public const int PartyLoadingCount = 4;
    /// <summary>The summary's height: a margin and a line's height for each line, never fewer than seven.</summary>
    public const int SummaryWidth = 1080, SummaryMargin = 40, SummaryLine = 36, SummaryMinLines = 7;

    /// <summary>The open party prompt, if any.</summary>
    public SceneObject? PartyPrompt { get; private set; }

    /// <summary>The open summary of a skipped party, if any.</summary>
    public SceneObject? PartySummary { get; private set; }

    /// <summary>Offers the landing cell's party: dress up for it, or skip it.</summary>
    public void EnterDancePrompt()
    {
        var prompt = HttpInitCreat.InitHttpInitCreat(PartyTaskInfoExit.ChinesePrompt, mParent, Vector3.Zero, 0);
        if (prompt is null) return;
        PartyPrompt = prompt;
        ChinesePromptLayout.Body.Get(prompt).Content = Language.Instance.Get(PartyQuestionText);
        ChinesePromptLayout.ConfirmLabel.Get(prompt).Content = Language.Instance.Get(DressUpText);
        ChinesePromptLayout.CancelLabel.Get(prompt).Content = Language.Instance.Get(SkipText);
        ChinesePromptLayout.Confirm.Get(prompt).OnClick.AddListener(() =>
        {
            ClothModleMgr.Instance.MatchId = ClothModleMgr.Instance.InitBodyId;
            Destroy(prompt);
            JumpClothParty();
        });
        ChinesePromptLayout.Cancel.Get(prompt).OnClick.AddListener(() =>
        {
            Destroy(prompt);
            ChineseJumpPartyHen();
        });
    }

    /// <summary>Plays the party: the dressing room first, which comes back to the board when she leaves it.</summary>
    public void JumpClothParty()
    {
        if (danceId is null || DanceMgr.Instance.DanceTypeGet(danceId) is not Dance party)
        {
            // A party the tables do not know cannot be played; the chain goes on without it.
            danceId = null;
            PointDTDanceReward();
            return;
        }
        ImageGetTool.DanceType = party.Type;
        ImageGetTool.DanceJumpArr = PartyTaskInfoExit.ChineseMarker;
        PartModleData.instance.plane = PanelEnum.ChineseEnum;
        EventDispatch.Instance.TriggerEvent<Dance?, string?>(DanceLogic.SetCurDanceEvent, party, string.IsNullOrEmpty(party.BG) ? null : party.BG);
        LoadingBackground.Instance.Count = PartyLoadingCount;
        GameStartLogic.Instance.LoadScence(ScenceName.SNParty);
        GameStartLogic.Instance.loadOverDo();
    }

    /// <summary>Skips the landing cell's party, or settles it after the dressing room was left without saving.</summary>
    public void ChineseJumpPartyHen() =>
        Send(HttpTcpPort.Skip_Adventure_Party, new EnterChineseAdvInfo(adventureId), GetSkipParty);

    public void GetSkipParty(string smg, int code)
    {
        if (code != 0)
        {
            // The party stays due, so the chain offers it again.
            HttpLoop.ErrorSmgPrompt(code, mParent, null, HttpLoop.CodeIsTextId, 0);
            PointDTDanceReward();
            return;
        }
        Log.Info("skip_adventure_party: " + smg);
        var (text, lines) = SkipSummary(ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject ?? new JsonObject());
        danceId = null;
        EnterDanceFialReward(text, lines);
    }

    /// <summary>The summary of a settled party and its number of lines; what could not be read ends it there.</summary>
    public static (string Text, int Lines) SkipSummary(JsonObject data)
    {
        var text = new StringBuilder();
        int lines = 0;
        void Line(string line)
        {
            text.Append(line).Append('\n');
            lines++;
        }
        string T(string id) => Language.Instance.Get(id);
        try
        {
            int money = ReplyText.Int(data["money_chinese"]);
            var language = Language.Instance;
            if (money != 0) Line(language.Count(T(MoneyLineText), money));
            if (data["npc_award"] is JsonObject npcs)
                foreach (var (id, value) in npcs)
                {
                    if (NpcModleMgr.Instance.GetNpcModle(id) is not { } npc || value is not JsonObject award) continue;
                    int favor = ReplyText.Int(award["favor"]), heart = ReplyText.Int(award["heart"]), prestige = ReplyText.Int(award["prestige"]);
                    if (favor != 0) Line(language.Count($"{T(FavorLineText)} ({npc.npc_true_name})", favor));
                    if (heart != 0) Line(language.Count(T(HeartLineText), heart));
                    if (prestige != 0) Line(language.Count(T(PrestigeLineText), prestige));
                    if (award["intelligence"] is JsonArray known)
                        foreach (var gen in known)
                            if (GenStream.Instance.GetGenName(ReplyText.Value(gen)) is { Length: > 0 } name && name != "-1")
                                Line(language.Count(language.Format(IntelligenceLineText, name), 1));
                }
            if (data["target"] is JsonObject goals && goals.Count > 0)
            {
                TargetModeMgr.ReadTarget();
                foreach (var (id, value) in goals)
                {
                    // A goal the table does not know ends the summary where it stands.
                    if (TargetModeMgr.FindTarget(id) is not { } goal) throw new InvalidDataException("a party goal without a record: " + id);
                    Line(language.Clauses(language.Format(GoalLineText, goal.content), language.Count(T(HeartLineText), ReplyText.Int(value))));
                }
            }
            Line(language.Format(ExpLineText, ReplyText.Value(data["exp"]?["exp"])));
        }
        catch (InvalidDataException e)
        {
            Log.Warning("skip_adventure_party summary: " + e.Message);
        }
        return (text.ToString(), lines);
    }

    /// <summary>Shows the summary; tapping it closes it and goes on with the landing chain.</summary>
    public void EnterDanceFialReward(string text, int lines)
    {
        var summary = HttpInitCreat.InitHttpInitCreat(ChineseLevelFailLayout.Template, mParent, Vector3.Zero, 0);
        if (summary is null)
        {
            PointDTDanceReward();
            return;
        }
        PartySummary = summary;
        var body = ChineseLevelFailLayout.Lines.Get(summary);
        body.Content = text;
        body.Transform.SizeDelta = new Vector2(SummaryWidth, SummaryMargin + SummaryLine * Math.Max(lines, SummaryMinLines));
        ChineseLevelFailLayout.Close.Get(summary).OnClick.AddListener(() =>
        {
            Destroy(summary);
            PointDTDanceReward();
        });
    }
}
