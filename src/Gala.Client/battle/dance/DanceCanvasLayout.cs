using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// The game canvas: its controllers on the root; the bands 1 and the points 2 over the background 0; the section
/// name 3; the clock 4 and the time bar 5 (its handle's effect under "Handle Slide Area"); the toggle row 6; the
/// right and wrong bursts 7 and 8; the start animation 9 and the finger marker 10.
/// </summary>
public static class DanceCanvasLayout
{
    public const string Template = GameCreat.CanvasTemplate;
    public static readonly TemplateLayout Of = new(nameof(DanceCanvasLayout), Template);

    public static readonly ChildPath<DanceController> Controller = Of.Child<DanceController>("");
    public static readonly ChildPath<DanceEffectController> Effects = Of.Child<DanceEffectController>("");
    public static readonly ChildPath<DanceLineController> Lines = Of.Child<DanceLineController>("Lines");
    public static readonly ChildPath<PointController> Points = Of.Child<PointController>("Points");
    public static readonly ChildPath<Text> NameText = Of.Child<Text>("NameTextBG/NameText");
    public static readonly ChildPath<Text> TimeText = Of.Child<Text>("TimeText");
    public static readonly ChildPath<Slider> TimeSlider = Of.Child<Slider>("TimeSlider");
    public static readonly ChildPath HandleEffect = Of.Child("TimeSlider/Handle Slide Area/UI_GameDebut_Line_03");
    public static readonly ChildPath<ToggleController> Toggles = Of.Child<ToggleController>("Toggles");
    public static readonly ChildPath Perfect = Of.Child("UI_GameDebut_Line_04");
    public static readonly ChildPath Miss = Of.Child("UI_GameDebut_Line_05");
    public static readonly ChildPath StartAnimation = Of.Child("StartAnimation");
    public static readonly ChildPath TouchPoint = Of.Child("UI_GameDebut_Line_01");
}
