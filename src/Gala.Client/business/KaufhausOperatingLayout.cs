using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The businesses hub: the education entry at child 2, the perfume shop at 3, the clothing shop at 4, each with
/// its quest button and its row of ten quest marks; the flower shop, the street and the exit; the quest panel at 7, a
/// veil over the businesses that holds the panel itself.
/// </summary>
public static class KaufhausOperatingLayout
{
    public const string Template = KaufhausShopControl.OperatingTemplate;
    public const int Marks = 10;
    public static readonly TemplateLayout Of = new(nameof(KaufhausOperatingLayout), Template);

    public static readonly ChildPath<KaufhausOperatingView> View = Of.Child<KaufhausOperatingView>("");
    public static readonly ChildPath<Button> Education = Of.Child<Button>("Education");
    public static readonly ChildPath<Button> EducationQuest = Of.Child<Button>("Education/Quest");
    public static readonly ChildPath EducationMarks = Of.Child("Education/Marks");
    public static readonly ChildPath<Image> EducationMark = Of.Rows<Image>("Education/Marks/*", Marks);
    public static readonly ChildPath<Button> Perfume = Of.Child<Button>("Perfume");
    public static readonly ChildPath<Button> PerfumeQuest = Of.Child<Button>("Perfume/Quest");
    public static readonly ChildPath PerfumeMarks = Of.Child("Perfume/Marks");
    public static readonly ChildPath<Image> PerfumeMark = Of.Rows<Image>("Perfume/Marks/*", Marks);
    public static readonly ChildPath<Button> Cloths = Of.Child<Button>("Cloths");
    public static readonly ChildPath<Button> ClothsQuest = Of.Child<Button>("Cloths/Quest");
    public static readonly ChildPath ClothsMarks = Of.Child("Cloths/Marks");
    public static readonly ChildPath<Image> ClothsMark = Of.Rows<Image>("Cloths/Marks/*", Marks);
    public static readonly ChildPath<Button> Flowers = Of.Child<Button>("Flowers");
    public static readonly ChildPath<Button> Street = Of.Child<Button>("Street");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");

    public static readonly ChildPath Quest = Of.Child("QuestPanel");
    public static readonly ChildPath<Text> QuestTitle = Of.Child<Text>("QuestPanel/Panel/Title");
    public static readonly ChildPath<Text> QuestDescribe = Of.Child<Text>("QuestPanel/Panel/Describe");
    public static readonly ChildPath<Text> QuestConditions = Of.Child<Text>("QuestPanel/Panel/Conditions");
    public static readonly ChildPath<Text> QuestHint = Of.Child<Text>("QuestPanel/Panel/Hint");
    public static readonly ChildPath<Story.Tasks.TaskDetails> QuestDetails = Of.Child<Story.Tasks.TaskDetails>("QuestPanel");
    public static readonly ChildPath<Button> QuestAccept = Of.Child<Button>("QuestPanel/Panel/Accept");
    public static readonly ChildPath<Button> QuestClose = Of.Child<Button>("QuestPanel/Panel/Close");
}
