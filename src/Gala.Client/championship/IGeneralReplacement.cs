using Gala.Client.Codex;
using Gala.Client.Data.Clothes;

namespace Gala.Client.Championship;

/// <summary>
/// Where a dress editor's logic gets the clothes and suits it may offer, so the same logic runs over any
/// feature's wardrobe. The logic finds its source in the controller registry by the editor mode's name.
/// </summary>
public interface IGeneralReplacement
{
    /// <summary>The cloth of an id, or null.</summary>
    ClothModle? GetClothModleObject(int id);

    /// <summary>The suit (or saved outfit) of an id, or null.</summary>
    Suit? GetSuitModleObject(int id);

    /// <summary>The ids a menu of these kinds offers; suit menus give suit ids.</summary>
    List<int> GetClothCustomizeProductsType(IllustrationsClothTypeEnum[] kinds, BodyTypeEnum bodyType, List<string>? bodyTags);

    /// <summary>The id at a list position.</summary>
    int GetClothId(int index);

    /// <summary>The editor is left by its exit, or after a defence outfit was saved; not when leaving for a duel.</summary>
    void IExit();
}
