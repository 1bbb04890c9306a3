using System.Globalization;

namespace Gala.Client.Lottery.Wheel;

/// <summary>One prize of the wheel: its kind name, id and count, and whether it is rare. Numbers are read strictly.</summary>
public sealed class PrizeReward
{
    public bool isRare;
    public int id;
    public string type = "";
    public int num;

    public PrizeReward() { }

    public PrizeReward(Wheel_box_gift gift)
    {
        id = Strict(gift.box_gift_id);
        type = gift.box_gift_type;
        num = Strict(gift.box_gift_num);
    }

    public PrizeReward(WheelLattice lattice, int i)
    {
        id = Strict(lattice.gift_id[i]);
        type = lattice.gift_type[i];
        num = Strict(lattice.gift_num[i]);
        isRare = lattice.isRare;
    }

    public PrizeReward(string id, string type, string num, string rare)
    {
        this.id = Strict(id);
        this.type = type;
        this.num = Strict(num);
        isRare = rare == "1";
    }

    public PrizeReward(PrizeReward other) => (isRare, id, type, num) = (other.isRare, other.id, other.type, other.num);

    /// <summary>A whole number, or <see cref="FormatException"/>: a wheel's numbers are never guessed at.</summary>
    public static int Strict(string text) => int.Parse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
