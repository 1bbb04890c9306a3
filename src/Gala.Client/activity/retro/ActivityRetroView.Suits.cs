using System.Collections;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using L = Gala.Client.Activity.Retro.ActivityRetroViewLayout;

namespace Gala.Client.Activity.Retro;

// The doll in the event's suits, and the arrows that go through them once the suit on show is drawn.
public partial class ActivityRetroView
{
    /// <summary>The doll-show scene code of the event screens.</summary>
    public const int ShowScene = 999;
    public const string EffectObject = "EffectObj", SuitRoutineName = "SetShowSuit";

    private Routine? suitRoutine;
    private bool suitDrawn;

    /// <summary>Whether the suit on show has finished drawing.</summary>
    public bool SuitDrawn => suitDrawn;

    public void SetBodycloth(int suitId)
    {
        SuitId = suitId;
        suitDrawn = false;
        clothModleList = [];
        var suit = SuitModleMgr.Instance.DicSuit.GetValueOrDefault(suitId);
        foreach (int piece in suit?.suitPartModle ?? [])
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(piece) is { } cloth) clothModleList.Add(cloth);
        SuitDefaultPieces.Complete(clothModleList);
        body = L.Body.Get(Root);
        if (body.SceneObject.FindChild(EffectObject) is { } effect) DestroyImmediate(effect);
        body.nAddrSence = ShowScene;
        body.EnemyCloth(clothModleList, null, 1, ShowScene, null);
        L.SuitNameText.Get(Root).Content = suit?.name ?? "";
        if (socketLoad.IsAlive()) Destroy(socketLoad!);
        socketLoad = null;
        // A suit missing from the table draws nothing, so nothing would lift the cover.
        if (suit is null) StopSuitShow();
    }

    private void StartSuitChange(int direction)
    {
        if (suitRoutine is not null) StopRoutine(suitRoutine);
        suitRoutine = StartRoutine(SetShowSuit(direction));
    }

    /// <summary>Direction 1 the next suit, 0 the previous, round the ends; the arrows wait for the drawing.</summary>
    public IEnumerator SetShowSuit(int direction)
    {
        if (!socketLoad.IsAlive()) socketLoad = HttpInitCreat.InitHttpInitCreat(BusyTemplate, Transform, Vector3.Zero, 0);
        SetArrows(false);
        if (SuitList.Count > 0)
        {
            suitListindex = direction == 1 ? (suitListindex + 1) % SuitList.Count : (suitListindex - 1 + SuitList.Count) % SuitList.Count;
            SetBodycloth(SuitNumber(SuitList[suitListindex]));
        }
        yield return Wait.Seconds(0.5f);
    }

    private void SetArrows(bool on)
    {
        L.Left.Get(Root).Interactable = on;
        L.Right.Get(Root).Interactable = on;
        L.SuitName.Get(Root).Enabled = on;
    }

    private void StopSuitShow()
    {
        if (!this.IsAlive()) return;
        suitDrawn = true;
        SetArrows(true);
        if (socketload.IsAlive()) Destroy(socketload!);
        socketload = null;
        if (suitRoutine is not null) StopRoutine(suitRoutine);
        suitRoutine = null;
    }
}
