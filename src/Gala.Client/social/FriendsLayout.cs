/*
 * Names the places in the friends screen's template that the social code reads and switches. A
 * typed path gives its component through Get and its scene object through Find, while an untyped
 * one is used for the object alone, mostly to show or hide a panel. Callers pass the live screen
 * from FriendScreen.Root, which is null once the scene is gone, so they test it first. The path
 * texts have to agree with the template's child names, odd spellings included.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>The friends scene: the main panel, the information panel, the add-friend panel, the delete confirmation and the prompt layer.</summary>
public static class FriendsLayout
{
    public const string Template = "Prefab/Friend/MainMenu_Friends";
    /// <summary>
    /// FriendScreen.Root searches the scene for this name. If the created screen were called
    /// anything else, Root would be null and the panel switches and row builders would silently do
    /// nothing.
    /// </summary>
    public const string RootName = "MainMenu_Friends(Clone)";
    /// <summary>
    /// Has to stay above the paths: static fields are set in textual order, and each path below is
    /// made from this one.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(FriendsLayout), Template);

    public static readonly ChildPath<StartGetFriends> Start = Of.Child<StartGetFriends>("");
    public static readonly ChildPath<ChangeUI> Panels = Of.Child<ChangeUI>("");
    public static readonly ChildPath MainPanel = Of.Child("MainPanel");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("MainPanel/Close");
    public static readonly ChildPath<Text> FriendNum = Of.Child<Text>("MainPanel/FriendNum");
    public static readonly ChildPath<Text> FriendLimit = Of.Child<Text>("MainPanel/FriendLimit");
    public static readonly ChildPath<ShowMyUID> MyUid = Of.Child<ShowMyUID>("MainPanel/MyUid");
    /// <summary>
    /// The sort component sits on the parent of the three sort buttons.
    /// </summary>
    public static readonly ChildPath<FriendsSort> Sorts = Of.Child<FriendsSort>("MainPanel/Sorts");
    public static readonly ChildPath<Button> SortLevel = Of.Child<Button>("MainPanel/Sorts/btn_LeveL");
    public static readonly ChildPath<Button> SortCloth = Of.Child<Button>("MainPanel/Sorts/btn_ClothesCollect");
    public static readonly ChildPath<Button> SortAffection = Of.Child<Button>("MainPanel/Sorts/btn_Haogandu");
    /// <summary>
    /// The rows are direct children of this object, and its child count decides whether the empty
    /// tip shows. Anything else placed under it would count as a row and be destroyed with the
    /// rows.
    /// </summary>
    public static readonly ChildPath<DestoryPrefabs> List = Of.Child<DestoryPrefabs>("MainPanel/Scroll/LayoutController");
    /// <summary>
    /// DestoryPrefabs sets this object's active flag on every update, so hiding it that way would
    /// not last. While the add panel is open, ChangeUI makes the image transparent and switches off
    /// the text child below.
    /// </summary>
    public static readonly ChildPath<Image> NoFriendTip = Of.Child<Image>("MainPanel/NoFriendTip");
    public static readonly ChildPath<Text> NoFriendText = Of.Child<Text>("MainPanel/NoFriendTip/Text");
    public static readonly ChildPath<Button> Refresh = Of.Child<Button>("MainPanel/btn_Refresh");
    public static readonly ChildPath<Button> OpenAdd = Of.Child<Button>("MainPanel/btn_OpenAdd");

    public static readonly ChildPath Information = Of.Child("InformationPanel");
    /// <summary>
    /// Lies inside the information panel; ChangeUI looks it up once in Awake and keeps it as
    /// suitshowbody.
    /// </summary>
    public static readonly ChildPath Doll = Of.Child("InformationPanel/Doll");
    public static readonly ChildPath<Button> InformationClose = Of.Child<Button>("InformationPanel/Close");
    public static readonly ChildPath<Text> InfoNickname = Of.Child<Text>("InformationPanel/Card/Nickname");
    public static readonly ChildPath<Text> InfoLevel = Of.Child<Text>("InformationPanel/Card/Level");
    public static readonly ChildPath<Image> InfoVip = Of.Child<Image>("InformationPanel/Card/Vip");
    public static readonly ChildPath<Text> InfoVipLabel = Of.Child<Text>("InformationPanel/Card/Vip/Label");
    public static readonly ChildPath<Text> InfoVipValue = Of.Child<Text>("InformationPanel/Card/Vip/Value");
    public static readonly ChildPath<Text> InfoUnion = Of.Child<Text>("InformationPanel/Card/Union");
    public static readonly ChildPath<Text> InfoIntro = Of.Child<Text>("InformationPanel/Card/Intro");
    public static readonly ChildPath<Text> Nature0 = Of.Child<Text>("InformationPanel/Card/Nature0");
    public static readonly ChildPath<Text> Nature1 = Of.Child<Text>("InformationPanel/Card/Nature1");
    public static readonly ChildPath<Text> Nature2 = Of.Child<Text>("InformationPanel/Card/Nature2");
    public static readonly ChildPath<Text> Nature3 = Of.Child<Text>("InformationPanel/Card/Nature3");
    public static readonly ChildPath<Text> InfoId = Of.Child<Text>("InformationPanel/Card/Id");
    public static readonly ChildPath LastOnline = Of.Child("InformationPanel/Card/LastOnline");
    public static readonly ChildPath<Text> LastOnlineText = Of.Child<Text>("InformationPanel/Card/LastOnline/Text");
    public static readonly ChildPath<Button> Accept = Of.Child<Button>("InformationPanel/Card/Accept");
    public static readonly ChildPath<Button> Refuse = Of.Child<Button>("InformationPanel/Card/Refuse");
    public static readonly ChildPath<Button> Delete = Of.Child<Button>("InformationPanel/Card/Delete");
    public static readonly ChildPath<Button> Restore = Of.Child<Button>("InformationPanel/Card/Restore");

    /// <summary>
    /// The outer object is what ChangeUI switches; the field, the buttons and the success tip lie
    /// in its inner Panel.
    /// </summary>
    public static readonly ChildPath AddPanel = Of.Child("AddFriendsPanel");
    public static readonly ChildPath<InputField> FriendUid = Of.Child<InputField>("AddFriendsPanel/Panel/FriendUIDText");
    /// <summary>
    /// Same child as Add below: this path fetches the component that sends the request, the other
    /// the button.
    /// </summary>
    public static readonly ChildPath<HttpFriendsAdder> Adder = Of.Child<HttpFriendsAdder>("AddFriendsPanel/Panel/btn_Add");
    public static readonly ChildPath<Button> Add = Of.Child<Button>("AddFriendsPanel/Panel/btn_Add");
    public static readonly ChildPath<Button> Search = Of.Child<Button>("AddFriendsPanel/Panel/btn_Search");
    public static readonly ChildPath<Button> AddClose = Of.Child<Button>("AddFriendsPanel/Panel/Close");
    /// <summary>
    /// Has an active flag of its own, which hiding the add panel does not clear.
    /// CloseAddFriendsPanel and CloseTips therefore switch it off themselves, or an old success
    /// would show at the next opening.
    /// </summary>
    public static readonly ChildPath SuccessTip = Of.Child("AddFriendsPanel/Panel/SuccessTip");
    public static readonly ChildPath<Text> SuccessText = Of.Child<Text>("AddFriendsPanel/Panel/SuccessTip/Text");

    /// <summary>
    /// Shown and hidden as a whole by ChangeUI, with both answers on the Prompt child inside it.
    /// </summary>
    public static readonly ChildPath DeletePanel = Of.Child("DeleteFriendsPanel");
    public static readonly ChildPath<Button> DeleteYes = Of.Child<Button>("DeleteFriendsPanel/Prompt/Yes");
    public static readonly ChildPath<Button> DeleteNo = Of.Child<Button>("DeleteFriendsPanel/Prompt/No");
    /// <summary>
    /// FriendPrompts finds the same object by its own constant BackName, so a rename has to change
    /// both.
    /// </summary>
    public static readonly ChildPath Back = Of.Child("PartyMainBack");
}
