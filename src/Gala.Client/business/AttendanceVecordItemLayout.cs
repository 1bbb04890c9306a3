using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>A customer of the visit record: her name, her NPC picture, the four piece buttons and the four progress marks.</summary>
public static class AttendanceVecordItemLayout
{
    public const string Template = "Prefab/Kaufhaus/AttendanceVecordItem";
    public const int Pieces = 4;
    public static readonly TemplateLayout Of = new(nameof(AttendanceVecordItemLayout), Template);

    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture");
    public static readonly ChildPath<Button> Piece = Of.Rows<Button>("Pieces/*", Pieces);
    public static readonly ChildPath<Image> Mark = Of.Rows<Image>("Marks/*", Pieces);
}
