using Gala.Engine;

namespace Gala.Client.Ball.Settlement;

/// <summary>
/// The experience panel: its texts in the order the panel takes them (level, what the next level needs, experience
/// added, mood added, then the three labels under child 5), the bar's fill and the confirm button.
/// </summary>
public static class TalkAccountsExpLayout
{
    public const string Template = "Prefab/Talk/TalkAccountsExp";
    public static readonly TemplateLayout Of = new(nameof(TalkAccountsExpLayout), Template);

    public static readonly ChildPath<TalkAccountsExp> Panel = Of.Child<TalkAccountsExp>("");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("Level");
    public static readonly ChildPath<Text> Needed = Of.Child<Text>("Needed");
    public static readonly ChildPath<Text> Added = Of.Child<Text>("Added");
    public static readonly ChildPath<Text> Mood = Of.Child<Text>("Mood");
    public static readonly ChildPath<Text> Labels = Of.Rows<Text>("Labels/*", 3);
    public static readonly ChildPath<Image> Bar = Of.Child<Image>("Bar/Fill");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("Confirm");
}
