using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Data.Clothes;

/// <summary>
/// One piece of clothing as "Cloth.csv" describes it, with the player's state of it (owned count, new,
/// enchanted and star marks), which the owned-icon store and the server replies keep up to date.
/// </summary>
public partial class ClothModle
{
    public int cCDid;
    public string? cCDname;
    public int cCDrarity;
    public string? cCDbrief;
    /// <summary>The natures by score, highest first; built by <see cref="SortList"/>, null before.</summary>
    public List<Nature>? mNatureList;
    public Dictionary<NatureEnum, int> cCDnature = new();
    /// <summary>The cloth's titles (tag words).</summary>
    public List<string> cCDcolor = new();
    /// <summary>Names the drawn part and, for animated kinds, the animation bundle.</summary>
    public string? cCDmasterPartModleId;
    public string? cCDannexPartModleId;
    public int cCDannexPartModleFloors;
    public string cCDeffectId = "0";
    public string cCDtimeEffectId = "0";
    /// <summary>When true the doll leaves the part where it is; no table sets it.</summary>
    public bool cCDisMove;
    public Vector2 cCDposition;
    public Vector2 cCDsize;
    public int cCDType;
    public List<int> cCDcloth = new();
    public string? cCDannexPartModleId1;
    public int cCDannexPartModleFloors1;
    public string? cCDIcon;
    public List<ClothesSkill>? cCDskill;
    public int nNum;
    /// <summary>0 new, -1 not new.</summary>
    public int isNewGet;
    /// <summary>0 not listed, 1 listed, 2 listed first and flagged as new.</summary>
    public int cCDOpen;
    /// <summary>The acquisition text shown to the player.</summary>
    public string Get_way;
    public int iEftOpen;
    public bool bEnchant;
    public int iProductSort;
    /// <summary>The body-type names this cloth serves ("general", "special_01" ...).</summary>
    public List<string>? usedField;
    public bool bStar;
    public string? AbundleName;
    public bool IsNewCollect;

    public ClothModle()
    {
        isNewGet = -1;
        iProductSort = 3;
        Get_way = Language.Instance.Get(ClothModleMgr.WayStartTextId);
    }

    public int CCDid { get => cCDid; set => cCDid = value; }
    public string? CCDname { get => cCDname; set => cCDname = value; }
    public int CCDrarity { get => cCDrarity; set => cCDrarity = value; }

    /// <summary>The description; the tables write '^' for a comma, and an empty text leaves it as it was.</summary>
    public string? CCDbrief
    {
        get => cCDbrief;
        set { if (!string.IsNullOrEmpty(value)) cCDbrief = value.Replace('^', ','); }
    }

    public Dictionary<NatureEnum, int> CCDnature { get => cCDnature; set { if (value is not null) cCDnature = value; } }
    public Dictionary<NatureEnum, int> GetcCDnature() => cCDnature;
    public List<string> CCDcolor { get => cCDcolor; set { if (value is not null) cCDcolor = value; } }
    public List<string> GetcCDcolor() => cCDcolor;
    public List<int> CCDcloth { get => cCDcloth; set { if (value is not null) cCDcloth = value; } }
    public List<ClothesSkill>? CCDskill { get => cCDskill; set { if (value is not null) cCDskill = value; } }
    public int IsNewGet { get => isNewGet; set => isNewGet = value; }
    public int CCDOpen { get => cCDOpen; set => cCDOpen = value; }
    public List<string>? UsedField { get => usedField; set => usedField = value; }

    public bool MarkCloth(string mark) => cCDcolor?.Contains(mark) ?? false;

    public bool ContainsTitle(string _value) => cCDcolor?.Contains(_value) ?? false;
}
