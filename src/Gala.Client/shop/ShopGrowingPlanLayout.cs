using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The growth plan's window: the plan tabs (each with its red dot) and the sale time on the frame, the nine level
/// cells (frame, reward picture, claim button with its label, reward words), buy with its label, the previous
/// and next goods, the plan's words, close, and the hint prompt with its words and close.
/// </summary>
public static class ShopGrowingPlanLayout
{
    public const string Template = "Prefab/MainMenu/ShopGrowingPlan";
    public const int Tabs = 4, Levels = 9;
    public static readonly TemplateLayout Of = new(nameof(ShopGrowingPlanLayout), Template);

    public static readonly ChildPath<SpritePackerAtla> Packer = Of.Child<SpritePackerAtla>("");
    public static readonly ChildPath TabBar = Of.Child("Tabs");
    public static readonly ChildPath<Button> Tab = Of.Rows<Button>("Tabs/*", Tabs);
    public static readonly ChildPath<Text> TabLabel = Of.Rows<Text>("Tabs/*/Text", Tabs);
    public static readonly ChildPath TabBadge = Of.Rows("Tabs/*/Badge", Tabs);
    public static readonly ChildPath<Text> SaleTime = Of.Child<Text>("Tabs/SaleTime");
    public static readonly ChildPath Level = Of.Rows("Levels/*", Levels);
    public static readonly ChildPath<Image> LevelFrame = Of.Rows<Image>("Levels/*/Body/Frame", Levels);
    public static readonly ChildPath<Image> LevelIcon = Of.Rows<Image>("Levels/*/Body/Icon", Levels);
    public static readonly ChildPath<Button> LevelClaim = Of.Rows<Button>("Levels/*/Body/Claim", Levels);
    public static readonly ChildPath<Text> LevelClaimLabel = Of.Rows<Text>("Levels/*/Body/Claim/Text", Levels);
    public static readonly ChildPath<Text> LevelReward = Of.Rows<Text>("Levels/*/Body/Reward", Levels);
    public static readonly ChildPath<Button> Buy = Of.Child<Button>("Buy");
    public static readonly ChildPath<Text> BuyLabel = Of.Child<Text>("Buy/Text");
    public static readonly ChildPath<Button> Last = Of.Child<Button>("Last");
    public static readonly ChildPath<Text> LastLabel = Of.Child<Text>("Last/Text");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("Next");
    public static readonly ChildPath<Text> NextLabel = Of.Child<Text>("Next/Text");
    public static readonly ChildPath<Text> Words = Of.Child<Text>("Words");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath Hint = Of.Child("Hint");
    public static readonly ChildPath<Text> HintText = Of.Child<Text>("Hint/Text");
    public static readonly ChildPath<Button> HintClose = Of.Child<Button>("Hint/Close");
}
