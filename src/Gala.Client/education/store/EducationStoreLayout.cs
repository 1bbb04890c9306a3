using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// The education store: the background, the title, the buy button, the goods list, the picture of goods that are
/// not clothes, the body showcase with the goods' name, the four coin slots (icon, amount), the kind tab area
/// (its backing and the "Kind_view" group of tabs) and the exit button.
/// </summary>
public static class EducationStoreLayout
{
    public const string Template = EducationView.EducationStory_path;
    public const string CellTemplate = "Prefab/Kaufhaus/Education/EducationGoodsItem";
    public const int CoinSlots = 4;
    public static readonly TemplateLayout Of = new(nameof(EducationStoreLayout), Template);

    public static readonly ChildPath<EducationStore> Store = Of.Child<EducationStore>("");
    public static readonly ChildPath<Image> Back = Of.Child<Image>("Back");
    public static readonly ChildPath<Button> Buy = Of.Child<Button>("Buy");
    public static readonly ChildPath<NpcManage> List = Of.Child<NpcManage>("Goods/Content");
    public static readonly ChildPath Goods = Of.Child("Goods");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture");
    public static readonly ChildPath Body = Of.Child("Preview/Preview");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Preview/Name");
    public static readonly ChildPath Coins = Of.Rows("Coins/*", CoinSlots);
    public static readonly ChildPath<Image> CoinIcon = Of.Rows<Image>("Coins/*/Icon", CoinSlots);
    public static readonly ChildPath<Text> CoinAmount = Of.Rows<Text>("Coins/*/Amount", CoinSlots);
    public static readonly ChildPath KindBack = Of.Child("KindBack");
    public static readonly ChildPath KindView = Of.Child("Kind_view");
    /// <summary>The kind tabs, one per goods kind in kind order.</summary>
    public static readonly ChildPath<Button> KindTabs = Of.Rows<Button>("Kind_view/*", StoreBilEducation.Kinds);
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
}
