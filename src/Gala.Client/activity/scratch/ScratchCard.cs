using qzv.CsvReader;

namespace TaskDialog;

/// <summary>A scratch card, a row of "ScratchCard.csv"; every public field is read by its column name.</summary>
public class ScratchCard
{
    public const string FileName = "ScratchCard.csv";

    public int scratch_card_id;
    public string scratch_card_text = "";
    public string scratch_card_open_time = "";
    public string scratch_card_close_time = "";
    /// <summary>The gift-list ids, ';' between: one cell each, in this order.</summary>
    public string scratch_card_gift_pool = "";

    /// <summary>The card's two events.</summary>
    [SequenceCell(1, 2)]
    public CardEvent[] scratch_card_event_ = [];

    /// <summary>Days of double time, '#' between; empty when the card has none.</summary>
    public string scratch_card_double_day = "";
    public string scratch_card_double_open = "";
    public string scratch_card_double_close = "";
    /// <summary>The file, with its extension, of the bundle under "AbundleUI/" that holds the card's pictures.</summary>
    public string scratch_card_abundle = "";

    /// <summary>An event of the card: a goal of the spending goals, an id of 0 to 9 meaning none.</summary>
    public class CardEvent
    {
        public string text = "";
        public int id;
    }
}
