/*
 * Holds the data of one step in a pack's giftStruct: the reward, its state and the texts of its
 * condition. ReadStep creates it from a table row with the state Nothing, and isGrowingRed looks
 * for the state Ready. Each property reads and writes the public field of the same name, so both
 * ways of access see the same value.
 */
namespace Gala.Client.Data.Items;

public partial class GrowingGiftMod
{
    /// <summary>One reward step of a pack with its condition and the player's reward state.</summary>
    public class GrowingGift
    {
        public const int Nothing = 0, Ready = 1, Taken = 2;

        public int lv;
        public string? type;
        public int id;
        public int num;
        public int isHave;
        /// <summary>
        /// The five event texts stay null when their columns are missing from the table, so readers
        /// must allow for null.
        /// </summary>
        public string? growEventText;
        public string? growEventType;
        public string? growEventChildType;
        public string? growEventId;
        public string? growEventNum;

        /// <summary>
        /// GetGrowingGift also hands out such an empty step for a bad index; changes to that one do
        /// not reach the pack.
        /// </summary>
        public GrowingGift() { }

        public GrowingGift(int lv, string? type, int id, int num, int isHave)
        {
            this.lv = lv;
            this.type = type;
            this.id = id;
            this.num = num;
            this.isHave = isHave;
        }

        public int Lv { get => lv; set => lv = value; }
        public string? Type { get => type; set => type = value; }
        public int Id { get => id; set => id = value; }
        public int Num { get => num; set => num = value; }
        public int IsHave { get => isHave; set => isHave = value; }
        public string? GrowEventText { get => growEventText; set => growEventText = value; }
        public string? GrowEventType { get => growEventType; set => growEventType = value; }
        public string? GrowEventChildType { get => growEventChildType; set => growEventChildType = value; }
        public string? GrowEventId { get => growEventId; set => growEventId = value; }
        public string? GrowEventNum { get => growEventNum; set => growEventNum = value; }
    }
}
