using Gala.Engine;

namespace Gala.Content.Templates.Shared;

/// <summary>The one look of every screen: colours, type sizes and the built-in sprites the UI art draws.</summary>
public static class UiStyle
{
    public const string SpriteFolder = "UI/Common/";
    public const string Panel = SpriteFolder + "panel";
    public const string TitleBar = SpriteFolder + "title_bar";
    public const string Button = SpriteFolder + "button";
    public const string ButtonQuiet = SpriteFolder + "button_quiet";
    public const string Tab = SpriteFolder + "tab";
    public const string TabOn = SpriteFolder + "tab_on";
    public const string Row = SpriteFolder + "row";
    public const string BarBack = SpriteFolder + "bar_back";
    public const string BarFill = SpriteFolder + "bar_fill";
    public const string Badge = SpriteFolder + "badge";
    public const string Chosen = SpriteFolder + "chosen";
    /// <summary>The chosen ring drawn at a goods cell's own size, to be shown unsliced over it.</summary>
    public const string ChosenCell = SpriteFolder + "chosen_cell";
    public const string Close = SpriteFolder + "close";
    public const string Veil = SpriteFolder + "veil";
    /// <summary>The white four-point star every particle effect draws, tinted by its colour.</summary>
    public const string Spark = SpriteFolder + "spark";

    public static readonly Color Ink = Color.FromBytes(0x5A, 0x3E, 0x55);
    public static readonly Color InkSoft = Color.FromBytes(0x8C, 0x72, 0x86);
    public static readonly Color OnButton = Color.FromBytes(0xFF, 0xFF, 0xFF);

    /// <summary>The reference screen every template is laid out on.</summary>
    public const float ScreenW = 1080, ScreenH = 1920;

    public const int TitleSize = 44;
    /// <summary>The least a text shrinks to where its words would not fit its box.</summary>
    public const int SmallestSize = 14;
    public const int BodySize = 34;
    public const int ButtonSize = 36;
}
