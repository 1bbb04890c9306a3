using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>The nature rows panel "Prefab/Creat/ShowClothStar": five rows, each its name, five stars and the change mark.</summary>
public static class ShowClothStarLayout
{
    public const string Template = "Prefab/Creat/ShowClothStar";
    public const int Rows = 5;
    public static readonly TemplateLayout Of = new(nameof(ShowClothStarLayout), Template);

    public static readonly ChildPath<ShowClothStar> Row = Of.Rows<ShowClothStar>("*", Rows);
    public static readonly ChildPath<Text> Name = Of.Rows<Text>("*/Name", Rows);
    public static readonly ChildPath<Image> Mark = Of.Rows<Image>("*/Mark", Rows);
}
