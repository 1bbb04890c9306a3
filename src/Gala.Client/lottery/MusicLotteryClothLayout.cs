using Gala.Client.Foundation.Ui;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// The prize pick: the backdrop 0, the panel 1, the tab column 2 (nine tabs, each a label and the marker's
/// place), the cloth list 3 and the material list 4 (each a scroll view over a recycling list), exit 5, confirm 6
/// (its child 1 the picks count), the doll area 7 (the doll at its child 0, then three ornaments), the material
/// preview 8, the rarity menu 9, the rarity sort 10 and the search button 11.
/// </summary>
public static class MusicLotteryClothLayout
{
    public const string Template = "Prefab/Shop/MusicLotteryCloth";
    public const int Tabs = 9;
    public static readonly TemplateLayout Of = new(nameof(MusicLotteryClothLayout), Template);

    public static readonly ChildPath<Image> Backdrop = Of.Child<Image>("Back");
    public static readonly ChildPath<VerticalLayoutGroup> TabColumn = Of.Child<VerticalLayoutGroup>("Tabs");
    public static readonly ChildPath<Button> Tab = Of.Rows<Button>("Tabs/*", Tabs);
    public static readonly ChildPath<Text> TabLabel = Of.Rows<Text>("Tabs/*/Label", Tabs);
    public static readonly ChildPath TabMarker = Of.Child("Tabs/Tab0/Marker");
    public static readonly ChildPath<ScrollRect> Clothes = Of.Child<ScrollRect>("Clothes");
    public static readonly ChildPath<NpcManage> ClothList = Of.Child<NpcManage>("Clothes/Content");
    public static readonly ChildPath<ScrollRect> Materials = Of.Child<ScrollRect>("Materials");
    public static readonly ChildPath<NpcManage> MaterialList = Of.Child<NpcManage>("Materials/Content");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Close");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("Confirm");
    public static readonly ChildPath<Text> Picks = Of.Child<Text>("Confirm/Picks");
    public static readonly ChildPath Doll = Of.Child("Doll");
    public static readonly ChildPath<ShowClothBody> Body = Of.Child<ShowClothBody>("Doll/Preview");
    public static readonly ChildPath Figure = Of.Child("Doll/Preview/Figure");
    public static readonly ChildPath[] Ornaments = [Of.Child("Doll/Pedestal", "Pedestal"), Of.Child("Doll/NamePlate", "NamePlate"), Of.Child("Doll/Sparkle", "Sparkle")];
    public static readonly ChildPath<Text> ClothName = Of.Child<Text>("Doll/Preview/Name");
    public static readonly ChildPath<Image> MaterialPreview = Of.Child<Image>("MaterialPreview");
    public static readonly ChildPath<Button> RarityMenu = Of.Child<Button>("RarityMenu");
    public static readonly ChildPath<Button> RaritySort = Of.Child<Button>("RaritySort");
    public static readonly ChildPath<Button> Search = Of.Child<Button>("Search");
}
