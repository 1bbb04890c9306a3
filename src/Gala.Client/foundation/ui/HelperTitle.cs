using System.Numerics;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>One row of the help centre: the topic's text on a background sized to it, and an arrow that shows whether it is unfolded.</summary>
public class HelperTitle : Behaviour
{
    public Gala.Engine.Text? content;
    public Image? rectBg;
    /// <summary>The arrow.</summary>
    public Transform? state;
    /// <summary>Backgrounds of levels 1, 2 and 3 and deeper.</summary>
    public Sprite?[] sprites = new Sprite?[3];
    public int lengthX;
    public int lengthY;

    public void SetContent(MenuItemShow menu)
    {
        (int size, int sprite, lengthX) = menu.level switch { 1 => (60, 0, 220), 2 => (50, 1, 200), _ => (40, 2, 200) };
        lengthY = 60;
        if (content.IsAlive())
        {
            content.FontSize = size;
            content.Content = MenuItemMode.Unescape(menu.menuData.content);
            // The text's own size fitter sizes it now, so the background can be measured from it.
            LayoutRebuilder.ForceRebuild(content.Transform);
        }
        var textSize = content.IsAlive() ? content.Transform.Size : Vector2.Zero;
        var rowSize = textSize + new Vector2(lengthX, lengthY);
        if (rectBg.IsAlive())
        {
            if (sprite < sprites.Length && sprites[sprite] is { } s) rectBg.Sprite = s;
            rectBg.Transform.Size = rowSize;
        }
        Transform.Size = rowSize;
        Transform.AnchoredPosition = Vector2.Zero;
        Transform.LocalPosition = Transform.LocalPosition with { Z = 0 };
        Transform.LocalScale = Vector3.One;
        if (menu.menuData.not_show_detailed == 1) state?.SceneObject.SetActive(false);
        else SetState(false);
    }

    /// <summary>The arrow points down when unfolded and sideways when folded.</summary>
    public void SetState(bool isShow)
    {
        if (state.IsAlive()) state.LocalEulerAngles = isShow ? Vector3.Zero : new Vector3(0, 0, 90);
    }

    public void HideState()
    {
        if (state.IsAlive() && state.SceneObject.ActiveSelf) state.SceneObject.SetActive(false);
    }
}
