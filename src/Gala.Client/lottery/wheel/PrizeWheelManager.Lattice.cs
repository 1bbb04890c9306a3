/*
 * Draws a prize onto a lattice's widgets. UpdateLattice stores the replacement in allPrize before
 * redrawing, because the spin reads that array to cast each passing prize on the skip cell.
 * UpdatePrizeRewardItem clears the old look, sizes the icon, then applies what PrizeRewardShow
 * returns.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

// Drawing a prize on a lattice, or on the skip panel's cell (the cast form).
public partial class PrizeWheelManager
{
    public const string TilePicture = "UI/PrizeWheel/1_baibaohe_6", RareTilePicture = "UI/PrizeWheel/1_baibaohe_7";

    /// <summary>Gives the lattice the prize that takes the won one's place.</summary>
    public void UpdateLattice(GiftStruct gs)
    {
        if (gs.index < 0 || gs.index >= allPrize.Length) return;
        allPrize[gs.index] = gs.Change();
        UpdatePrizeRewardItem(allPrize[gs.index], lattices[gs.index], false);
    }

    public void UpdatePrizeRewardItem(PrizeReward prize, Lattice lattice, bool isCast)
    {
        if (lattice.icon is not { } icon) return;
        // Reset first, since the look may be null or lack a sprite or material, and the last
        // prize's would otherwise stay.
        icon.Material = _defaultMaterial;
        icon.Sprite = null;
        // A cast leaves the tile and rare icon untouched.
        if (!isCast)
        {
            if (lattice.bottom is { } bottom) bottom.Sprite = HttpInitCreat.LoadSprite(prize.isRare ? RareTilePicture : TilePicture);
            lattice.rareIcon?.SetActive(prize.isRare);
        }
        var at = icon.Transform.AnchoredPosition;
        bool dressed = prize.type is "cloth" or "set";
        lattice.stars?.SetActive(prize.type == "cloth");
        icon.Transform.Size = dressed && !isCast ? Vec(180, 180) : Vec(256, 256);
        // Clothes and sets sit at -25 when cast and 3 on the ring; other prizes at 0 and 16.
        icon.Transform.AnchoredPosition = Vec(at.X, dressed ? isCast ? -25 : 3 : isCast ? 0 : 16);
        if (PrizeRewardShow.Look(prize, PrizeView.Lattice) is not { } look) return;
        if (look.Sprite is not null) icon.Sprite = look.Sprite;
        if (look.Material is not null) icon.Material = look.Material;
        if (lattice.itemName is not null) lattice.itemName.Content = look.Label;
        // With 3 stars, children 0 to 2 show and the rest hide.
        if (prize.type == "cloth" && lattice.stars is { } stars)
            for (int s = 0; s < stars.ChildCount; s++) stars.GetChild(s).SetActive(s < look.Stars);
    }
}
