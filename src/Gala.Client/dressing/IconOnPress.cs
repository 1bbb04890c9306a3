using System.Collections;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The long press on a cloth cell: held past <see cref="delay"/> it shows the cloth's information card and
/// keeps taps off until shortly after the release, so the release does not put the cloth on. It sits on a
/// child of the cell.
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
        if (!isPress && SceneObject.Parent?.GetComponent<IconView>() is { } cell)
        {
            ClothTag.instant?.IconOnPressClick(cell.id, PanleInfoView.HeightOf(cell.Transform), ClothTag.PressX);
            isPress = true;
        }
        lastIsDownTime = Time.UnscaledTime;
    }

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
