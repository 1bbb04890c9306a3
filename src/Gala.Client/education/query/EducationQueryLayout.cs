using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>The partner query: its list with the close, sort and search buttons, the sort panel and the partner card.</summary>
public static class EducationQueryLayout
{
    public const string Template = EducationView.KaufhausEducationQuery_path;
    public static readonly TemplateLayout Of = new(nameof(EducationQueryLayout), Template);

    public static readonly ChildPath<Button> Close_btn = Of.Child<Button>("Back/Close");
    public static readonly ChildPath<Button> Sort_btn = Of.Child<Button>("Back/Sort");
    public static readonly ChildPath<Button> Select_btn = Of.Child<Button>("Back/Search");
    public static readonly ChildPath<EducationQueryNpcScroll> List = Of.Child<EducationQueryNpcScroll>("Back/List");
    public static readonly ChildPath<NpcManage> Rows = Of.Child<NpcManage>("Back/List/Content");
    public static readonly ChildPath Property = Of.Child("Property");
    /// <summary>The sort panel's buttons: the default order, then one per attribute word, named by it.</summary>
    public static readonly ChildPath<Button> PropertyButtons = Of.Rows<Button>("Property/Panel/*", 11);
    public static readonly ChildPath<EducationNpcIntroduce> NpcIntroduce = Of.Child<EducationNpcIntroduce>("NpcIntroduce");
    public static readonly ChildPath<Text> IntroduceName = Of.Child<Text>("NpcIntroduce/Panel/Name");
    public static readonly ChildPath<Button> NpcIntroduce_Close = Of.Child<Button>("NpcIntroduce/Panel/Close");

    // The partner card: the on-top toggle, the painting button and the two tab buttons.
    public static readonly ChildPath<Toggle> Stick = Of.Child<Toggle>("NpcIntroduce/Panel/Stick");
    public static readonly ChildPath<Button> Painting = Of.Child<Button>("NpcIntroduce/Panel/Painting");
    public static readonly ChildPath<Button> Award = Of.Child<Button>("NpcIntroduce/Panel/Award");
    public static readonly ChildPath<Button> Propfind = Of.Child<Button>("NpcIntroduce/Panel/Propfind");

    /// <summary>The card's attribute rows, one per attribute: name, level of limit, the bar's fill and the story mark.</summary>
    public const int AttributeRows = 10;
    public static readonly ChildPath PropertyList = Of.Child("NpcIntroduce/Panel/PropertyList");
    public static readonly ChildPath<Text> PropertyName = Of.Rows<Text>("NpcIntroduce/Panel/PropertyList/*/Name", AttributeRows);
    public static readonly ChildPath<Text> PropertyLevel = Of.Rows<Text>("NpcIntroduce/Panel/PropertyList/*/Level", AttributeRows);
    public static readonly ChildPath<Image> PropertyBar = Of.Rows<Image>("NpcIntroduce/Panel/PropertyList/*/Bar/Fill", AttributeRows);
    public static readonly ChildPath PropertyStory = Of.Rows("NpcIntroduce/Panel/PropertyList/*/Story", AttributeRows);

    /// <summary>
    /// The card's growth-reward rows: the row's own image, the attribute and level the story opens at, its title, the
    /// lock, the gift (a text for experience, the cloth icon with its stars, any other icon, the claim button, the
    /// count) and the received mark.
    /// </summary>
    public const int RewardRows = 5;
    public static readonly ChildPath AwardList = Of.Child("NpcIntroduce/Panel/AwardList");
    public static readonly ChildPath<Image> AwardRow = Of.Rows<Image>("NpcIntroduce/Panel/AwardList/*", RewardRows);
    public static readonly ChildPath<Text> AwardAttribute = Of.Rows<Text>("NpcIntroduce/Panel/AwardList/*/Attribute", RewardRows);
    public static readonly ChildPath<Text> AwardLevel = Of.Rows<Text>("NpcIntroduce/Panel/AwardList/*/Level/Text", RewardRows);
    public static readonly ChildPath<Text> AwardTitle = Of.Rows<Text>("NpcIntroduce/Panel/AwardList/*/Title", RewardRows);
    public static readonly ChildPath AwardLock = Of.Rows("NpcIntroduce/Panel/AwardList/*/Lock", RewardRows);
    public static readonly ChildPath<Text> AwardGiftText = Of.Rows<Text>("NpcIntroduce/Panel/AwardList/*/Gift/Text", RewardRows);
    public static readonly ChildPath<Image> AwardCloth = Of.Rows<Image>("NpcIntroduce/Panel/AwardList/*/Gift/Cloth", RewardRows);
    public static readonly ChildPath AwardStars = Of.Rows("NpcIntroduce/Panel/AwardList/*/Gift/Cloth/Stars", RewardRows);
    public static readonly ChildPath<Image> AwardIcon = Of.Rows<Image>("NpcIntroduce/Panel/AwardList/*/Gift/Icon", RewardRows);
    public static readonly ChildPath<Button> AwardClaim = Of.Rows<Button>("NpcIntroduce/Panel/AwardList/*/Gift/Claim", RewardRows);
    public static readonly ChildPath<Text> AwardCount = Of.Rows<Text>("NpcIntroduce/Panel/AwardList/*/Gift/Count", RewardRows);
    public static readonly ChildPath AwardGot = Of.Rows("NpcIntroduce/Panel/AwardList/*/Got", RewardRows);

    /// <summary>The painting over the card: the picture, its lower layer inside it, and its close button.</summary>
    public static readonly ChildPath Npc_painting = Of.Child("NpcIntroduce/Npc_painting");
    public static readonly ChildPath<Button> Npc_paintingClose = Of.Child<Button>("NpcIntroduce/Npc_painting/Close");
    public static readonly ChildPath<Image> Npc_Top = Of.Child<Image>("NpcIntroduce/Npc_painting/Npc_Top");
    public static readonly ChildPath<Image> Npc_Btn = Of.Child<Image>("NpcIntroduce/Npc_painting/Npc_Top/Npc_Btn");

    /// <summary>The card's message panel, its text and the button that puts it away.</summary>
    public static readonly ChildPath Tip = Of.Child("NpcIntroduce/Tip");
    public static readonly ChildPath<Text> TipText = Of.Child<Text>("NpcIntroduce/Tip/Panel/Text");
    public static readonly ChildPath<Button> TipOk = Of.Child<Button>("NpcIntroduce/Tip/Panel/Ok");

    /// <summary>The stars of a reward row's cloth icon, from the icon itself.</summary>
    public static SceneObject? ClothStarsOf(SceneObject clothIcon) =>
        clothIcon.ChildrenList.FirstOrDefault(c => !c.IsDestroyed && c.Name == "Stars");
}
