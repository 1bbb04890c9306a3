/*
 * Asks the server which reward boxes are claimed or claimable and how much she has recharged, then
 * redraws the strip from the reply. SendInfo posts the request and SetInfo takes the answer,
 * storing the lists, the amount and AwardLevel before it sizes the strip, places the boxes and
 * sets the slider. The reward panel works from the same lists and amount, and a tap on a box opens
 * it.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;
using B = Gala.Client.Activity.Retro.RetroBoxLayout;
using L = Gala.Client.Activity.Retro.ActivityRetroViewLayout;

namespace Gala.Client.Activity.Retro;

// The server's word on the boxes, the strip they stand on and the slider of her recharge.
public partial class ActivityRetroView
{
    public const string ProgressText = "103159";
    public const int StateLocked = 0, StateClaimed = 1, StateClaimable = 2;
    /// <summary>A strip shows five boxes in the slider's width; each box past them widens it by a fifth.</summary>
    public const int ShownBoxes = 5, StripMargin = 80;

    /// <summary>
    /// Box numbers as text, counted from "1". A successful claim moves its number from Can_Get to
    /// Is_Got without asking the server again.
    /// </summary>
    public List<string> Is_Got = [], Can_Get = [];
    public float recharge_num;
    public int AwardLevel;
    public float OneBlock;
    /// <summary>
    /// Index i holds box number i + 1. The list ends up shorter than AwardLevel when the template
    /// gives no box, so check its count before indexing.
    /// </summary>
    public List<SceneObject> AwardBoxList = [];

    private IEnumerable<RechargeActivityRetro> BoxRows => _ActivityRetro.Where(r => r.HasBox);

    private void SendInfo() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new get_retro_info(RetroId)), HttpTcpPort.Get_Retro_Info, SetInfo, HttpPublishClient.GamePort);

    public void SetInfo(string smg, int error)
    {
        if (!this.IsAlive()) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform.Parent, null, 0, 0);
            return;
        }
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data];
        Is_Got = Numbers(data?["is_got"]);
        Can_Get = Numbers(data?["can_get"]);
        // A missing or unreadable amount counts as 0.
        recharge_num = float.TryParse(ReplyText.Value(data?["recharge_num"]), NumberStyles.Float, CultureInfo.InvariantCulture, out float n) ? n : 0;
        var rows = BoxRows.ToList();
        AwardLevel = rows.Count;
        SizeStrip();
        L.Progress.Get(Root).Content = rows.Count == 0 ? ""
            : Language.Instance.Format(ProgressText, recharge_num.ToString(CultureInfo.InvariantCulture), rows[^1].rechargeactivity_retro_new_RMB ?? "");
        PlaceBoxes(rows);
        // Runs last because PlaceBoxes moves this same slider to measure positions and leaves it
        // at the last box's value.
        SetProgress();
    }

    /// <summary>
    /// A missing node, or one that is not an array, gives an empty list.
    /// </summary>
    private static List<string> Numbers(System.Text.Json.Nodes.JsonNode? node) =>
        node is System.Text.Json.Nodes.JsonArray list ? [.. list.Select(ReplyText.Value)] : [];

    private void SizeStrip()
    {
        var slider = L.AwardSlider.Get(Root);
        float width = slider.Transform.Size.X;
        OneBlock = width / ShownBoxes;
        // With a slider 500 wide and 7 boxes, OneBlock is 100 and the strip 500 + 200 + 80 = 780;
        // with five boxes or fewer it is 580.
        float strip = width + (AwardLevel > ShownBoxes ? OneBlock * (AwardLevel - ShownBoxes) : 0) + StripMargin;
        var parent = L.ScrollBg.Get(Root).Transform;
        parent.SizeDelta = new Vector2(strip, parent.Size.Y);
        var at = parent.LocalPosition;
        parent.LocalPosition = new Vector3(strip / 2, at.Y, at.Z);
    }

    private void PlaceBoxes(List<RechargeActivityRetro> rows)
    {
        foreach (var old in AwardBoxList) if (old.IsAlive()) Destroy(old);
        AwardBoxList = [];
        var template = Resources.Load<Template>(B.Template);
        var parent = L.ScrollBg.Get(Root).Transform;
        var slider = L.AwardSlider.Get(Root);
        for (int i = 0; i < rows.Count; i++)
        {
            if (template?.Instantiate(parent) is not { } box) break;
            BoxSprites(box);
            // The slider serves as a ruler: its handle is moved to the box's share and read back,
            // so five boxes fall at 0.2, 0.4 and on to 1.
            slider.Value = (i + 1f) / AwardLevel;
            float x = HandleX(slider);
            box.Transform.LocalPosition = new Vector3(x - 15, 3, 0);
            string number = (i + 1).ToString(CultureInfo.InvariantCulture);
            int state = StateLocked;
            if (Is_Got.Contains(number)) state = StateClaimed;
            // Checked second, so a number in both lists shows as claimable.
            if (Can_Get.Contains(number)) state = StateClaimable;
            SetBoxState(box, state);
            B.Num.Get(box).Content = rows[i].rechargeactivity_retro_new_RMB ?? "";
            var button = B.Box.Get(box);
            button.OnClick.RemoveAllListeners();
            // Copies for the listener, which would otherwise see the loop's shared i at its final
            // value when tapped.
            int at = i, bag = rows[i].Bag;
            button.OnClick.AddListener(() => OpenAwardPanel(at, bag));
            AwardBoxList.Add(box);
            box.SetActive(true);
        }
    }

    /// <summary>Where the slider's handle stands in the strip: the slider's own place plus the handle's along it.</summary>
    private float HandleX(Slider slider)
    {
        if (slider.HandleRect is { } handle && handle.Parent is { } area)
            return slider.Transform.LocalPosition.X + area.LocalPosition.X + handle.LocalPosition.X;
        // Without a handle the place is measured from the slider's middle: 500 wide at 0.2 gives
        // 150 to the left.
        return slider.Transform.LocalPosition.X + slider.Transform.Size.X * (slider.NormalizedValue - 0.5f);
    }

    public void SetBoxState(SceneObject box, int state)
    {
        var picture = B.Box.Get(box).SceneObject.GetComponent<Image>();
        // Set first, so a box that is no longer claimed loses the claimed picture.
        Picture(picture, "1_retro_3");
        B.Glow.Get(box).SceneObject.SetActive(state == StateClaimable);
        B.Box.Get(box).SceneObject.SetActive(true);
        B.Got.Get(box).SceneObject.SetActive(state == StateClaimed);
        if (state == StateClaimed) Picture(picture, "1_retro_5");
    }

    /// <summary>The slider's value over all the event's rows: the rows passed, and the way to the next one.</summary>
    public static float Progress(IReadOnlyList<float> thresholds, float recharged)
    {
        // Thresholds must ascend, since counting stops at the first one not reached. For 100, 300,
        // 600 and a recharge of 200, b is 1, a is 100 and s is 200, giving 1/3 + 0.5/3 = 0.5.
        int c = thresholds.Count;
        if (c == 0) return 0;
        int b = 0;
        float a = 0;
        while (b < c && recharged >= thresholds[b]) a = thresholds[b++];
        float value = (float)b / c;
        if (b == c) return value;
        float s = thresholds[b] - (b > 0 ? thresholds[b - 1] : 0);
        // The check avoids dividing by zero, as when the first threshold is 0 and the recharge
        // negative.
        return s > 0 ? value + (recharged - a) / s / c : value;
    }

    private void SetProgress()
    {
        var slider = L.AwardSlider.Get(Root);
        // Rows without a box count here too, so each step is one share of the rows, not of
        // AwardLevel.
        slider.Value = Progress([.. _ActivityRetro.Select(r => r.Threshold)], recharge_num);
        L.SliderLeft.Get(Root).SceneObject.SetActive(slider.Value != 0);
        L.SliderRight.Get(Root).SceneObject.SetActive(slider.Value == 1);
    }
}
