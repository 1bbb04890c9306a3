using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>A row of the attribute page: the bonus's name (child 0) and its value (child 1).</summary>
public static class PlayerNatureItemLayout
{
    public const string Template = "Prefab/PlayerInfo/PlayerNatureItem";
    public static readonly TemplateLayout Of = new(nameof(PlayerNatureItemLayout), Template);

    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Value = Of.Child<Text>("Value");
}
