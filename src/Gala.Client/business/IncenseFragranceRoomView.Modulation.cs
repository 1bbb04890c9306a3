/*
 * Keeps the modulation's state in isCreatting and status: (false, 0) is idle, (true, 0) under way,
 * (true, non-zero) finished. Awake registers Get_modulate_info, Modulate_perfume and
 * Get_modulate_result as handlers of the server's replies; each changes that state and has
 * PerfumeStstusShow draw it, which also starts the countdown routine. The routine turns the state
 * to finished by itself once countdown runs out. The recipe in mDicReduce is shared with the
 * perfume tab, whose grid reads isCreatting, so the state has to be set before PerfumeExperiment
 * draws.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Business;

// The modulation on the server: its state (idle, under way, finished), the countdown with the instant-finish
// price for each started five minutes, the instant finish, and the gifts of a collection shown one by one.
public partial class IncenseFragranceRoomView
{
    public const string ModulatePicture = "UI/UIPartyMain/CustomsIncense/3_button_3", CollectPicture = "UI/UIPartyMain/CustomsIncense/3_button_4";
    public const string InstantText = "101110", ModulateLabelText = "951717", CollectLabelText = "951718";
    public const string ConfirmText = "20001", CancelText = "20028";
    /// <summary>
    /// StepSeconds is the price step that PriceOf rounds up to: 300 seconds make (300 + 299) / 300
    /// = 1 step, 301 make 2, and 0 make none.
    /// </summary>
    public const int PromptOrder = 701, StepSeconds = 300;
    public const string Slot = "1";

    public bool isCreatting;
    /// <summary>
    /// Tells under way (0) from finished (any other value) only while isCreatting is true.
    /// </summary>
    public int status;
    public int countdown;
    /// <summary>
    /// Recomputed on each tick of CountDown; ImmediateAccess reads it for its text and for the
    /// request.
    /// </summary>
    public int diaomagPrice;
    /// <summary>
    /// The gifts still to be shown, taken from the end; null once the last has been dealt with.
    /// </summary>
    public JsonArray? gifts;
    /// <summary>
    /// Null while no countdown runs; the routine clears it itself when it ends.
    /// </summary>
    private Routine? _countdown;

    /// <summary>The instant-finish price of <paramref name="seconds"/> left: each started five minutes costs the table's diamonds.</summary>
    public static int PriceOf(int seconds, int every5Min) => every5Min * ((seconds + StepSeconds - 1) / StepSeconds);

    /// <summary>
    /// Answers the query Awake sends. A slot without a materials object counts as no modulation,
    /// the same as an error code.
    /// </summary>
    public void Get_modulate_info(string smg, int code)
    {
        if (code != 0)
        {
            (isCreatting, status) = (false, 0);
            HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
        }
        else if (DataOf(smg)?[Slot] is JsonObject slot && slot["materials"] is JsonObject materials)
        {
            status = ReplyText.Int(slot["status"]);
            countdown = ReplyText.Int(slot["countdown"]);
            isCreatting = true;
            // The server's recipe replaces whatever was chosen on screen.
            mDicReduce.Clear();
            foreach (var (key, value) in materials) mDicReduce.TryAdd(FontTool.tryParse(key), ReplyText.Int(value));
        }
        else (isCreatting, status) = (false, 0);
        // Must follow the assignment of isCreatting: when idle, FillCell cuts the recipe down to
        // the units held, and the units of a running modulation have already been spent.
        PerfumeExperiment();
        PerfumeStstusShow();
    }

    /// <summary>
    /// The reply to PerfumeInvestment, which has already set isCreatting. An error takes that lock
    /// back and leaves the chosen units in place, so the player can try again.
    /// </summary>
    public void Modulate_perfume(string smg, int code)
    {
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            (isCreatting, status) = (false, 0);
        }
        else
        {
            var data = DataOf(smg);
            (isCreatting, status) = (true, 0);
            countdown = ReplyText.Int(data?["countdown"]);
            // Each cost's result is the new holding, not the amount spent, so it is assigned and
            // not subtracted. Only costs of type material that the material table knows are
            // applied.
            foreach (var cost in (data?["costs"] as JsonArray ?? []).OfType<JsonObject>())
                if (ReplyText.Text(cost["type"]) == "material" && MateriaStream.Instance.GetMateria(ReplyText.Int(cost["id"])) is { } materia)
                    materia.HoldNum = ReplyText.Int(cost["result"]);
            PerfumeExperiment();
        }
        PerfumeStstusShow();
    }

    /// <summary>
    /// Draws the button, the progress panel and the time from the current state, and starts the
    /// countdown when a modulation is under way.
    /// </summary>
    public void PerfumeStstusShow()
    {
        var button = IncenseFragranceRoomLayout.Modulate.Find(SceneObject);
        var underWay = IncenseFragranceRoomLayout.UnderWay.Find(SceneObject);
        if (isCreatting && status == 0)
        {
            button.SetActive(false);
            underWay.SetActive(true);
            // The weight label doubles as the clock; SetNumShow writes the weight there only while
            // idle.
            IncenseFragranceRoomLayout.Weight.Get(SceneObject).Content = CustomsHospitalityPageControl.get_customize_shop_info.LeaveTime(countdown);
            StartCountdown();
            return;
        }
        // The under-way case has returned above, so isCreatting here means a non-zero status.
        bool finished = isCreatting;
        button.SetActive(true);
        underWay.SetActive(false);
        if (Resources.Load<Sprite>(finished ? CollectPicture : ModulatePicture) is { } picture)
            IncenseFragranceRoomLayout.Modulate.Get(SceneObject).Sprite = picture;
        IncenseFragranceRoomLayout.ModulateLabel.Get(SceneObject).Content = Language.Instance.Get(finished ? CollectLabelText : ModulateLabelText);
        if (finished) IncenseFragranceRoomLayout.Weight.Get(SceneObject).Content = CustomsHospitalityPageControl.get_customize_shop_info.LeaveTime(0);
    }

    // One countdown at a time: a new one replaces the one running.
    private void StartCountdown()
    {
        // Two routines at once would each take a second off per second.
        StopCountdown();
        _countdown = StartRoutine(CountDown());
    }

    private void StopCountdown()
    {
        if (_countdown is not null) StopRoutine(_countdown);
        _countdown = null;
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            if (countdown < 1)
            {
                // The modulation finishes here without asking the server. With status 1, or with
                // isCreatting false, the redraw below cannot enter the under-way branch, so it
                // starts no new countdown.
                status = isCreatting ? 1 : 0;
                _countdown = null;
                PerfumeStstusShow();
                yield break;
            }
            csv ??= GameReadCtl.Instatic.ReadCsv<MadeIncenseOrPerfumeCsv>(true).FindToIdIncenseCustomer(MadeIncenseOrPerfumeCsv.ModulationRow);
            // Without the settings row there is no factor; the price then reads 0 and the finish asks nothing.
            diaomagPrice = PriceOf(countdown, csv?.made_diamond_every_5min ?? 0);
            IncenseFragranceRoomLayout.Price.Get(SceneObject).Content = "x" + Number(diaomagPrice);
            yield return Wait.Seconds(1);
            // The price above is worked out before the wait, so price and time both belong to the
            // second being shown.
            countdown = Math.Max(countdown - 1, 0);
            IncenseFragranceRoomLayout.Weight.Get(SceneObject).Content = CustomsHospitalityPageControl.get_customize_shop_info.LeaveTime(countdown);
        }
    }

    /// <summary>Asks before finishing at once for the price shown; the server prices it again from its own clock.</summary>
    public SceneObject? ImmediateAccess()
    {
        if (HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, BackMainManage.Instance?.parentPlane ?? Transform.Parent, Vector3.Zero, 0) is not { } prompt)
            return null;
        var canvas = prompt.GetComponent<Canvas>() ?? prompt.AddComponent<Canvas>();
        // With its own sorting order the prompt is placed by PromptOrder and not by its parent's
        // canvas.
        canvas.OverrideSorting = true;
        canvas.SortingOrder = PromptOrder;
        if (prompt.GetComponent<GraphicRaycaster>() is null) prompt.AddComponent<GraphicRaycaster>();
        var language = Language.Instance;
        RefreshPromptLayout.Body.Get(prompt).Content = language.Format(InstantText, Number(diaomagPrice));
        RefreshPromptLayout.Cost.Find(prompt).SetActive(false);
        RefreshPromptLayout.Icon.Find(prompt).SetActive(false);
        RefreshPromptLayout.Picture.Find(prompt).SetActive(false);
        RefreshPromptLayout.Price.Find(prompt).SetActive(false);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = language.Get(ConfirmText);
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = language.Get(CancelText);
        RefreshPromptLayout.Abandon.Get(prompt).OnClick.AddListener(() => Destroy(prompt));
        RefreshPromptLayout.Continue.Get(prompt).OnClick.AddListener(() =>
        {
            Destroy(prompt);
            // The price is read at the tap, and the countdown may have lowered it since the prompt
            // opened. Below 1 the request is the same one PerfumeInvestment sends to collect a
            // finished modulation.
            if (diaomagPrice < 1) Control?.Get_modulate_result(0, 0);
            else Control?.Get_modulate_result(1, diaomagPrice);
        });
        return prompt;
    }

    /// <summary>
    /// Serves both collecting and the instant finish. On an error the state and any running
    /// countdown stay as they were.
    /// </summary>
    public void Get_modulate_result(string smg, int code)
    {
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            return;
        }
        var data = DataOf(smg);
        // An instant finish arrives while the routine is still ticking.
        StopCountdown();
        (isCreatting, status, countdown) = (false, 0, 0);
        PerfumeStstusShow();
        // The reply carries the new balance, not the price; without it the balance stays
        // unchanged.
        if (data?["diamond"] is { } diamonds) UserPlayer.Instance.Masonry = ReplyText.Int(diamonds);
        gifts = data?["gifts"] as JsonArray;
        Get_modulate_resultShow();
    }

    /// <summary>
    /// The gifts, the last first, each once the pop-up of the one before has closed. A gift of no reward kind
    /// has no pop-up to wait for, so the next follows at once; after the last, the used-up units are cleared.
    /// </summary>
    public void Get_modulate_resultShow()
    {
        // Also runs as the callback of a pop-up, by which time the room may have been destroyed.
        if (!this.IsAlive()) return;
        AwardMgr.Creat();
        while (gifts is { Count: > 0 })
        {
            var gift = gifts[^1] as JsonObject;
            // Removed before its pop-up opens, so the callback moves on to the next gift. With [A,
            // B], the first call shows B, the second A, and the third finds the list empty and
            // tidies up.
            gifts.RemoveAt(gifts.Count - 1);
            var kind = AwardMgr.GetType(ReplyText.Text(gift?["type"]));
            if (kind == eAwardType.eNone || AwardMgr.Get(kind, 0) is not { } award) continue;
            int id = ReplyText.Int(gift!["id"]);
            if (kind == eAwardType.eCloth) IconModleMgr.Intante.SetClothIconNum(id, 1, IconModleMgr.CountOneMore);
            award.AwardShow(id, Transform.Parent, Get_modulate_resultShow, ReplyText.Int(gift["num"]), false, false, 0, 0);
            return;
        }
        gifts = null;
        // Cleared before the grid is drawn, so the cells and pips come up empty for the next
        // recipe.
        mDicReduce.Clear();
        PerfumeExperiment();
        PerfumeStstusShow();
    }
}
