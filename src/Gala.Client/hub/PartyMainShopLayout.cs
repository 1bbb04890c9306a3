using Gala.Client.Ball;
using Gala.Client.Ball.Dialogue;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The shop street: the street (its player-run shop entry), the four shopkeepers (each with her picture), the
/// exit, the top title, the dialogue panel (her picture area, the text box, the three choices), the lower title and
/// the awning, which start-up moves under the street.
/// </summary>
public static class PartyMainShopLayout
{
    public const string Template = "Prefab/MainMenu/Shop";
    public const int Keepers = 4, Choices = 3;
    public static readonly TemplateLayout Of = new(nameof(PartyMainShopLayout), Template);

    public static readonly ChildPath<PartyMainShop> Shop = Of.Child<PartyMainShop>("");
    public static readonly ChildPath Street = Of.Child("Street");
    public static readonly ChildPath<Button> KaufhausEntry = Of.Child<Button>("Street/Kaufhaus");
    public static readonly ChildPath<Button> Keeper = Of.Rows<Button>("Keepers/*", Keepers);
    public static readonly ChildPath<Image> KeeperPicture = Of.Rows<Image>("Keepers/*/Picture", Keepers);
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");
    public static readonly ChildPath TitleTop = Of.Child("TitleTop");
    public static readonly ChildPath Dialog = Of.Child("shopSelect");
    public static readonly ChildPath<PartyDialogPlayer> Speaker = Of.Child<PartyDialogPlayer>("shopSelect/Speaker");
    public static readonly ChildPath<Image> Stand = Of.Child<Image>("shopSelect/Speaker/Stand");
    public static readonly ChildPath<Text> SpeakerName = Of.Child<Text>("shopSelect/Speaker/Plate/Name");
    public static readonly ChildPath<TalkWord> Words = Of.Child<TalkWord>("shopSelect/Talk");
    public static readonly ChildPath<Text> WordText = Of.Child<Text>("shopSelect/Talk/Word");
    public static readonly ChildPath<Button> Choice = Of.Rows<Button>("shopSelect/Choices/*", Choices);
    public static readonly ChildPath<Text> ChoiceText = Of.Rows<Text>("shopSelect/Choices/*/Text", Choices);
    /// <summary>The third choice, by the name the guide finds it under.</summary>
    public static readonly ChildPath<Button> Option3 = Of.Child<Button>("shopSelect/Choices/Option3");
    public static readonly ChildPath<Guide.FirstOpenShop> Guide = Of.Child<Guide.FirstOpenShop>("");
    public static readonly ChildPath TitleButtons = Of.Child("TitleButtons");
    public static readonly ChildPath Awning = Of.Child("Awning");
}
