using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The goal window: its header (the party's faction and its title tag), the close button, the total line, and one
/// row slot per goal (text, reward, progress bar, done mark).
/// </summary>
public static class TargetUIFormLayout
{
    public const string Template = "Prefab/Talk/TargetUIForm";
    public const int RowSlots = 4;
    public static readonly TemplateLayout Of = new(nameof(TargetUIFormLayout), Template);

    public static readonly ChildPath<Text> Faction = Of.Child<Text>("Header/Faction");
    public static readonly ChildPath<Text> Tag = Of.Child<Text>("Header/Tag");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Text> Total = Of.Child<Text>("Total");

    public static readonly ChildPath[] Row = Slots(r => Of.Child($"Row{r}", $"Row{r}"));
    public static readonly ChildPath<Text>[] RowText = Slots(r => Of.Child<Text>($"Row{r}/Text", $"Row{r}Text"));
    public static readonly ChildPath<Text>[] RowReward = Slots(r => Of.Child<Text>($"Row{r}/Reward", $"Row{r}Reward"));
    public static readonly ChildPath<Scrollbar>[] RowBar = Slots(r => Of.Child<Scrollbar>($"Row{r}/Bar", $"Row{r}Bar"));
    public static readonly ChildPath[] RowDone = Slots(r => Of.Child($"Row{r}/Done", $"Row{r}Done"));

    private static T[] Slots<T>(Func<int, T> slot) => Enumerable.Range(0, RowSlots).Select(slot).ToArray();
}
