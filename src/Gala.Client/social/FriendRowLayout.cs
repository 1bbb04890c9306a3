/*
 * Maps the two row templates of the friends list to typed child paths, which FriendRows resolves
 * against each row it creates. Several paths name the same child and differ only in the component
 * they fetch. A friend row opens from its portrait and a request row from its separate Open child,
 * so the number, the panel switch and the button sit on different children in the two.
 */
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>A friend row and a request row: both show level, nickname, clothes collected and the VIP badge; they differ in the opening widget.</summary>
public static class FriendRowLayout
{
    public const string FriendTemplate = "Prefab/Friend/FriendPerfab", RequestTemplate = "Prefab/Friend/NewFriendPerfab";
    /// <summary>
    /// Static fields are set in textual order, so both layouts must stay above the paths built from
    /// them; below, they would still be null.
    /// </summary>
    public static readonly TemplateLayout Friend = new(nameof(FriendRowLayout) + ".Friend", FriendTemplate);
    public static readonly TemplateLayout Request = new(nameof(FriendRowLayout) + ".Request", RequestTemplate);

    public static readonly ChildPath<Image> Portrait = Friend.Child<Image>("Portrait");
    /// <summary>
    /// Holds the friend's position in the friend list, rewritten whenever the row is redrawn.
    /// </summary>
    public static readonly ChildPath<FriendNO> PortraitNumber = Friend.Child<FriendNO>("Portrait");
    public static readonly ChildPath<ChangeUI> PortraitOpen = Friend.Child<ChangeUI>("Portrait");
    public static readonly ChildPath<Button> PortraitButton = Friend.Child<Button>("Portrait");
    public static readonly ChildPath<Text> Level = Friend.Child<Text>("Level");
    public static readonly ChildPath<Text> Nickname = Friend.Child<Text>("Nickname");
    public static readonly ChildPath<Text> Cloth = Friend.Child<Text>("Cloth");
    public static readonly ChildPath<Image> Vip = Friend.Child<Image>("Vip");
    public static readonly ChildPath<Text> VipLabel = Friend.Child<Text>("Vip/Label");
    public static readonly ChildPath<Text> VipValue = Friend.Child<Text>("Vip/Value");

    public static readonly ChildPath<Image> RequestPortrait = Request.Child<Image>("Portrait");
    /// <summary>
    /// Holds the requester's account id, not a list position as on a friend row.
    /// </summary>
    public static readonly ChildPath<FriendNO> OpenNumber = Request.Child<FriendNO>("Open");
    public static readonly ChildPath<ChangeUI> OpenPanel = Request.Child<ChangeUI>("Open");
    public static readonly ChildPath<Button> OpenButton = Request.Child<Button>("Open");
    public static readonly ChildPath<Text> RequestLevel = Request.Child<Text>("Level");
    public static readonly ChildPath<Text> RequestNickname = Request.Child<Text>("Nickname");
    public static readonly ChildPath<Text> RequestCloth = Request.Child<Text>("Cloth");
    public static readonly ChildPath<Image> RequestVip = Request.Child<Image>("Vip");
    public static readonly ChildPath<Text> RequestVipLabel = Request.Child<Text>("Vip/Label");
    public static readonly ChildPath<Text> RequestVipValue = Request.Child<Text>("Vip/Value");
}
