using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Data.Clothes;

/// <summary>One suit of "Set.csv", or a placeholder for a saved outfit, with the player's progress on it.</summary>
public partial class Suit
{
    public const int BodyKind = 41;

    public int id;
    public string name = "";
    public string AbundleName = "";
    public string skill = "";
    public string flavor = "";
    public string icon = "";
    /// <summary>110 for a suit of the table; 302, 303 or 304 for the outfit placeholders.</summary>
    public int kind;
    public int rarity;
    /// <summary>The suit's skill in the skill table.</summary>
    public int mSkill;
    /// <summary>The suit's cloth ids, then the first body it applies to.</summary>
    public List<int> suitPartModle = new();
    public int showLength;
    public List<string> tag = new();
    /// <summary>The three leading natures of its clothes.</summary>
    public List<int> nature = new();
    public List<string> setCgs = new();
    /// <summary>How many of its non-body pieces the player owns.</summary>
    public int nFinishNum;
    /// <summary>Completion in thousandths.</summary>
    public int nFinish;
    public string mType = "";
    public bool cgopen;
    public string cgName = "";
    public string cgText = "";
    public string cgDt = "";
    public int cgQuestID;
    public int cgLv;
    public int cgNpcID;
    public int cgNpcFavor;
    public int set_open = 1;
    public int artist;

    // The count is cached for the part list it was taken from; a list replaced or grown is counted again.
    private List<int>? countedList;
    private int countedSize = -1;

    /// <summary>
    /// The number of its pieces that are not bodies. An id the clothing table does not hold is not counted
    /// and is logged.
    /// </summary>
    public int SuitClothLength
    {
        get
        {
            if (ReferenceEquals(countedList, suitPartModle) && countedSize == suitPartModle.Count) return showLength;
            var clothes = ClothModleMgr.Instance;
            int count = 0;
            foreach (int part in suitPartModle)
            {
                var cloth = clothes.ClothIdToClothModleGet(part);
                if (cloth is null) Log.Info("报错id" + part);
                else if (cloth.cCDType != BodyKind) count++;
            }
            countedList = suitPartModle;
            countedSize = suitPartModle.Count;
            return showLength = count;
        }
    }

    public bool FindSuitPartModle(int id) => suitPartModle.Contains(id);

    /// <summary>Completion from the owned pieces; a suit with no countable piece stays at 0 rather than dividing by it.</summary>
    public void SetFinish()
    {
        if (nFinishNum < 0) nFinishNum = 0;
        if (suitPartModle.Count == 0) return;
        int length = SuitClothLength;
        nFinish = length == 0 ? 0 : (int)((float)nFinishNum / length * 1000);
    }

    public bool ForenThreeNatureIsHave(NatureEnum e_nature) => nature.Contains((int)e_nature);
}
