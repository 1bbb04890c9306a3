using System.Collections;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The long press on a cloth cell, of the wardrobe or of the suit codex: held past <see cref="delay"/> it shows
/// the cloth's information card and keeps taps off until shortly after the release, so the release does not put
/// the cloth on. It sits on a child of the cell.
/// </summary>
public class IconOnPress : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    /// <summary>How long after the release taps stay ignored.</summary>
    public const float ReleaseQuiet = 0.1f;

    public float delay = 0.2f;
    public bool isDown, isPress;
    public double lastIsDownTime;

    public void OnPointerDown(PointerEventData e)
    {
        isDown = true;
        lastIsDownTime = Time.UnscaledTime;
    }

    protected override void Update()
    {
        if (!isDown || Time.UnscaledTime - lastIsDownTime <= delay) return;
        IconManger.onPress = false;
        if (!isPress && PressedCloth() is var (id, height))
        {
            ClothTag.instant?.IconOnPressClick(id, height, ClothTag.PressX);
            isPress = true;
        }
        lastIsDownTime = Time.UnscaledTime;
    }

    /// <summary>The cloth of the cell this detector sits on, with the height of the card; a suit codex cell's card stands higher.</summary>
    private (int Id, float Height)? PressedCloth()
    {
        if (SceneObject.Parent?.GetComponent<IconView>() is { } cell) return (cell.id, PanleInfoView.HeightOf(cell.Transform));
        if (SceneObject.Parent?.GetComponent<Codex.SuitClothIcon>() is { } codex)
            return (codex.ClothId, PanleInfoView.HeightOf(codex.Transform) + CodexCellRaise);
        return null;
    }

    /// <summary>How much higher than its cell the card of a suit codex cell stands.</summary>
    public const float CodexCellRaise = 1.64f;

    public void OnPointerUp(PointerEventData e)
    {
        isDown = isPress = false;
        ClothTag.instant?.IconOnPressClick();
        StartRoutine(TapsBack());
    }

    public void OnPointerExit(PointerEventData e)
    {
        IconManger.onPress = true;
        isDown = false;
    }

    private static IEnumerator TapsBack()
    {
        yield return Wait.Seconds(ReleaseQuiet);
        IconManger.onPress = true;
    }
}
