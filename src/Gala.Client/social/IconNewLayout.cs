/*
 * Names the parts of a borrow-list row as typed paths, so other code reaches them without
 * repeating path strings. Each path is made from Of, and a slash steps down to a nested child, as
 * in the two mark labels.
 */
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>A row of the borrow list: background, icon, frame (the tap), nickname, the recommended and the borrowed mark.</summary>
public static class IconNewLayout
{
    /// <summary>
    /// HttpClientFriendsGetter.IconTemplate holds the same literal; change both together.
    /// </summary>
    public const string Template = "Prefab/IconNew";
    /// <summary>
    /// Must stay above the paths: static initializers run in textual order, so a path declared
    /// earlier would find Of null.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(IconNewLayout), Template);

    public static readonly ChildPath<IconView> View = Of.Child<IconView>("");
    public static readonly ChildPath<FriendBorrow> Borrow = Of.Child<FriendBorrow>("");
    public static readonly ChildPath<Image> Back = Of.Child<Image>("Back");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath<Button> Frame = Of.Child<Button>("Frame");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Image> Pushed = Of.Child<Image>("Pushed");
    public static readonly ChildPath<Text> PushedLabel = Of.Child<Text>("Pushed/Text");
    public static readonly ChildPath<Image> Borrowed = Of.Child<Image>("Borrowed");
    public static readonly ChildPath<Text> BorrowedLabel = Of.Child<Text>("Borrowed/Text");
}
