namespace Gala.Engine;

/// <summary>How a control shows its state on its target graphic.</summary>
public enum Transition { None, ColorTint, SpriteSwap }

/// <summary>The state a control shows.</summary>
public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

/// <summary>The tints of a colour-tint transition, multiplied by <see cref="ColorMultiplier"/>.</summary>
public sealed class ColorBlock
{
    public Color NormalColor = Color.White;
    public Color HighlightedColor = new(0.96f, 0.96f, 0.96f);
    public Color PressedColor = new(0.78f, 0.78f, 0.78f);
    public Color SelectedColor = new(0.96f, 0.96f, 0.96f);
    public Color DisabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);
    public float ColorMultiplier = 1f;

    public Color For(SelectionState s) => s switch
    {
        SelectionState.Highlighted => HighlightedColor,
        SelectionState.Pressed => PressedColor,
        SelectionState.Selected => SelectedColor,
        SelectionState.Disabled => DisabledColor,
        _ => NormalColor,
    };
}

/// <summary>The sprites of a sprite-swap transition; none keeps the image's own sprite.</summary>
public sealed class SpriteState
{
    public Sprite? HighlightedSprite;
    public Sprite? PressedSprite;
    public Sprite? SelectedSprite;
    public Sprite? DisabledSprite;

    public Sprite? For(SelectionState s) => s switch
    {
        SelectionState.Highlighted => HighlightedSprite,
        SelectionState.Pressed => PressedSprite,
        SelectionState.Selected => SelectedSprite,
        SelectionState.Disabled => DisabledSprite,
        _ => null,
    };
}
