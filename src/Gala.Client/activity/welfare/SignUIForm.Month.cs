/*
 * Turns a month reply into the class-wide counters and the look of the thirty cells.
 * SignRecieiveStateGet sets the counters first, because the state chosen for a cell depends on
 * them, then hands the state and gift to that cell's SignReceiveState. It also keeps today's gift
 * in num, type and mGoodId for the award shown once the sign succeeds.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Activity;

// The month from the server: the class-wide counters, each cell's state and gift, the fill-in label.
public partial class SignUIForm
{
    public const string FillLabelText = "953312", FillCountText = "953313";

    public void SignRecieiveStateGet(JsonObject data)
    {
        checkin = data;
        isTadaySign = ReplyText.Int(data["is_can_checkin"]) != 1;
        // VipSignCount also refreshes vipLevel, which the bonus checks in the loop below read, so
        // it has to run before them.
        buCount = VipSignCount() - ReplyText.Int(data["fill_check_times"]);
        // True means no fill-in is open, the reverse of the server's flag.
        isbuSign = ReplyText.Int(data["is_fill_check"]) != 1;
        count = ReplyText.Int(data["checkin_num"]);
        var days = data["daily_checkin"] as JsonObject ?? [];
        var special = data["special_checkin"] as JsonObject ?? [];
        for (int r = 1; r <= SignUIFormLayout.Rows; r++)
        {
            for (int c = 1; c <= SignUIFormLayout.Cells; c++)
            {
                // Days run along the rows: row 2, cell 3 is day 8.
                int d = 5 * (r - 1) + c;
                var e = days[Text(d)] as JsonObject ?? [];
                int cloth = c == SignUIFormLayout.Cells ? ReplyText.Int(special["checkin_cloth_" + Text(r)]) : 0;
                var state = eSignState.eNone;
                // With count 7, days 1 to 7 are received and only day 8 can be signed or filled
                // in; later days stay plain.
                if (d <= count) state = eSignState.eReceived;
                else if (d == count + 1 && !isTadaySign)
                {
                    state = eSignState.eReceive;
                    num = ReplyText.Int(e["checkin_gift_num"]);
                    type = ReplyText.Value(e["checkin_giift_type"]);
                    mGoodId = c == SignUIFormLayout.Cells ? cloth : ReplyText.Int(e["checkin_gift_id"]);
                    if (vipLevel >= ReplyText.Int(e["checkin_vip"])) num += ReplyText.Int(e["checkin_vip_plus"]);
                }
                else if (d == count + 1 && buCount >= 1) state = isbuSign ? eSignState.eNone : eSignState.eRetroactive;
                var cell = SignUIFormLayout.Cell(SceneObject, r - 1, c - 1);
                // Reusing the component lets a later reply redraw the same cells.
                var show = cell.GetComponent<SignReceiveState>() ?? cell.AddComponent<SignReceiveState>();
                show.SignReceiveShow(state, cloth, e, vipLevel);
            }
        }
        WriteFillLabel();
    }

    private void WriteFillLabel()
    {
        if (SignUIFormLayout.FillLabel.GetOrNull(SceneObject) is { } label)
            label.Content = Language.Instance.Format(FillLabelText, Language.Instance.Format(FillCountText, Text(buCount) + "/" + Text(VipSignCount())));
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
