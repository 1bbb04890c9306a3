/*
 * Fills GrowingGiftDic from "GrowingBag.csv"; GetGrowingGiftMod calls it when the dictionary is
 * empty. The second line gives the column names, and from the third on each line becomes one pack
 * with nine steps and up to five extra rewards. Cells are fetched through Row by column name, so
 * the order of the columns does not matter. Has guards the optional columns, while Get throws for
 * a missing one.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Data.Items;

public partial class GrowingGiftMod
{
    private const string File = "GrowingBag.csv";

    /// <summary>Reads "GrowingBag.csv" anew; the packs read before a failing line stay.</summary>
    public static void ReadGrowingGift()
    {
        // Emptied in place, because the property has no setter. The bought and reward states go
        // with the old packs: new ones start as OnSale and Nothing.
        GrowingGiftDic.Clear();
        string[] lines = StreamTool.LoadStreamingText(File);
        if (lines.Length < 2) throw new InvalidDataException($"{File} has no column names");
        var columns = StreamTool.GetDataName(lines[1]);
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].Length == 0 || lines[i] == "\r") continue;
            var row = new Row(lines[i].Split(','), columns, i + 1);
            var pack = new GrowingGiftMod(FontTool.tryParse(row.Get("growing_id")), row.Get("growing_name"));
            // The first line of an id wins. The pack is in the dictionary before its steps are
            // read, so a throw further down leaves it there with what was filled so far.
            if (!GrowingGiftDic.TryAdd(pack.id, pack)) continue;
            pack.isBuy = OnSale;
            if (row.Has("growing_ui_name")) pack.uiName = StreamTool.DelNullString(row.Get("growing_ui_name"));
            // Column names count from 1 and the array from 0: "growing_gift_id3" ends up in
            // giftStruct[2].
            for (int k = 1; k <= StepCount; k++) pack.giftStruct[k - 1] = ReadStep(row, k);
            for (int k = 1; k <= 5; k++)
            {
                if (!row.Has("growing_gift_extra" + k)) continue;
                // Values of 0 or less are dropped, so a position in the list need not match the
                // column number.
                int extra = FontTool.tryParse(StreamTool.DelNullString(row.Get("growing_gift_extra" + k)));
                if (extra > 0) pack.listGrowingGift.Add(extra);
            }
        }
    }

    private static GrowingGift ReadStep(Row row, int k)
    {
        // Only the level column may be absent, giving 0; a missing type, id or num column throws.
        var step = new GrowingGift(
            row.Has("growing_lv" + k) ? FontTool.tryParse(row.Get("growing_lv" + k)) : 0,
            row.Get("growing_gift_type" + k),
            FontTool.tryParse(row.Get("growing_gift_id" + k)),
            FontTool.tryParse(row.Get("growing_gift_num" + k)),
            GrowingGift.Nothing);
        // A missing event column ends this step's texts; the later ones stay absent.
        string[] events = ["growing_event_text", "growing_event_type", "growing_event_childtype", "growing_event_id", "growing_event_num"];
        var values = new string[events.Length];
        int n = 0;
        // With no "growing_event_childtype2", n stops at 2: step 2 gets its text and type, and its
        // id and num stay null even if those columns exist.
        for (; n < events.Length && row.Has(events[n] + k); n++) values[n] = StreamTool.DelNullString(row.Get(events[n] + k));
        if (n > 0) step.growEventText = values[0];
        if (n > 1) step.growEventType = values[1];
        if (n > 2) step.growEventChildType = values[2];
        if (n > 3) step.growEventId = values[3];
        if (n > 4) step.growEventNum = values[4];
        return step;
    }

    private readonly record struct Row(string[] Cells, Dictionary<string, int> Columns, int Line)
    {
        /// <summary>
        /// Asks about the header only; a row too short for an existing column still throws in Get.
        /// </summary>
        public bool Has(string name) => Columns.ContainsKey(name);

        public string Get(string name)
        {
            if (!Columns.TryGetValue(name, out int at)) throw new InvalidDataException($"{File} has no column {name}");
            if (at >= Cells.Length) throw new InvalidDataException($"{File} line {Line} is too short for {name}");
            return Cells[at];
        }
    }
}
