using System.Collections;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The dialog's minus or plus: a tap steps once on release; held, it steps after 0.15 s and every 0.15 s after,
/// and the release adds nothing more.
/// </summary>
public class BatchMallOnclick : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float StepSeconds = 0.15f;

    /// <summary>"+" or "-", set in the template.</summary>
    public string _Operator = "+";
    public BatchMallShopView? batchMallShop;
    public bool isStart, isLong;

    public void OnPointerDown(PointerEventData e)
    {
        isStart = true;
        isLong = false;
        StartRoutine(Repeat());
    }

    public void OnPointerUp(PointerEventData e) => isStart = false;

    public void OnPointerClick(PointerEventData e)
    {
        if (isStart || isLong) return;
        Step();
    }

    private IEnumerator Repeat()
    {
        yield return Wait.Seconds(StepSeconds);
        while (isStart)
        {
            Step();
            isLong = true;
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private void Step()
    {
        if (_Operator == "+") batchMallShop?.Add_Num();
        else batchMallShop?.Subtract_Num();
    }
}
