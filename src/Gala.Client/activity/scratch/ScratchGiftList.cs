namespace TaskDialog;

/// <summary>A gift of a scratch card's pool, a row of "ScratchGiftList.csv"; rare when its rarity word holds "rare".</summary>
public class ScratchGiftList
{
    public const string FileName = "ScratchGiftList.csv";

    public int scratch_gift_list_id;
    public string scratch_gift_rarity = "";
    public string scratch_gift_type = "";
    public int scratch_gift_id;
    public int scratch_gift_num;
    /// <summary>The cover's picture in "newscratchcardnpc.vexa3d", and the one shown while the cover is pressed.</summary>
    public string scratch_gift_head_A = "";
    public string scratch_gift_head_B = "";
}
