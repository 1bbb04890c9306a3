using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>The partner query's name search: the typing box and its OK, clear and close buttons.</summary>
public static class NpcNameLayout
{
    public const string Template = EducationQuery.NamePanelTemplate;
    public static readonly TemplateLayout Of = new(nameof(NpcNameLayout), Template);

    public static readonly ChildPath<InputField> InputName = Of.Child<InputField>("Panel/Input");
    public static readonly ChildPath<Button> OkBtn = Of.Child<Button>("Panel/Ok");
    public static readonly ChildPath<Button> ClearBtn = Of.Child<Button>("Panel/Clear");
    public static readonly ChildPath<Button> CloseBtn = Of.Child<Button>("Panel/Close");
}
