using System.Collections;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The fragrance room as the development scenes show it: on the perfume tab, the first material chosen for four
/// units and the second selected; on the incense tab, the first recipe chosen.
/// </summary>
public static class FragranceRoomDevScene
{
    public static IEnumerator Show(IncenseFragranceRoomView room, bool incense)
    {
        if (incense)
        {
            room.MakingIncense();
            yield return Wait.NextFrame;
            if (room.recipeCells.FirstOrDefault(c => c.ActiveSelf) is { } first) IncenseListItemLayout.Button.Get(first).OnClick.Invoke();
            yield break;
        }
        var shown = room.perfumeCells.Where(c => c.ActiveSelf).ToList();
        if (shown.Count == 0) yield break;
        for (int i = 0; i < 5; i++) PerfumeItemLayout.Button.Get(shown[0]).OnClick.Invoke();
        if (shown.Count > 1) PerfumeItemLayout.Button.Get(shown[1]).OnClick.Invoke();
    }
}
