/*
 * Maps the mailbox template to child paths that the MailBoxMgr code resolves against Root each
 * time it needs a widget. Get yields the typed component, while Find yields the scene object,
 * which the callers show or hide. The new and the read list have their own rows and pagers, and
 * the list code picks between them by type, 1 for new and 2 for read.
 */
using Gala.Engine;

namespace Gala.Client.Social.Mail;

/// <summary>
/// The mailbox "Prefab/MailBox/MailBoxPlane": the exit, take-all with its caption, the new list of seven rows,
/// the empty tip, the read panel (its list, the edit buttons, the delete confirmation and its pager), the two
/// tabs and the new pager.
/// </summary>
public static class MailBoxLayout
{
    public const string Template = "Prefab/MailBox/MailBoxPlane";
    /// <summary>
    /// Sizes both row paths. The list code asks for rows 0 to PageSize - 1, so a PageSize above
    /// this number would reach past the declared rows.
    /// </summary>
    public const int Rows = 7;
    public static readonly TemplateLayout Of = new(nameof(MailBoxLayout), Template);

    public static readonly ChildPath<MailBoxMgr> Box = Of.Child<MailBoxMgr>("");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");
    public static readonly ChildPath<Button> TakeAll = Of.Child<Button>("TakeAll");
    public static readonly ChildPath<Text> TakeAllLabel = Of.Child<Text>("TakeAll/Text");
    public static readonly ChildPath<Text> TakeAllCaption = Of.Child<Text>("TakeAllCaption");
    public static readonly ChildPath NewList = Of.Child("NewList");
    public static readonly ChildPath<MialItem> NewRow = Of.Rows<MialItem>("NewList/Content/*", Rows);
    public static readonly ChildPath EmptyTip = Of.Child("EmptyTip");
    public static readonly ChildPath ReadPanel = Of.Child("ReadPanel");
    public static readonly ChildPath<MialItem> ReadRow = Of.Rows<MialItem>("ReadPanel/ReadList/Content/*", Rows);
    public static readonly ChildPath<Button> Edit = Of.Child<Button>("ReadPanel/Edit");
    public static readonly ChildPath<Button> SelectAll = Of.Child<Button>("ReadPanel/SelectAll");
    public static readonly ChildPath<Button> DeselectAll = Of.Child<Button>("ReadPanel/DeselectAll");
    public static readonly ChildPath<Button> DeleteSelected = Of.Child<Button>("ReadPanel/DeleteSelected");
    public static readonly ChildPath<Button> FinishEdit = Of.Child<Button>("ReadPanel/FinishEdit");
    public static readonly ChildPath DeleteConfirm = Of.Child("ReadPanel/DeleteConfirm");
    public static readonly ChildPath<Button> DeleteYes = Of.Child<Button>("ReadPanel/DeleteConfirm/Prompt/Yes");
    public static readonly ChildPath<Button> DeleteNo = Of.Child<Button>("ReadPanel/DeleteConfirm/Prompt/No");
    /// <summary>
    /// Lies inside ReadPanel and so goes out of sight with it; within the open panel SpliteClass
    /// hides it for an empty list and shows it otherwise.
    /// </summary>
    public static readonly ChildPath ReadPager = Of.Child("ReadPanel/Pager");
    public static readonly ChildPath<Button> ReadPrevious = Of.Child<Button>("ReadPanel/Pager/Previous");
    public static readonly ChildPath<Button> ReadNext = Of.Child<Button>("ReadPanel/Pager/Next");
    public static readonly ChildPath<Text> ReadPage = Of.Child<Text>("ReadPanel/Pager/Page");
    public static readonly ChildPath<Button> NewTab = Of.Child<Button>("NewTab");
    public static readonly ChildPath<Button> ReadTab = Of.Child<Button>("ReadTab");
    /// <summary>
    /// Lies beside NewList, not inside it, so hiding the list leaves the pager standing; the switch
    /// to the read tab has to hide it separately.
    /// </summary>
    public static readonly ChildPath NewPager = Of.Child("NewPager");
    public static readonly ChildPath<Button> NewPrevious = Of.Child<Button>("NewPager/Previous");
    public static readonly ChildPath<Button> NewNext = Of.Child<Button>("NewPager/Next");
    public static readonly ChildPath<Text> NewPage = Of.Child<Text>("NewPager/Page");
}
