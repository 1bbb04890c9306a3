using System.Collections;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using L = Gala.Client.Activity.ScenarioViewLayout;

namespace Gala.Client.Activity;

// The doll in the event's suits and the arrows that go through them; an arrow waits until the suit is drawn.
public partial class ScenarioView
{
    /// <summary>The body whose basic pieces complete a suit on the doll.</summary>
    public const int ShowBody = SuitDefaultPieces.ShowBody;
    /// <summary>The doll-show scene code of this screen.</summary>
    public const int ShowScene = 999;
    public const string EffectObject = "EffectObj";

    private Routine? suitRoutine;

    public void SetBodycloth(int suitid)
    {
        var suit = SuitModleMgr.Instance.DicSuit.GetValueOrDefault(suitid);
        clothModleList = [];
        foreach (int piece in suit?.suitPartModle ?? [])
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(piece) is { } cloth) clothModleList.Add(cloth);
        DealWithBodyInitShow();
        if (body is not null)
        {
            if (body.SceneObject.FindChild(EffectObject) is { } effect) DestroyImmediate(effect);
            body.nAddrSence = ShowScene;
            body.EnemyCloth(clothModleList, null, 1, ShowScene, null);
        }
        L.SuitName.Get(Root).Content = suit?.name ?? "";
        DestroyBusy();
    }

    /// <summary>Adds the body's basic pieces where the suit leaves the doll without hair, face or underwear.</summary>
    public void DealWithBodyInitShow() => SuitDefaultPieces.Complete(clothModleList);

    private void StartSuitRoutine(int direction) => suitRoutine = StartRoutine(SuitRoutine(direction));

    /// <summary>Direction 1 the next suit, 0 the previous, round the ends.</summary>
    public IEnumerator SuitRoutine(int direction)
    {
        if (!socketLoad.IsAlive()) socketLoad = HttpInitCreat.InitHttpInitCreat(BusyTemplate, Transform, System.Numerics.Vector3.Zero, 0);
        L.Left.Get(Root).Interactable = false;
        L.Right.Get(Root).Interactable = false;
        var suits = Row?.scenario_set ?? [];
        if (suits.Length > 0)
        {
            suitListindex = direction == 1 ? (suitListindex + 1) % suits.Length : (suitListindex - 1 + suits.Length) % suits.Length;
            SetBodycloth(suits[suitListindex]);
        }
        yield return Wait.Seconds(0.5f);
    }

    private void StopSuitShow()
    {
        if (!this.IsAlive()) return;
        L.Left.Get(Root).Interactable = true;
        L.Right.Get(Root).Interactable = true;
        if (suitRoutine is not null) StopRoutine(suitRoutine);
        suitRoutine = null;
    }
}
