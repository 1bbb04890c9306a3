using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>The design house as far as the reception opens it yet: its title and its close button.</summary>
public static class KaufhausDesignHouseLayout
{
    public const string Template = CustomsHospitalityPageControl.DesignHouseTemplate;
    public static readonly TemplateLayout Of = new(nameof(KaufhausDesignHouseLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");
}
