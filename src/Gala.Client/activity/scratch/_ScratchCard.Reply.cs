using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using L = TaskDialog.ScratchCardLayout;

namespace TaskDialog;

// The card's state from the server: the cells scratched before, the chances, the events; and the counters,
// period, description, double time and event rows drawn from it.
public partial class _ScratchCard
{
    public const string CounterText = "103022", PeriodText = "103013", PeriodWrapper = "103023", ColourText = "103024", DoubleText = "103015",
        DoubleWrapper = "103026", RareLabel = "103014", RareWrapper = "103025", EventWrapper = "103028";
    public const string RareWord = "rare", FullWidthComma = "，";

    /// <summary>
    /// "get_scratch": the chances, the cells scratched before (opened with their gifts), the events with their
    /// double-time marks. A refusal shows the shared prompt and changes nothing.
    /// </summary>
    public void ReceiveScratch(string smg, int code)
    {
        if (!this.IsAlive()) return;
        Refreshed++;
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Transform, null, 0, 0);
            return;
        }
        var data = DataOf(smg);
        money_scratch = ReplyText.Int(data?["money_scratch"]);
        if (data?["gift_got"] is JsonObject got)
            foreach (var (key, node) in got)
            {
                if (!int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index) || CellAt(index) is not { } cell) continue;
                var gift = new GiftGot
                {
                    gift_type = ReplyText.Text(node?["gift_type"]) ?? "",
                    gift_rarity = ReplyText.Text(node?["gift_rarity"]) ?? "",
                    gift_num = ReplyText.Int(node?["gift_num"]),
                    gift_id = ReplyText.Int(node?["gift_id"]),
                };
                gift_got[index] = gift;
                Open(cell, [(gift.gift_type, gift.gift_id, gift.gift_num)], justWon: false, IsRare(gift.gift_rarity));
            }
        bool doubled = data?["is_double_time"] is JsonValue d && d.TryGetValue(out bool b) && b;
        if (data?["event"] is JsonArray events)
            for (int k = 0; k < events.Count; k++)
            {
                _scratchevent[k] = new Scratchevent { is_got = ReplyText.Int(events[k]?["is_got"]), recharge_num = ReplyText.Int(events[k]?["recharge_num"]) };
                if (k < L.EventRows && L.EventDouble.FindOrNull(SceneObject, k) is { } mark) mark.SetActive(doubled);
            }
        ShowCounters();
        ShowEvents();
    }

    /// <summary>The data object of a reply, read by its name: the server need not write it first.</summary>
    public static JsonObject? DataOf(string smg) => ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data] as JsonObject;

    /// <summary>A rarity word that holds "rare" anywhere plays the rare effect.</summary>
    public static bool IsRare(string rarity) => rarity.Contains(RareWord, StringComparison.Ordinal);

    public void ShowCounters()
    {
        var say = Language.Instance;
        if (L.Used.GetOrNull(SceneObject) is { } used) used.Content = say.Format(CounterText, Say(money_scratch));
        gift_got_count = gift_got.Count;
        if (L.Total.GetOrNull(SceneObject) is { } total) total.Content = say.Format(CounterText, $"{Say(gift_got_count)}/{Say(CurrentScratchNum)}");
    }

    private void ShowEvents()
    {
        var say = Language.Instance;
        var card = Card;
        if (L.Time.GetOrNull(SceneObject) is { } time && card is not null)
            time.Content = say.Format(PeriodWrapper, say.Format(PeriodText, card.scratch_card_open_time, card.scratch_card_close_time));
        if (L.Description.GetOrNull(SceneObject) is { } description)
        {
            description.Color = DescriptionColour(say.Get(ColourText));
            description.Content = card?.scratch_card_text ?? "";
        }
        if (L.Double.GetOrNull(SceneObject) is { } doubleLine)
            doubleLine.Content = card is { scratch_card_double_day.Length: > 0 }
                ? say.Format(DoubleWrapper, say.Format(DoubleText, DoubleDays(card.scratch_card_double_day), card.scratch_card_double_open, card.scratch_card_double_close))
                : "";
        if (L.CheckText.GetOrNull(SceneObject) is { } check) check.Content = say.Format(RareWrapper, say.Get(RareLabel));
        int shown = 0;
        for (int k = 0; k < L.EventRows; k++)
        {
            var cardEvent = card is not null && k < card.scratch_card_event_.Length ? card.scratch_card_event_[k] : null;
            int id = cardEvent?.id ?? 0;
            if (Say(id).Length < 2)
            {
                if (L.EventText.GetOrNull(SceneObject, k) is { } empty) empty.Content = "";
                continue;
            }
            var progress = _scratchevent.GetValueOrDefault(k) ?? new Scratchevent();
            var goal = Goals.GetValueOrDefault(id);
            L.EventRow.Find(SceneObject, shown).SetActive(true);
            if (L.EventText.GetOrNull(SceneObject, shown) is { } text)
                text.Content = say.Format(EventWrapper, $"{goal?.consume_activity_text ?? ""} ({Say(progress.recharge_num)}/{Say(goal?.consume_activity_num ?? 0)})");
            L.EventGot.Find(SceneObject, shown).SetActive(progress.is_got == 1);
            shown++;
        }
        if (shown == 0) L.Access.Find(SceneObject).SetActive(false);
        ShowEnd();
    }

    /// <summary>Every cell scratched: the events panel goes and the end picture shows.</summary>
    private void ShowEnd()
    {
        if (gift_got_count < CurrentScratchNum) return;
        L.Access.Find(SceneObject).SetActive(false);
        L.ActiveEnd.Find(SceneObject).SetActive(true);
    }

    /// <summary>The double days as written, each '#' a full-width comma.</summary>
    public static string DoubleDays(string days) => days.Replace("#", FullWidthComma, StringComparison.Ordinal);

    /// <summary>The description's colour: three numbers, '/' between, taken as red, green and blue as they stand; alpha 1.</summary>
    public static Color DescriptionColour(string text)
    {
        var parts = text.Split('/');
        float Part(int i) => i < parts.Length ? FontTool.tryParse(parts[i].Trim()) : 0;
        return new Color(Part(0), Part(1), Part(2), 1);
    }

    private static string Say(int n) => n.ToString(CultureInfo.InvariantCulture);
}
