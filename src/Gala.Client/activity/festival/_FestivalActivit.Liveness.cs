using Gala.Engine;

namespace Game.Sockets;

// The liveness bar and the boxes whose thresholds it has passed.
public partial class _FestivalActivit
{
    /// <summary>The bar's size for a point total: each box an equal share, the share of the box in reach filled in part; above 1 once every box is reached.</summary>
    public static float BarSize(int value, IReadOnlyList<int> thresholds)
    {
        int n = thresholds.Count;
        if (n == 0) return 0;
        int c = Reached(value, thresholds) + 1;
        float s = c == 1 ? thresholds[0] == 0 ? 1f / n : (float)value / thresholds[0] / n
            : c <= n ? (float)(value - thresholds[c - 2]) / (thresholds[c - 1] - thresholds[c - 2]) / n
            : 1f / n;
        return s + (float)(c - 1) / n;
    }

    /// <summary>How many boxes a point total has reached, a total equal to a threshold counting as reached.</summary>
    public static int Reached(int value, IReadOnlyList<int> thresholds)
    {
        int n = thresholds.Count;
        if (n == 0 || thresholds[0] > value) return 0;
        if (thresholds[n - 1] <= value) return n;
        for (int k = 0; k < n; k++)
            if (thresholds[k] > value) return k;
        return n;
    }

    /// <summary>Fills the bar and opens the boxes reached: each shows its claimed or its claimable mark.</summary>
    public void ShowLiveness(int value)
    {
        var thresholds = festivalHttp?.festival_Box.Select(b => b.front_point).ToList() ?? [];
        FestivalActivitLayout.Bar.Get(SceneObject).Size = BarSize(value, thresholds);
        int reached = Reached(value, thresholds);
        for (int k = 0; k < reached && k < _boxes.Count; k++)
        {
            _boxes[k].Interactable = true;
            BoxMarks(k + 1);
        }
    }

    private void BoxMarks(int number)
    {
        var box = _boxes[number - 1].SceneObject;
        bool claimed = box_got.Contains(number);
        FestivalActivitLayout.BoxPart(box, FestivalActivitLayout.BoxGot)?.SetActive(claimed);
        FestivalActivitLayout.BoxPart(box, FestivalActivitLayout.BoxCan)?.SetActive(!claimed);
    }
}
