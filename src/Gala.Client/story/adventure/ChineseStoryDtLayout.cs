using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>A story's dialogue parts: the backing at 0, the title at 1, the exit at 2 and at 3 the ten part entries, each a button with its text.</summary>
public static class ChineseStoryDtLayout
{
    public const string Template = "Prefab/Chinese/ChineseStoryDt";
    public static readonly TemplateLayout Of = new(nameof(ChineseStoryDtLayout), Template);

    public static readonly ChildPath<ChineseStoryDt> Parts = Of.Child<ChineseStoryDt>("");
    public static readonly ChildPath<Text> TitleName = Of.Child<Text>("Title");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");
    public static readonly ChildPath Holder = Of.Child("Parts");
    public static readonly ChildPath<Button> Entry = Of.Rows<Button>("Parts/*", AdventureStoryBook.MaxParts);
    public static readonly ChildPath<Text> EntryText = Of.Rows<Text>("Parts/*/Text", AdventureStoryBook.MaxParts);
}
