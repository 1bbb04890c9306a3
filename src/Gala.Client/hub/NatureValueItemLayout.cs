using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>A group of the attribute page: its heading's text under child 0; the group's rows follow the heading.</summary>
public static class NatureValueItemLayout
{
    public const string Template = "Prefab/PlayerInfo/NatureValueItem";
    public static readonly TemplateLayout Of = new(nameof(NatureValueItemLayout), Template);

    public static readonly ChildPath<Text> Heading = Of.Child<Text>("Bar/Text");
}
