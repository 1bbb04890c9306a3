using Gala.Client.Foundation.Text;
using Gala.Engine;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.Client.Business;

/// <summary>
/// The groups of the shared dress template's part menu that open a third level (head, bracelets, held things,
/// special pieces, neck), each with the text id of its first button's label, and the filling of that level's
/// buttons, which the shop's editor and the championship's screen share.
/// </summary>
public static class KaufhausThirdMenu
{
    public const string HeadText = "60297", BraceletText = "60304", HandheldText = "60312", SpecialText = "60318", NeckText = "60302";

    /// <summary>A group's kinds by name and the first label's text id; none for a kind that is no group.</summary>
    public static (string FirstText, string[] Kinds)? Group(K kind) => kind switch
    {
        K.UnitHead => (HeadText, ["UnitHat", "UnitMask", "UnitHairpin", "UnitGlass", "UnitTattoo"]),
        K.UnitBracelet => (BraceletText, ["UnitLeftlove", "UnitRightlove", "UnitBothhand"]),
        K.UnitHandheld => (HandheldText, ["UnitLefthold", "UnitRighthold", "UnitBothhold"]),
        K.UnitSpecial => (SpecialText, ["UnitFront", "UnitSkin", "UnitBack", "UnitAss", "UnitFurnishingFront", "UnitFurnishingBack"]),
        K.UnitNeck => (NeckText, ["UnitScarf", "UnitNecklace"]),
        _ => null,
    };

    /// <summary>
    /// One button per kind of the group, labelled from consecutive texts, tapping through <paramref name="tap"/>,
    /// pressable only when <paramref name="menus"/> holds its kind; the buttons beyond the group hidden.
    /// </summary>
    public static void Fill(SceneObject root, string firstText, string[] names, IReadOnlyDictionary<K, int> menus, Action<string> tap)
    {
        int first = FontTool.tryParse(firstText);
        for (int i = 0; i < L.ThirdButtons; i++)
        {
            var button = L.ThirdButton.Get(root, i);
            button.SceneObject.SetActive(i < names.Length);
            if (i >= names.Length) continue;
            string name = names[i];
            var kind = Enum.Parse<K>(name);
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => tap(name));
            L.ThirdLabel.Get(root, i).Content = (first + i).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (button.SceneObject.GetComponent<ProductsClothShowView>() is { } holder) holder.mClothId = (int)kind;
            button.Interactable = menus.ContainsKey(kind);
        }
    }
}
