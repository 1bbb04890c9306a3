using Gala.Engine;

namespace Gala.Client.Ball.Settlement;

/// <summary>A goal row of the settlement: its text and its progress.</summary>
public static class TaskBigBackLayout
{
    public static readonly TemplateLayout Of = new(nameof(TaskBigBackLayout), DanceSettleAccountsLayout.GoalRowTemplate);

    public static readonly ChildPath<Text> Content = Of.Child<Text>("Text");
    public static readonly ChildPath<Text> Progress = Of.Child<Text>("Progress");
}
