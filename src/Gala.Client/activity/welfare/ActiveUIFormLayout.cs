using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The daily-welfare window "Prefab/TaskView/ActiveUIForm": the close button, the liveness bar with its points and
/// five chests (icon, claimable and claimed marks), the task list's content, the level/login slot and the timed
/// slot (title, state, window, highlight), and the sprite set.
/// </summary>
public static class ActiveUIFormLayout
{
    public const string Template = "Prefab/TaskView/ActiveUIForm";
    public const int Chests = 5;
    public static readonly TemplateLayout Of = new(nameof(ActiveUIFormLayout), Template);

    public static readonly ChildPath<ActiveUIForm> Screen = Of.Child<ActiveUIForm>("");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Scrollbar> Bar = Of.Child<Scrollbar>("Liveness/Bar");
    public static readonly ChildPath<Text> Points = Of.Child<Text>("Liveness/Points");
    public static readonly ChildPath<Button> Chest = Of.Rows<Button>("Liveness/Chests/*", Chests);
    public static readonly ChildPath<Image> ChestIcon = Of.Rows<Image>("Liveness/Chests/*/Icon", Chests);
    public static readonly ChildPath ChestCan = Of.Rows("Liveness/Chests/*/Icon/Can", Chests);
    public static readonly ChildPath ChestTaken = Of.Rows("Liveness/Chests/*/Icon/Taken", Chests);
    public static readonly ChildPath TaskContent = Of.Child("Tasks/Content");
    public static readonly ChildPath<Button> LevelSlot = Of.Child<Button>("LevelSlot");
    public static readonly ChildPath<Image> LevelBack = Of.Child<Image>("LevelSlot");
    public static readonly ChildPath<Text> LevelTitle = Of.Child<Text>("LevelSlot/Title");
    public static readonly ChildPath<Text> LevelState = Of.Child<Text>("LevelSlot/State");
    public static readonly ChildPath LevelHighlight = Of.Child("LevelSlot/Highlight");
    public static readonly ChildPath<Button> PowerSlot = Of.Child<Button>("PowerSlot");
    public static readonly ChildPath<Image> PowerBack = Of.Child<Image>("PowerSlot");
    public static readonly ChildPath<Text> PowerTitle = Of.Child<Text>("PowerSlot/Title");
    public static readonly ChildPath<Text> PowerState = Of.Child<Text>("PowerSlot/State");
    public static readonly ChildPath<Text> PowerWindow = Of.Child<Text>("PowerSlot/Window");
    public static readonly ChildPath PowerHighlight = Of.Child("PowerSlot/Highlight");
    public static readonly ChildPath<SpritePackerAtla> Packer = Of.Child<SpritePackerAtla>("Packer");
}

/// <summary>A task line "Prefab/TaskView/EvenyTaskItem": the description, the liveness it gives and the done mark.</summary>
public static class EvenyTaskItemLayout
{
    public const string Template = "Prefab/TaskView/EvenyTaskItem";
    public static readonly TemplateLayout Of = new(nameof(EvenyTaskItemLayout), Template);

    public static readonly ChildPath<Text> Description = Of.Child<Text>("Description");
    public static readonly ChildPath<Text> Liveness = Of.Child<Text>("Liveness");
    public static readonly ChildPath Done = Of.Child("Done");
}
