using System.Collections;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The fragrance room as the development scenes show it: on the perfume tab, the first material chosen for four
/// units and the second selected; on the incense tab, the first recipe chosen; the collection opened from the room
/// with the first perfume's effect shown.
/// </summary>
public static class FragranceRoomDevScene
{
    public static IEnumerator Show(IncenseFragranceRoomView room, KaufhausDevScenes.Opens opens)
    {
        if (opens == KaufhausDevScenes.Opens.PerfumeCollection)
        {
            room.IncenseFragranceRoomPrefumEnter();
            for (int i = 0; i < 10; i++) yield return Wait.NextFrame;
            if (SceneObject.Find("FragranceRoomPrefum(Clone)") is { } collection)
                FragranceRoomPrefumLayout.CellButton.Get(collection, 0).OnClick.Invoke();
            yield break;
        }
        if (opens == KaufhausDevScenes.Opens.FragranceRoomIncense)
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
