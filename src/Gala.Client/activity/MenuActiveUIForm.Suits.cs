using System.Collections;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Activity;

// The event's ten suits, one at a time on the display doll, with the collection counts of all ten and of the one shown.
public partial class MenuActiveUIForm
{
    public const int Suits = 10, DollScene = 3;
    public const double BrowseSeconds = 0.6;
    public const string DollTemplate = "Prefab/Friend/SuitShowBoby", SuitColumn = "event_set";
    public const string AllSuitsText = "21028", SuitText = "21029", TooSoonText = "21034";
    public static readonly Vector3 DollAway = new(-2000, 0, 0), DollShown = new(-612, 174, 0);

    /// <summary>The suit shown, 1 to 10.</summary>
    public int currSuit = 1;
    /// <summary>The client's time of the last suit change; none yet at first.</summary>
    public double time = double.NegativeInfinity;
    /// <summary>The doll is dressed and in place.</summary>
    public bool isInitCut;
    public SceneObject? activeSuit, EffectSuit;

    /// <summary>The suit of position <paramref name="n"/> (1 to 10) of the event's row, none when it names no suit.</summary>
    public static Suit? EventSuit(int n) =>
        SuitModleMgr.Instance.DicSuit.GetValueOrDefault(FontTool.tryParse(GetIndex(SuitColumn + Number(n))));

    private static string Say(string id) => Language.Instance.Get(id);

    /// <summary>Text 13: the pieces owned of all ten suits; text 15: those of the suit shown.</summary>
    public void SuitChange()
    {
        int owned = 0, pieces = 0;
        for (int n = 1; n <= Suits; n++)
            if (EventSuit(n) is { } suit)
            {
                owned += suit.nFinishNum;
                pieces += suit.SuitClothLength;
            }
        SetText(TextAllSuits, Say(AllSuitsText) + Count(owned, pieces));
        if (EventSuit(currSuit) is { } current) SetText(TextSuitCount, Say(SuitText) + Count(current.nFinishNum, current.SuitClothLength));
    }

    /// <summary>Dresses the first suit.</summary>
    public void Enter() => InitSuit(currSuit);

    /// <summary>Shows suit <paramref name="n"/> on the doll; false, changing nothing, when that position has no suit.</summary>
    public bool InitSuit(int n)
    {
        if (EventSuit(n) is not { } suit) return false;
        isInitCut = false;
        SetText(TextSuitCount, Say(SuitText) + Count(suit.nFinishNum, suit.SuitClothLength));
        SetText(TextSuitName, suit.name);
        var clothes = suit.suitPartModle.Select(ClothModleMgr.Instance.ClothIdToClothModleGet).OfType<ClothModle>().ToList();
        var place = MenuActiveUIFormLayout.DollPlace.Find(Root).Transform;
        if (!activeSuit.IsAlive())
            activeSuit = Resources.Load<Template>(DollTemplate)?.Instantiate(place);
        if (SceneObject.Find(DancePvp.EffectObjName) is { } oldEffect) DestroyImmediate(oldEffect);
        MenuActiveUIFormLayout.Cover.Find(Root).SetActive(true);
        if (activeSuit is null) return true;
        activeSuit.Transform.AnchoredPosition3D = DollAway;
        activeSuit.GetComponent<DancePvp>()?.EnemyCloth(clothes, EffectReady, 1, DollScene, null);
        return true;
    }

    // The doll has played her dressing effect: the cover fades off and she steps into place.
    private void EffectReady(SceneObject effect)
    {
        if (!this.IsAlive()) return;
        EffectSuit = effect;
        var root = Root;
        effect.SetParent(MenuActiveUIFormLayout.DollPlace.Find(root));
        if (activeSuit.IsAlive())
            MenuActiveUIFormLayout.CoverFade.Get(root).LaodWaitRect(activeSuit!.Transform, DollShown, SceneObject);
        StartRoutine(SettleEffect());
    }

    private IEnumerator SettleEffect()
    {
        yield return Wait.FixedStep;
        if (EffectSuit.IsAlive()) EffectSuit!.SetParent(Root);
        isInitCut = true;
    }

    /// <summary>Previous (-1) or next (+1): wraps round the ten positions and passes over those without a suit.</summary>
    public void Browse(int step)
    {
        double now = Time.RealtimeSinceStartup;
        if (now - time < BrowseSeconds)
        {
            HttpLoop.ErrorSmgPrompt(0, Transform, Say(TooSoonText), 0, 0);
            return;
        }
        int at = currSuit;
        for (int i = 0; i < Suits; i++)
        {
            at = (at - 1 + step + Suits) % Suits + 1;
            if (InitSuit(at))
            {
                currSuit = at;
                break;
            }
        }
        time = now;
    }
}
