namespace Gala.Client.Data.Clothes;

/// <summary>
/// One icon of the wardrobe, shared by every screen. For now only what the player state changes on it;
/// the owned-icon issue builds the rest (names, pictures, frames, marks) on this class.
/// </summary>
public partial class IconModle
{
    public int id;
    private bool isEnchant;

    /// <summary>The cloth the icon shows; null for a suit or an outfit.</summary>
    public ClothModle? Cloth { get; set; }

    /// <summary>The suit the icon shows; null for a cloth.</summary>
    public Suit? SuitCloth { get; set; }

    /// <summary>The owned count of its cloth; 0, and not writable, without one.</summary>
    public int Num
    {
        get => Cloth?.Num ?? 0;
        set { if (Cloth is not null) Cloth.Num = value; }
    }

    /// <summary>The enchanted mark, copied into the cloth record when there is one.</summary>
    public bool IsEnchant
    {
        get => isEnchant;
        set
        {
            isEnchant = value;
            if (Cloth is not null) Cloth.bEnchant = value;
        }
    }
}
