namespace Gala.Client.Codex;

// The tab menu: the jewelry level, and the groups that open a third level with the finer cloth menus.
public partial class IllustrationsUnit
{
    public static readonly IllustrationsClothTypeEnum[] JewelryLevel =
    [
        IllustrationsClothTypeEnum.UnitEarrings, IllustrationsClothTypeEnum.UnitBelt, IllustrationsClothTypeEnum.UnitPartner,
        IllustrationsClothTypeEnum.UnitPetFront, IllustrationsClothTypeEnum.UnitPetBack, IllustrationsClothTypeEnum.UnitPartnerFront,
        IllustrationsClothTypeEnum.UnitHead, IllustrationsClothTypeEnum.UnitBracelet, IllustrationsClothTypeEnum.UnitHandheld,
        IllustrationsClothTypeEnum.UnitSpecial, IllustrationsClothTypeEnum.UnitNeck,
    ];

    public static readonly IllustrationsClothTypeEnum[] Groups =
    [
        IllustrationsClothTypeEnum.UnitHead, IllustrationsClothTypeEnum.UnitBracelet, IllustrationsClothTypeEnum.UnitHandheld,
        IllustrationsClothTypeEnum.UnitSpecial, IllustrationsClothTypeEnum.UnitNeck,
    ];

    /// <summary>Each group's kinds, in the order of <see cref="Groups"/>.</summary>
    public static readonly IllustrationsClothTypeEnum[][] GroupKinds =
    [
        [IllustrationsClothTypeEnum.UnitHat, IllustrationsClothTypeEnum.UnitMask, IllustrationsClothTypeEnum.UnitHairpin,
            IllustrationsClothTypeEnum.UnitGlass, IllustrationsClothTypeEnum.UnitTattoo],
        [IllustrationsClothTypeEnum.UnitLeftlove, IllustrationsClothTypeEnum.UnitRightlove, IllustrationsClothTypeEnum.UnitBothhand],
        [IllustrationsClothTypeEnum.UnitLefthold, IllustrationsClothTypeEnum.UnitRighthold, IllustrationsClothTypeEnum.UnitBothhold],
        [IllustrationsClothTypeEnum.UnitFront, IllustrationsClothTypeEnum.UnitSkin, IllustrationsClothTypeEnum.UnitBack,
            IllustrationsClothTypeEnum.UnitAss, IllustrationsClothTypeEnum.UnitFurnishingFront, IllustrationsClothTypeEnum.UnitFurnishingBack],
        [IllustrationsClothTypeEnum.UnitScarf, IllustrationsClothTypeEnum.UnitNecklace],
    ];

    /// <summary>How much an open group lengthens the tab list: one tab row of 150 per kind.</summary>
    public static readonly float[] GroupHeights = [750, 450, 450, 900, 300];

    private static int GroupIndex(IllustrationsClothTypeEnum c) => Array.IndexOf(Groups, c);
}
