/*
 * Maps the stage's objects to child paths that hold no object themselves: each is resolved against
 * a stage root when it is used. EarlyGuidesFixture instantiates the template, looks up windows and
 * buttons through these paths, wires the buttons to open and close the windows, and binds the same
 * controls to the guides. A path written out here has to change together with the template, while
 * one built from a guide's constants follows that guide.
 */
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The stage of the earlier scene guides in development and tests; its objects carry the names the guides look for,
/// and the paths the guides read inside a screen are the guides' own.
/// </summary>
public static class EarlyGuidesLayout
{
    public const string Template = "Prefab/DevTools/EarlyGuides";
    public const int Entries = 13;
    /// <summary>
    /// Stays above the paths: static initializers run in textual order, so a path declared before
    /// it would call Child on null.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(EarlyGuidesLayout), Template);

    public static readonly ChildPath Canvas = Of.Child("ForeCanvas");
    public static readonly ChildPath Overlays = Of.Child(NewMainTeach.ForeCanvas + "/" + NewMainTeach.OverlayLayer);
    public static readonly ChildPath Menu = Of.Child("ForeCanvas/MainMenu");
    /// <summary>
    /// One path for the whole menu, resolved with an entry's index, as in Get(root,
    /// NewMainTeach.TaskEntry); the row count is Entries.
    /// </summary>
    public static readonly ChildPath<Button> Entry = Of.Rows<Button>("ForeCanvas/MainMenu/*", Entries);
    public static readonly ChildPath<Button> Mother = Of.Child<Button>("ForeCanvas/Mother");
    public static readonly ChildPath<Button> Place = Of.Child<Button>("ForeCanvas/Place");
    public static readonly ChildPath<Button> Dance = Of.Child<Button>("ForeCanvas/Dance");
    public static readonly ChildPath<Button> Delegates = Of.Child<Button>("ForeCanvas/UIDelegate_Btn");
    public static readonly ChildPath PlayerMenu = Of.Child("ForeCanvas/Player_Main_Windows");
    public static readonly ChildPath GuestMenu = Of.Child("ForeCanvas/Npc_Main_Windows");
    public static readonly ChildPath Options = Of.Child("ForeCanvas/Object_Option");
    public static readonly ChildPath Debut = Of.Child("ForeCanvas/Debut_DanceCanvas");
    /// <summary>
    /// Accept and Complete sit inside this window, so hiding it on their click hides them too.
    /// </summary>
    public static readonly ChildPath TaskWindow = Of.Child("ForeCanvas/TaskViewBackGround(Clone)");
    public static readonly ChildPath<Button> TaskButton = Of.Child<Button>("ForeCanvas/" + GameMainTeach.TaskWindow + "/" + GameMainTeach.TaskButton);
    public static readonly ChildPath<Button> Accept = Of.Child<Button>("ForeCanvas/TaskViewBackGround(Clone)/Frame/Accept");
    public static readonly ChildPath<Button> Complete = Of.Child<Button>("ForeCanvas/TaskViewBackGround(Clone)/Frame/Complete");
    public static readonly ChildPath Lottery = Of.Child("ForeCanvas/LotteryGoods(Clone)");
    public static readonly ChildPath<Button> Draw = Of.Child<Button>("ForeCanvas/" + NewMainTeach.LotteryScreen + "/" + NewMainTeach.DrawButton);
    public static readonly ChildPath<Button> LotteryExit = Of.Child<Button>("ForeCanvas/LotteryGoods(Clone)/Frame/MateriaExit");
    public static readonly ChildPath Intelligence = Of.Child("ForeCanvas/Gen_Plane");
    public static readonly ChildPath<Button> IntelligenceExit = Of.Child<Button>("ForeCanvas/Gen_Plane/Frame/Gen_Exit_Btn");
    /// <summary>
    /// Accept shows this window, and its Next button destroys it where the other windows are only
    /// hidden.
    /// </summary>
    public static readonly ChildPath TaskDialog = Of.Child("ForeCanvas/Dialogs_Task_Plane(Clone)");
    public static readonly ChildPath<Button> TaskDialogNext = Of.Child<Button>("ForeCanvas/Dialogs_Task_Plane(Clone)/Frame/Next");
    public static readonly ChildPath RivalResult = Of.Child("ForeCanvas/Object_Rival_end_plane(Clone)");
}
