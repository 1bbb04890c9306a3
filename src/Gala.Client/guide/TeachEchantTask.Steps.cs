using System.Numerics;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Guide;

// The steps after the first: the entry pressed through the proxy, showDown, the colour control, and Done.
public partial class TeachEchantTask
{
    public void selectzewpart()
    {
        try
        {
            ToEntry(LBKenum, selectzewpart, LBKpart, closedesk3);
        }
        catch (Exception e)
        {
            // The run stays at this step: the list control is pressed again to retry.
            Log.Error(FailurePrefix + e.Message);
        }
    }

    public void selectdmpart() => ToEntry(DMenum, selectdmpart, DMpart, closedesk);

    public void selectlbkpart() => ToEntry(LBKenum, selectlbkpart, LBKpart, closedesk2);

    // Second step: the entry's list shown, it and the entry lifted, the proxy button on the entry.
    private void ToEntry(Button? list, Action self, Button? entry, Action next)
    {
        if (entry is null) throw new InvalidOperationException("the workshop guide has no list entry");
        var proxy = Proxy ?? throw new InvalidOperationException("the workshop guide's mask has no proxy button");
        list?.OnClick.RemoveListener(self);
        if (_firstStep == self)
        {
            _firstStep = null;
            _firstButton = null;
        }
        DestroyComponent(list?.SceneObject);
        var parent = entry.SceneObject.Parent;
        parent?.SetActive(true);
        SetOrder(parent);
        SetOrder(entry.SceneObject);
        proxy.SetActive(true);
        // The proxy takes the press meant for the entry: it lies over the entry, above its lift.
        _proxied = entry.SceneObject;
        CanvasSystem.PlaceAll();
        Cover(proxy, entry.SceneObject);
        Place(EntryHand, Vector3.Zero, "", proxy);
        proxy.GetComponent<Button>()?.OnClick.AddListener(next);
    }

    public void closedesk() => ThroughProxy(DMpart, selectchangecolor);

    public void closedesk2() => ThroughProxy(LBKpart, selectdone2);

    public void closedesk3() => ThroughProxy(LBKpart, selectchangesit);

    // Third step: the entry pressed as if by the player, then showDown.
    private void ThroughProxy(Button? entry, Action next)
    {
        entry?.OnClick.Invoke();
        Proxy?.SetActive(false);
        _proxied = null;
        DestroyComponent(entry?.SceneObject);
        DestroyComponent(entry?.SceneObject.Parent);
        showDown ??= SceneShowDown();
        SetOrder(showDown?.SceneObject);
        Place(ShowDownHand, Vector3.Zero, "", showDown?.SceneObject);
        showDown?.OnClick.AddListener(next);
    }

    /// <summary>
    /// The scene's third control, made with the mode's screen: the effect switch of the enchanting screen, else
    /// the list's collapse button, which puts the list down over the picked cloth.
    /// </summary>
    private Button? SceneShowDown() =>
        SceneObject.GetComponent<CreatClothEnchant>()?.Switch?.GetComponent<Button>() ?? GameEnchantLayout.Collapse.GetOrNull(SceneObject);

    /// <summary>
    /// The colour run's fourth step: the colour control of "CreatClothMake (1)", above its own lifted parent. The
    /// slots come up as the list goes down, a moment after the press: they are looked for in the frames that follow.
    /// </summary>
    public void selectchangecolor()
    {
        DestroyComponent(showDown?.SceneObject);
        StartRoutine(ToColour());
    }

    private System.Collections.IEnumerator ToColour()
    {
        for (float waited = 0; waited < TeachSceneTask.GiveUpAfter; waited += Time.DeltaTime)
        {
            if (SceneObject.Find(ColourMake) is { ActiveInHierarchy: true } make && make.FindChild(ColourChoose) is { ActiveInHierarchy: true } colour)
            {
                PointAtColour(make, colour);
                yield break;
            }
            yield return Wait.NextFrame;
        }
        Log.Error($"the workshop guide found no {ColourMake}/{ColourChoose}");
        DropOverlay();
    }

    private void PointAtColour(SceneObject make, SceneObject colour)
    {
        SetOrder(make);
        SetOrder(colour);
        if (colour.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = NestedOrder;
        Place(ColourHand, Vector3.Zero, "", colour);
        colour.GetComponent<Button>()?.OnClick.AddListener(selectdone);
    }

    /// <summary>The blueprint run's fourth step: Done; showDown stays lifted.</summary>
    public void selectdone2() => ToDone(Teades);

    /// <summary>The effect run's fourth step: Done, showDown dropped.</summary>
    public void selectchangesit()
    {
        ToDone(Teades2);
        DestroyComponent(showDown?.SceneObject);
    }

    /// <summary>The colour run after the colour: Done, and the accepted tasks read again.</summary>
    public void selectdone()
    {
        if (SceneObject.Find(ColourMake) is { } make)
        {
            DestroyComponent(make);
            DestroyComponent(make.FindChild(ColourChoose));
        }
        ToDone(Teades);
        _ = new GetTaskList(UserPlayer.Instance.uid);
    }

    private void ToDone(Action last)
    {
        SetOrder(Done?.SceneObject);
        Place(DoneHand, Vector3.Zero, "", Done?.SceneObject);
        Done?.OnClick.AddListener(last);
    }

    /// <summary>The colour and blueprint runs' end.</summary>
    public void Teades()
    {
        DropOverlay();
        DestroyComponent(Done?.SceneObject);
    }

    /// <summary>The effect run's end: "step4" stored once.</summary>
    public void Teades2()
    {
        Done?.OnClick.RemoveListener(Teades2);
        DestroyComponent(Done?.SceneObject);
        DropOverlay();
        Store(EffectStep, 1);
    }
}
