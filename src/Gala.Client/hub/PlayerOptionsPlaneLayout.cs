using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The options page: under its panel (child 0) the music and sound sliders (each its row's child 1), then the
/// rows of buttons for the name mode, the text speed, the dance presentation and the part grouping, and the
/// button that opens the feedback panel.
/// </summary>
public static class PlayerOptionsPlaneLayout
{
    public const string Template = "Prefab/PlayerInfo/PalyerOptionsPlane";
    public static readonly TemplateLayout Of = new(nameof(PlayerOptionsPlaneLayout), Template);

    public static readonly ChildPath<Slider> Music = Of.Child<Slider>("Panel/Music/Slider");
    public static readonly ChildPath<Slider> Sound = Of.Child<Slider>("Panel/Sound/Slider");
    public static readonly ChildPath NameRow = Of.Child("Panel/Name");
    /// <summary>The text of the name row's second button (the row's label comes first) that shows her nickname.</summary>
    public static readonly ChildPath<Text> Nickname = Of.Child<Text>("Panel/Name/Nickname/Nick");
    public static readonly ChildPath SpeedRow = Of.Child("Panel/Speed");
    public static readonly ChildPath DanceRow = Of.Child("Panel/Image/pass");
    public static readonly ChildPath PartRow = Of.Child("Panel/Part");
    public static readonly ChildPath<Gala.Client.Boot.FeedBackBtn> Feedback = Of.Child<Gala.Client.Boot.FeedBackBtn>("Panel/Feedback");
}
