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
    public static readonly ChildPath<DanceLineController> Lines = Of.Child<DanceLineController>("1");
    public static readonly ChildPath<PointController> Points = Of.Child<PointController>("2");
    public static readonly ChildPath<Text> NameText = Of.Child<Text>("3/0");
    public static readonly ChildPath<Text> TimeText = Of.Child<Text>("4");
    public static readonly ChildPath<Slider> TimeSlider = Of.Child<Slider>("5");
    public static readonly ChildPath HandleEffect = Of.Child("5/0/0");
    public static readonly ChildPath<ToggleController> Toggles = Of.Child<ToggleController>("6");
    public static readonly ChildPath Perfect = Of.Child("7");
    public static readonly ChildPath Miss = Of.Child("8");
    public static readonly ChildPath StartAnimation = Of.Child("9");
    public static readonly ChildPath TouchPoint = Of.Child("10");
}
