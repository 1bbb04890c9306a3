/*
 * Lists where the parts of the main screen sit in its template, as typed paths that EducationView
 * resolves against its own SceneObject. The tabs, list and buttons of the page hang under Back,
 * while the two panels are siblings of Back at the root, so each can be shown or hidden without
 * touching the page.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>The education main screen: its tabs and counters, the list, the buttons, the refresh bar, the refresh confirmation and the help.</summary>
public static class EducationViewLayout
{
    public const string Template = EducationView.Template;
    /// <summary>
    /// Has to stay above the paths, whose initialisers call it in textual order.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(EducationViewLayout), Template);

    public static readonly ChildPath<Image> Back = Of.Child<Image>("Back");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Back/Close");
    /// <summary>The three tab toggles by tab number.</summary>
    public static readonly ChildPath<Toggle> Tabs = Of.Rows<Toggle>("Back/Tabs/*", 3);
    /// <summary>
    /// SetCount fills this and FollowCount together; the third tab has no counter path.
    /// </summary>
    public static readonly ChildPath<Text> AcceptCount = Of.Child<Text>("Back/Tabs/Tab0/Count");
    public static readonly ChildPath<Text> FollowCount = Of.Child<Text>("Back/Tabs/Tab1/Count");
    public static readonly ChildPath<EducationTaskScroll> List = Of.Child<EducationTaskScroll>("Back/List");
    public static readonly ChildPath<NpcManage> Rows = Of.Child<NpcManage>("Back/List/Content");
    public static readonly ChildPath<Button> Query = Of.Child<Button>("Back/Query");
    public static readonly ChildPath<Button> Store = Of.Child<Button>("Back/Store");
    /// <summary>
    /// Separate from the Store button, so Start switches both by store_open.
    /// </summary>
    public static readonly ChildPath StoreDecor = Of.Child("Back/StoreDecor");
    public static readonly ChildPath<Button> Help = Of.Child<Button>("Back/Help");
    /// <summary>
    /// Parent of the countdown text but not of the Refresh button, so hiding it leaves the button
    /// in place. Update also reads its Active state to decide whether to change the label.
    /// </summary>
    public static readonly ChildPath Countdown = Of.Child("Back/RefreshBar/Countdown");
    public static readonly ChildPath<Text> CountdownText = Of.Child<Text>("Back/RefreshBar/Countdown/Text");
    public static readonly ChildPath<Button> Refresh = Of.Child<Button>("Back/RefreshBar/Refresh");
    public static readonly ChildPath<Text> RefreshLabel = Of.Child<Text>("Back/RefreshBar/Refresh/Text");
    public static readonly ChildPath RefreshPanel = Of.Child("RefreshPanel");
    public static readonly ChildPath<Text> RefreshMessage = Of.Child<Text>("RefreshPanel/Panel/Message");
    public static readonly ChildPath<Text> RefreshPrice = Of.Child<Text>("RefreshPanel/Panel/Price");
    /// <summary>
    /// Its listeners are added by RefreshPanelOnclick at each opening, not by WireButtons with
    /// those of the page.
    /// </summary>
    public static readonly ChildPath<Button> RefreshConfirm = Of.Child<Button>("RefreshPanel/Panel/Confirm");
    public static readonly ChildPath<Button> RefreshCancel = Of.Child<Button>("RefreshPanel/Panel/Cancel");
    public static readonly ChildPath HelpPanel = Of.Child("HelpPanel");
    /// <summary>
    /// Filled once in Start, so opening the help only has to switch HelpPanel on.
    /// </summary>
    public static readonly ChildPath<Text> HelpText = Of.Child<Text>("HelpPanel/Panel/Text");
    public static readonly ChildPath<Button> HelpClose = Of.Child<Button>("HelpPanel/Panel/Close");
}
