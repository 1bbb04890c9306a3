/*
 * Draws one reward gift into an icon, a gift text and a count label chosen by the caller. SetType
 * first clears all three, then branches on the type word: an experience type becomes a sentence
 * with the icon hidden, while the others find a picture by id, rarity or type and share the count
 * line at the end. A cloth, ticket or month card missing from its table leaves the icon blank, and
 * the caller is not told.
 */
using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Education;

// The gift of a growth reward: experience as a line of text, anything else as its icon with its count.
public partial class EducationNpcIntroduce
{
    public const string ExpGiftText = "103074", EggBundle = "AbundleUI/egg.vexa3d", BlueprintFrames = "UI/FreeCloth/IconInfo";

    public void SetType(string type, int id, Image image, Text text, int num, Text _num)
    {
        // SetAwardListItem hides both the cloth image and the plain icon before calling, so this
        // shows only the one it passed.
        image.SceneObject.Active = true;
        text.Content = "";
        _num.Content = "";
        // Both are cleared because a branch sets one or the other; a row going from a cloth to a
        // ticket would otherwise keep the cloth's material.
        image.Material = null;
        image.Sprite = null;
        if (NatureOfExp(type) is { } word)
        {
            image.SceneObject.Active = false;
            text.Content = Language.Instance.Format(ExpGiftText, FontTool.NatureTool(word), Say(num));
            // The sentence already holds the amount, so the count label stays empty.
            return;
        }
        var bundles = AssetsBundleManage.Instance;
        switch (type)
        {
            case "cloth":
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(id) is not { } cloth) break;
                image.Material = bundles.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
                var stars = EducationQueryLayout.ClothStarsOf(image.SceneObject);
                // Star k is lit while k is below the rarity: rarity 3 lights stars 0, 1 and 2 and
                // turns the rest off.
                for (int k = 0; stars is not null && k < stars.ChildCount; k++) stars.GetChild(k).Active = k < cloth.CCDrarity;
                break;
            case "ticket":
                if (Tickets.GetTicketToID(id) is { } ticket)
                    image.Sprite = HttpInitCreat.LoadSprite(Lottery + ticket.TextureId) ?? bundles.LoadAbundleTictik(EggBundle, ticket.TextureId);
                break;
            case "material":
                // The material is looked up by item id; only when that gives null is a sprite
                // loaded by the Icon number from the item's table entry.
                if (bundles.LoadETC1Material(Materia, Say(id)) is { } material) image.Material = material;
                else if (MateriaStream.Instance.GetMateria(id) is { } m) image.Sprite = bundles.LoadUISprite(Materia, Say(m.Icon), false);
                break;
            case "intelligence" or "info":
                SetGen(Say(id), image);
                break;
            case "blueprint":
                int rarity = ClothModleMgr.Instance.ClothIdToClothModleGet(ClothDesignMgr.Instance.BuleIDDesignGet(id))?.CCDrarity ?? 0;
                // Rarity 5 and up gives frame_2, 3 and 4 give frame_1, and anything lower gives
                // frame_0, as does a cloth that was not found, which counts as 0.
                int frame = rarity > 4 ? 2 : rarity > 2 ? 1 : 0;
                image.Sprite = HttpInitCreat.SpritePackerGet(BlueprintFrames, "frame_" + Say(frame));
                break;
            case "month_card":
                if (MoonCards.GetMoonCard(id) is { } card) image.Sprite = bundles.LoadAbundleTictik(EggBundle, card.icon);
                break;
            case "prestige":
                image.Sprite = bundles.LoadUISprite(UITask, GetAwardProproperty.PrestigeSprite, false);
                break;
            case "money_achievement":
                image.Sprite = bundles.LoadUISprite(UITask, GetAwardProproperty.AchievementSprite, false);
                break;
            default:
                if (MonetaryMgr.Instance.IsCurrencyType(type)) image.Sprite = MonetaryMgr.Instance.GetCurrencyIcon(type);
                break;
        }
        // Reached after a failed lookup or an unknown type too, so the count can stand beside a
        // blank icon.
        _num.Content = "x" + Say(num);
    }

    /// <summary>The icon of an intelligence item, by the price icons' rule.</summary>
    public static void SetGen(string id, Image image) => GetAwardProproperty.SetGen(id, image);

    // The nature word of an experience type ("pure_exp" gives "pure"); null for any other type.
    private static string? NatureOfExp(string type) => _Property.Contains(type) ? type[..type.IndexOf('_')] : null;
}
