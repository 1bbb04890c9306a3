/*
 * Shows the state of the timed power gifts and claims one. PowerFromReply sets currPower and
 * isPower from the server's list or, when that is empty, works out from the server's clock which
 * window to show. GetRewardPower reads both fields: a pending gift is requested, and
 * RewardPowerReply shows the award and clears isPower; otherwise the click opens the description
 * pop-up, which is kept in exitGame and reused.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Clock;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

// The timed power gifts: the slot by the server's time of day, taking one, and the information pop-up.
public partial class ActiveUIForm
{
    public const string InfoButtonText = "953315";
    public const int InfoOrder = 2000;

    private void PowerFromReply(JsonArray? reach)
    {
        if (reach is { Count: > 0 })
        {
            currPower = ReplyText.Int(reach[0]);
            isPower = true;
            if (currPower is >= 1 and <= 3 && mTimerReward.TryGetValue(currPower, out var row)) RewardPower(canGet, TimeString(row.startTime, row.endTime));
            return;
        }
        // currPower keeps its last value here; isPower being false is what stops a click from
        // claiming.
        isPower = false;
        var now = ServerTime.Now;
        int t = now.Hour * 60 + now.Minute;
        // Takes the first window that has not ended, which relies on ids 1 to 3 being in time
        // order. If id 1 is 12:00-14:00 (720 to 840), 11:30 is 690 and shows it as still to come,
        // 13:00 is 780 and shows it with the text also used after a claim, and 14:00 is 840 and
        // moves on to id 2.
        for (int w = 1; w <= 3; w++)
        {
            if (!mTimerReward.TryGetValue(w, out var row)) continue;
            if (t < row.startTime)
            {
                RewardPower(timeStr, TimeString(row.startTime, row.endTime));
                return;
            }
            if (t < row.endTime)
            {
                RewardPower(poewrRewardStr, TimeString(row.startTime, row.endTime));
                return;
            }
        }
        // Reached when the windows are over, or when the table has no row 1 to 3.
        RewardPower(timetadayStr, timetamonStr);
    }

    /// <summary>A window as "12:00-14:00".</summary>
    public static string TimeString(int start, int end) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}-{2:D2}:{3:D2}", start / 60, start % 60, end / 60, end % 60);

    public void RewardPower(string state, string window)
    {
        ActiveUIFormLayout.PowerTitle.Get(SceneObject).Content = Num50Str;
        ActiveUIFormLayout.PowerState.Get(SceneObject).Content = state;
        ActiveUIFormLayout.PowerWindow.Get(SceneObject).Content = window;
    }

    public void GetRewardPower()
    {
        ActiveUIFormLayout.PowerBack.Get(SceneObject).Sprite = Sprite(0);
        ActiveUIFormLayout.PowerHighlight.Find(SceneObject).SetActive(false);
        if (currPower == 0 || !isPower)
        {
            RewardShowInfo();
            return;
        }
        _ = new HttpPublishClient(JsonRecords.ToJson(new PowerSumnit(currPower)), HttpTcpPort.Get_Timing_Gift, RewardPowerReply, HttpPublishClient.GamePort);
    }

    private void RewardPowerReply(string smg, int error)
    {
        if (!SceneObject.IsAlive()) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
            return;
        }
        if (!mTimerReward.TryGetValue(currPower, out var row)) return;
        AwardMgr.Get(AwardMgr.GetType(row.type))?.AwardShow(row.giftId, ScreenParent, null, row.num, false, false, 0, 0);
        // Clearing isPower is enough to end the claim: the next click opens the description
        // instead of sending again.
        isPower = false;
        RewardPower(poewrRewardStr, TimeString(row.startTime, row.endTime));
    }

    /// <summary>The timed gifts' description over the window, made once and shown again after that.</summary>
    public void RewardShowInfo()
    {
        // The confirm button hides the pop-up rather than destroying it, so one made earlier just
        // needs switching on.
        if (exitGame.IsAlive())
        {
            exitGame!.SetActive(true);
            return;
        }
        var prompt = HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, Transform, Vector3.Zero, 1);
        // exitGame stays unset when the template cannot be made, so the next click tries again.
        if (prompt is null) return;
        exitGame = prompt;
        // Canvas and raycaster are added where the template has none. OverrideSorting lets the
        // pop-up use its own SortingOrder instead of its parent canvas's.
        var canvas = prompt.GetComponent<Canvas>() ?? prompt.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = InfoOrder;
        if (prompt.GetComponent<GraphicRaycaster>() is null) prompt.AddComponent<GraphicRaycaster>();
        RefreshPromptLayout.Cost.Find(prompt).SetActive(false);
        var body = RefreshPromptLayout.Body.Get(prompt);
        body.Alignment = TextAnchor.UpperLeft;
        body.Transform.SizeDelta = new Vector2(760, 200);
        body.Transform.AnchoredPosition = new Vector2(0, 40);
        // The description is read from row 1 whichever gift is current; without that row the body
        // is empty.
        body.Content = string.Format(CultureInfo.InvariantCulture, "<size=40>{0}</size>", mTimerReward.TryGetValue(1, out var first) ? first.Content : "");
        foreach (var hidden in new[] { RefreshPromptLayout.Icon, RefreshPromptLayout.Picture, RefreshPromptLayout.Price, RefreshPromptLayout.Abandon })
            hidden.Find(prompt).SetActive(false);
        var ok = RefreshPromptLayout.Continue.Get(prompt);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = Language.Instance.Get(InfoButtonText);
        ok.Transform.AnchoredPosition3D = new Vector3(20, -133, 0);
        ok.OnClick.RemoveAllListeners();
        ok.OnClick.AddListener(() => prompt.SetActive(false));
    }
}
