/*
 * Carries a tapped cell through to its award. ReceiveSgin posts today's sign at once, or opens a
 * price prompt for a fill-in when today is already signed. Both requests answer to Checkin, which
 * tells them apart by isTadaySign, moves the counters and shows the gift saved beforehand. At the
 * month's end it asks for the month again, and SignRecieiveStateNewGet passes that reply to
 * SignRecieiveStateGet.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

// Signing a cell: today's sign, a fill-in through its price prompt, the replies, and the month's end.
public partial class SignUIForm
{
    public const string PriceVariable = "checkin_add_price";
    public const string PromptTitleText = "20152", PromptBodyText = "953314", ConfirmText = "20027", CancelText = "20028";
    /// <summary>
    /// MonthEnd equals the layout's six rows of five cells.
    /// </summary>
    public const int TooFewDiamonds = 20002, MonthEnd = 30;

    /// <summary>The cell whose sign is in flight and the state it had, so a refusal draws it back as it was.</summary>
    private (SignReceiveState Cell, eSignState Was)? _pending;

    public SceneObject? fillPrompt;

    private static int Price => FontTool.tryParse(ZhLanguage.GetVariable(PriceVariable));

    /// <summary>
    /// Reached through the cell's ReceiveEvent. The day sent is count + 1, not a number read from
    /// the cell, so only the next unsigned day can be signed.
    /// </summary>
    public void ReceiveSgin(SignReceiveState cell)
    {
        if (!SceneObject.IsAlive()) return;
        if (!isTadaySign)
        {
            // The state is written out because the cell switches to its signed look as soon as
            // this event returns, before a reply could restore it.
            _pending = (cell, eSignState.eReceive);
            _ = new HttpPublishClient(JsonRecords.ToJson(new CheckinMode(count + 1)), HttpTcpPort.Check_In, Checkin, HttpPublishClient.GamePort);
            return;
        }
        // With no allowance left or no fill-in open, the tap does nothing.
        if (buCount >= 1 && !isbuSign) OpenFillPrompt(cell);
    }

    private void OpenFillPrompt(SignReceiveState cell)
    {
        // One prompt at a time: further taps are ignored while it is open.
        if (fillPrompt.IsAlive()) return;
        (num1, type1, mGoodId1) = (cell.Num, cell.mType, cell.mGoodId);
        var prompt = HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, SceneObject.Parent?.Transform, Vector3.Zero, 1);
        if (prompt is null) return;
        fillPrompt = prompt;
        var l = Language.Instance;
        RefreshPromptLayout.Title.Get(prompt).Content = l.Get(PromptTitleText);
        RefreshPromptLayout.CostText.Get(prompt).Content = l.Get(PromptBodyText);
        RefreshPromptLayout.Body.Get(prompt).Content = "";
        RefreshPromptLayout.PriceText.Get(prompt).Content = ZhLanguage.GetVariable(PriceVariable);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = l.Get(ConfirmText);
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = l.Get(CancelText);
        // The price reads beside its diamond, the picture next to it; the icon above the body stays away.
        RefreshPromptLayout.Picture.Get(prompt).Sprite = MonetaryMgr.Instance.GetCurrencyIcon("diamond");
        RefreshPromptLayout.Picture.Find(prompt).SetActive(true);
        RefreshPromptLayout.Icon.Find(prompt).SetActive(false);
        var ok = RefreshPromptLayout.Continue.Get(prompt);
        var cancel = RefreshPromptLayout.Abandon.Get(prompt);
        // Shared by both buttons; the confirm button closes the prompt whether or not there were
        // enough diamonds.
        void Close()
        {
            ok.OnClick.RemoveAllListeners();
            cancel.OnClick.RemoveAllListeners();
            Destroy(prompt);
        }
        ok.OnClick.AddListener(() =>
        {
            // The price is paid when she holds it exactly; only fewer diamonds are refused.
            if (Price <= UserPlayer.Instance.Masonry)
            {
                // Noted before RemoveOnClick turns the cell to received, so a refusal can bring
                // back its fill-in look.
                _pending = (cell, eSignState.eRetroactive);
                _ = new HttpPublishClient(JsonRecords.ToJson(new CheckinMode(count + 1)), HttpTcpPort.Fill_Checkin, Checkin, HttpPublishClient.GamePort);
                cell.RemoveOnClick();
            }
            else HttpLoop.ErrorSmgPrompt(TooFewDiamonds, SceneObject.Parent?.Transform, "", 0, 0);
            Close();
        });
        cancel.OnClick.AddListener(Close);
    }

    /// <summary>The reply of "checkin" and "fill_checkin".</summary>
    public void Checkin(string smg, int error)
    {
        if (!SceneObject.IsAlive()) return;
        // Taken and cleared at once, so a later reply cannot restore a cell from this request.
        var pending = _pending;
        _pending = null;
        if (error != 0)
        {
            // The cell took the signed look at the tap; it goes back to what it was, to be signed again.
            if (pending is { } p && p.Cell.IsAlive()) p.Cell.SignReceiveShow(p.Was, p.Cell.mGoodId, null, vipLevel);
            HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
            return;
        }
        var data = ReplyText.Parse(smg)?["data"] as JsonObject;
        // This flag is still false only while today's sign is outstanding, so this branch must be
        // tested before the fill-in one. It also sets the flag, which sends later replies to the
        // other branch.
        if (!isTadaySign)
        {
            isTadaySign = true;
            count++;
            if (PartyMainDown.Instance?.pushInfo.checkin == 1)
                _ = new HttpPublishClient(JsonRecords.ToJson(new SetPushMode("checkin")), HttpTcpPort.Set_Push, null, HttpPublishClient.GamePort);
            ShowGift(type, mGoodId, num);
        }
        else if (buCount > 0 && !isbuSign)
        {
            isbuSign = true;
            buCount--;
            count++;
            WriteFillLabel();
            ShowGift(type1, mGoodId1, num1);
            // Takes the price off the local balance, and only after the server accepted the
            // fill-in.
            UserPlayer.Instance.Masonry -= Price;
        }
        // The reply's flag replaces the value set above and decides whether another fill-in is
        // offered.
        isbuSign = ReplyText.Int(data?["is_fill_check"]) != 1;
        // Returning here also keeps the lookup below inside the grid, as count 30 would give row
        // index 6 of rows 0 to 5.
        if (count >= MonthEnd)
        {
            _ = new HttpPublishClient(JsonRecords.ToJson(Plain()), HttpTcpPort.Enter_Checkin, SignRecieiveStateNewGet, HttpPublishClient.GamePort);
            return;
        }
        // count is now the zero-based index of the next day: at 7 it gives row index 1, cell index
        // 2, which is day 8. That cell already holds its gift, so only its state is redrawn.
        if (buCount > 0 && !isbuSign)
            SignUIFormLayout.Cell(SceneObject, count / SignUIFormLayout.Cells, count % SignUIFormLayout.Cells)
                .GetComponent<SignReceiveState>()?.SignReceiveShow(eSignState.eRetroactive, 0, null, vipLevel);
    }

    private static SerializeMode Plain()
    {
        var mode = new SerializeMode();
        mode.Set();
        return mode;
    }

    private void ShowGift(string kind, int id, int amount)
    {
        if (kind == "cloth")
        {
            // Adds the cloth one piece at a time, so an amount of 0 adds none.
            for (int i = 0; i < amount; i++) IconModleMgr.Intante.SetClothIconNum(id, 1, IconModleMgr.CountOneMore);
            SuitCollectInterface.AddNewClothId = id;
        }
        var holder = SceneObject;
        AwardMgr.Get(AwardMgr.GetType(kind))?.AwardShow(id, Transform, () =>
        {
            // The form may have been closed while the award was showing, so the suit panel is
            // added only if it is still alive.
            if (holder.IsAlive()) holder.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
        }, amount, false, false, 0, 0);
    }

    public void SignRecieiveStateNewGet(string smg, int error)
    {
        if (!SceneObject.IsAlive()) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
            return;
        }
        // A reply without a data object leaves the cells and counters as they are.
        if (ReplyText.Parse(smg)?["data"] is JsonObject data) SignRecieiveStateGet(data);
    }
}
