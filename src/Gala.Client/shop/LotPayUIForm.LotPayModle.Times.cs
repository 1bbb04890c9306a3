using Gala.Client.Foundation.Text;

namespace Gala.Client.Shop;

public partial class LotPayUIForm
{
    // Comparisons of a count text with a limit, and whether a time lies in a sale window.
    public partial class LotPayModle
    {
        /// <summary>Strict: 2 when a is at most b, else 0. Otherwise 1 equal, 2 a below b, 0 a above b.</summary>
        public static int IntCompareMax(string a, int b, bool strict)
        {
            int n = FontTool.tryParse(a);
            if (strict) return n <= b ? 2 : 0;
            return n == b ? 1 : n < b ? 2 : 0;
        }

        /// <summary>Strict: 2 when a is above b, else 0. Otherwise 1 equal, 0 a below b, 2 a above b.</summary>
        public static int IntCompareMin(string a, int b, bool strict)
        {
            int n = FontTool.tryParse(a);
            if (strict) return n > b ? 2 : 0;
            return n == b ? 1 : n < b ? 0 : 2;
        }

        /// <summary>
        /// True from the open time until before the close time. Both are "year_month_day_hour_minute" with trailing
        /// parts left out as needed: a time given to the day covers that whole day, and so on. An empty open text
        /// opens from the start, an empty close text never closes.
        /// </summary>
        public static bool isOpenTime(DateTime time, string open, string close) =>
            (open.Length == 0 || Compare(time, open) >= 0) && (close.Length == 0 || Compare(time, close) <= 0);

        // From the year down, over the parts the text gives; the first part that differs decides.
        private static int Compare(DateTime time, string text)
        {
            int[] mine = [time.Year, time.Month, time.Day, time.Hour, time.Minute];
            string[] parts = text.Split('_');
            for (int i = 0; i < parts.Length && i < mine.Length; i++)
            {
                int other = FontTool.tryParse(parts[i]);
                if (mine[i] != other) return mine[i].CompareTo(other);
            }
            return 0;
        }
    }
}
