using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>The work detail as the list opens it: the work's name and text and the close button.</summary>
public static class EducationWorkLayout
{
    public const string Template = EducationTaskScroll.EducationWrok_path;
    public static readonly TemplateLayout Of = new(nameof(EducationWorkLayout), Template);

    public static readonly ChildPath<Text> Name = Of.Child<Text>("Frame/Name");
    public static readonly ChildPath<Text> Text = Of.Child<Text>("Frame/Text");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Frame/Close");
}
