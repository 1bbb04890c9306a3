using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

/// <summary>One row of the sweep panel's outfit list: a button whose child 0 is the outfit's name.</summary>
public static class SweepSuitItemLayout
{
    public const string Template = "Prefab/Sweep/SweepSuitItem";
    public static readonly TemplateLayout Of = new(nameof(SweepSuitItemLayout), Template);

    public static readonly ChildPath<Button> Row = Of.Child<Button>("");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Text");
}
