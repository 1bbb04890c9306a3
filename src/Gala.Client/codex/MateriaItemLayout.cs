using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>A material cell's widgets: its second raw image is the icon, its first text the count, its second the name.</summary>
public static class MateriaItemLayout
{
    public const string Template = "Prefab/MainMenu/MateriaItem";
    public static readonly TemplateLayout Of = new(nameof(MateriaItemLayout), Template);

    public static readonly ChildPath<RawImage> Icon = Of.Child<RawImage>("Icon");
    public static readonly ChildPath<Text> Num = Of.Child<Text>("Num");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
}
