using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;

namespace Gala.Client.Business;

// The customers of each shop as the server sends them.
public sealed partial class CustomsHospitalityPageControl
{
    /// <summary>One clothing-shop customer: what she asks for, her budget, her sentence and when she leaves.</summary>
    public sealed class get_customize_shop_info
    {
        public const int LongestShort = 359999;

        public string? customizNpcId;
        public int customer_id;
        public int cloth_num;
        public string? demands_cloth_tag;
        public string? demands_cloth_type;
        public string? cloth_tag;
        public string? budget_type;
        public string? budget_num;
        public int demands_text;
        public int cloth_integrity;
        public string[] attribute = [];
        public string content = "";
        public int leave_countdown;

        /// <summary>Seconds as hours, minutes and seconds of two digits each; past 99:59:59 the hours in full.</summary>
        public static string LeaveTime(int sec)
        {
            int hours = sec / 3600, minutes = sec % 3600 / 60, seconds = sec % 60;
            string format = sec > LongestShort ? "{0}:{1:d2}:{2:d2}" : "{0:d2}:{1:d2}:{2:d2}";
            return string.Format(CultureInfo.InvariantCulture, format, hours, minutes, seconds);
        }
    }

    /// <summary>One perfume-shop customer: her visits, her story stage and the extra words she says.</summary>
    public sealed class get_perfume_shop_info
    {
        public const string WordsText = "101078";

        public int customs_npc_id;
        public int leave_countdown;
        public int customer_id;
        public int visit;
        public int perfect;
        public int visit_rank = -1;
        public int story_stage;
        public string? right_dt;
        public string? error_dt;
        public string? story_dt1;
        public string? story_dt2;
        public string? story_dt3;
        public string? story_dt4;
        public JsonArray? extra_la;

        /// <summary>Her words: the visits and perfect visits put in, and her extra words in red.</summary>
        public string GetNpcWord()
        {
            var language = Language.Instance;
            string words = language.Get(WordsText)
                .Replace("【S1】", visit.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace("【S2】", perfect.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            var extra = new System.Text.StringBuilder();
            foreach (var id in extra_la ?? [])
                extra.Append(extra.Length == 0 ? "<color=#FF0000><" : ",<").Append(language.Get(ReplyText.Value(id))).Append('>');
            if (extra.Length > 0) extra.Append("</color>");
            return words.Replace("【S3】", extra.ToString(), StringComparison.Ordinal);
        }
    }
}
