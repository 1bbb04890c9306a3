using Gala.Client.Foundation.Text;

namespace Gala.Client.Data.Clothes;

/// <summary>
/// One icon of a cloth, a suit or an outfit placeholder, shared by every screen, so a mark set on it is seen
/// everywhere.
/// </summary>
public partial class IconModle
{
    public int id;
    public string? clothSprName;
    public string? loadAbundle;
    public string? clothName;
    /// <summary>The cloth's titles (the cloth record's own list); null for suits.</summary>
    public List<string>? listTitle;
    /// <summary>A suit's part list (the suit record's own list).</summary>
    public List<int>? suitID;
    public bool isall = true;
    public bool isEnchantSelect;
    public bool clothWear;
    public Dictionary<string, ClothOffset> clothOffset = new();
    public int bodyId;
    public bool isContain = true;
    public bool bEnchant;
    public bool bStar;
    public int type;
    public int Rarity;
    public string uiFrame = "frame_0";
    public int typePath;
    public ClothModle? cloth;
    public Suit? suit;
    public string? isPublicSuit;

    public ClothModle? Cloth { get => cloth; set => cloth = value; }
    public Suit? SuitCloth { get => suit; set => suit = value; }
    public bool IsContain { get => isContain; set => isContain = value; }
    public string? IsPublicSuit { get => isPublicSuit; set => isPublicSuit = value; }

    /// <summary>The owned count of its cloth; 0, and not writable, without one.</summary>
    public int Num
    {
        get => cloth?.Num ?? 0;
        set { if (cloth is not null) cloth.Num = value; }
    }

    /// <summary>The cloth's new mark; -1 without a cloth.</summary>
    public int IsNewGetIcon => cloth?.isNewGet ?? -1;

    /// <summary>The enchanted mark, copied into the cloth record when there is one.</summary>
    public bool IsEnchant
    {
        get => bEnchant;
        set
        {
            bEnchant = value;
            if (cloth is not null) cloth.bEnchant = value;
        }
    }

    public bool IsStar
    {
        get => bStar;
        set
        {
            bStar = value;
            if (cloth is not null) cloth.bStar = value;
        }
    }

    /// <summary>The part kind or suit kind; also sets the icon kind.</summary>
    public int kindId
    {
        get => type;
        set
        {
            type = value;
            typePath = FontTool.GetClothesType(value);
        }
    }

    /// <summary>The rarity; also sets the frame: "frame_0" below 3, "frame_1" for 3 and 4, "frame_2" from 5.</summary>
    public int rarity
    {
        get => Rarity;
        set
        {
            Rarity = value;
            uiFrame = value < 3 ? "frame_0" : value < 5 ? "frame_1" : "frame_2";
        }
    }

    public int TypePath => typePath;
    public string UiFrame => uiFrame;
}
