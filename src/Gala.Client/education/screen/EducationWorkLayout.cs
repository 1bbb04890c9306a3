/*
 * Names the places in the work detail's template, so that code reaches its nodes through typed
 * paths instead of repeating path strings. The fields are static and hold no scene objects: a
 * caller passes the root of a live work detail to Get or Find and receives the node or component
 * under it. Paths made with Child lead to one node, while those made with Rows also need an index
 * that picks the row. EducationParentItem.Pick works this way, using one slot index across several
 * slot paths to fill in the chosen partner.
 */
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// The work detail: title, position and arrows, the work's name and text, the friend and follower panels, the
/// countdown and the wait time, the four partner slots, the gift slots, the cost line and the action button.
/// </summary>
public static class EducationWorkLayout
{
    public const string Template = EducationTaskScroll.EducationWrok_path;
    /// <summary>
    /// Slots agrees with the dispatch conditions of a work row, which are numbered 1 to 4, while
    /// slot indexes here run from 0 to 3.
    /// </summary>
    public const int Slots = 4, Gifts = 4;
    public static readonly TemplateLayout Of = new(nameof(EducationWorkLayout), Template);

    public static readonly ChildPath<Image> Title = Of.Child<Image>("Frame/Title");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Frame/Close");
    public static readonly ChildPath<Text> Position = Of.Child<Text>("Frame/Position");
    public static readonly ChildPath<Button> Left = Of.Child<Button>("Frame/Left");
    public static readonly ChildPath<Button> Right = Of.Child<Button>("Frame/Right");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Frame/Name");
    public static readonly ChildPath FriendIcon = Of.Child("Frame/FriendIcon");
    public static readonly ChildPath<Image> FriendPicture = Of.Child<Image>("Frame/FriendIcon/Picture");
    public static readonly ChildPath<Text> FriendName = Of.Child<Text>("Frame/FriendIcon/Name");
    public static readonly ChildPath OutTime = Of.Child("Frame/OutTime");
    public static readonly ChildPath<EducationOutTime> OutTime_txt = Of.Child<EducationOutTime>("Frame/OutTime/Text");
    public static readonly ChildPath<Text> Text = Of.Child<Text>("Frame/Introduce/Text");
    /// <summary>
    /// Shares its path with the text above: one node, read through two component types, so moving
    /// that node means changing both paths.
    /// </summary>
    public static readonly ChildPath<SetFountContent> Introduce = Of.Child<SetFountContent>("Frame/Introduce/Text");
    /// <summary>The four partner slots; code names each shown slot by its index, so they are found by position.</summary>
    public static readonly ChildPath NpcList = Of.Rows("Frame/NpcSelect/*", Slots);
    /// <summary>
    /// The index takes the place of the star, so index 2 leads to the head inside the third child
    /// of NpcSelect. The slot paths below follow the same order and must be used with the same
    /// index.
    /// </summary>
    public static readonly ChildPath<Image> SlotHead = Of.Rows<Image>("Frame/NpcSelect/*/Face/Head", Slots);
    public static readonly ChildPath<Image> SlotAddImage = Of.Rows<Image>("Frame/NpcSelect/*/Face/Add", Slots);
    /// <summary>
    /// Sits on the same node as SlotAddImage. Picking a partner only fades that image to an alpha
    /// of 0.01 and leaves the node active, so this button can still be tapped to choose again.
    /// </summary>
    public static readonly ChildPath<Button> SlotAdd = Of.Rows<Button>("Frame/NpcSelect/*/Face/Add", Slots);
    public static readonly ChildPath<Text> SlotAddMark = Of.Rows<Text>("Frame/NpcSelect/*/Face/Add/Text", Slots);
    public static readonly ChildPath SlotMark = Of.Rows("Frame/NpcSelect/*/Label/Mark", Slots);
    public static readonly ChildPath<Text> SlotText = Of.Rows<Text>("Frame/NpcSelect/*/Label/Text", Slots);
    public static readonly ChildPath AwardList = Of.Rows("Frame/Gifts/*", Gifts);
    public static readonly ChildPath<Text> GiftText = Of.Rows<Text>("Frame/Gifts/*/Text", Gifts);
    public static readonly ChildPath GiftMark = Of.Rows("Frame/Gifts/*/Mark", Gifts);
    public static readonly ChildPath<Image> ExpendMoney = Of.Child<Image>("Frame/Expend/Icon");
    public static readonly ChildPath<Text> Expend_txt = Of.Child<Text>("Frame/Expend/Text");
    public static readonly ChildPath WaitTime = Of.Child("Frame/WaitTime");
    public static readonly ChildPath<Text> Expend_time = Of.Child<Text>("Frame/WaitTime/Text");
    public static readonly ChildPath<Button> Receive_btn = Of.Child<Button>("Frame/Receive");
    /// <summary>
    /// The picture on the node that also carries Receive_btn; hiding that node would hide both.
    /// </summary>
    public static readonly ChildPath<Image> ReceiveImage = Of.Child<Image>("Frame/Receive");
    public static readonly ChildPath<Text> ReceiveLabel = Of.Child<Text>("Frame/Receive/Text");
    public static readonly ChildPath Loading_fre = Of.Child("Frame/Follower");
    public static readonly ChildPath<Image> FollowerPicture = Of.Child<Image>("Frame/Follower/Picture");
    public static readonly ChildPath<Text> FollowerName = Of.Child<Text>("Frame/Follower/Name");
}
