using System.Collections;
using Gala.Client.Dressing;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// A small bar of tab buttons: a clear tab (button 2) that flashes as chosen for 0.2 s when pressed, and a
/// switch mode that hides windows 0 and 1 and all but one of windows 3 and above, and restores them.
/// Wired in the screen templates.
/// </summary>
public class SeeConstr : Behaviour
{
    public const string ChosenPicture = "5_biaoqian_2", FreePicture = "5_biaoqian_1";
    private const int ClearTab = 2, SwitchTab = 4, FirstSetWindow = 3;
    private const float FlashSeconds = 0.2f;

    public SceneObject[]? Window;
    /// <summary>The tab buttons, at most five.</summary>
    public Button[]? otherSC;
    public bool isAgain;
    public bool isEasou;
    public int indexSC;
    public Image?[] imgArray = new Image?[5];
    public Image? imgCurrent;
    public Sprite? currimgArray;
    public Transform? dressRTSC;

    protected override void Start()
    {
        var buttons = otherSC ?? [];
        for (int i = 0; i < buttons.Length && i < imgArray.Length; i++) imgArray[i] = buttons[i].OrNull()?.Image;
        if (Tab(ClearTab) is { } clear) clear.OnClick.AddListener(() => ClearCut(null));
        imgCurrent = imgArray[1];
        currimgArray = imgCurrent?.Sprite;
        dressRTSC = imgCurrent?.Transform;
    }

    /// <summary>The clear tab's click: it shows as chosen and takes no press until the flash ends.</summary>
    public void ClearCut(SceneObject? go)
    {
        if (!IsActiveAndEnabled) return;
        StartRoutine(Flash());
    }

    private IEnumerator Flash()
    {
        var clear = Tab(ClearTab);
        if (imgArray[ClearTab] is { } image) SprFunction(image, false, ChosenPicture);
        if (clear is not null) clear.Enabled = false;
        yield return Wait.Seconds(FlashSeconds);
        if (imgArray[ClearTab] is { } again) SprFunction(again, false, FreePicture);
        if (clear.IsAlive()) clear!.Enabled = true;
    }

    /// <summary>Flips switch mode.</summary>
    public void MoveFunction(SceneObject? go)
    {
        isAgain = !isAgain;
        if (Window is not { Length: > 0 } windows) return;
        if (isAgain)
        {
            if (imgCurrent is not null) SprFunction(imgCurrent, true, currimgArray?.Name ?? "");
            if (imgArray[SwitchTab] is { } on) SprFunction(on, true, ChosenPicture);
            isEasou = false;
        }
        else if (imgArray[SwitchTab] is { } off)
        {
            SprFunction(off, false, FreePicture);
        }
        foreach (var button in otherSC ?? [])
            if (button.IsAlive()) button.Enabled = !isAgain;
        for (int k = 0; k < 2 && k < windows.Length; k++) windows[k].OrNull()?.SetActive(!isAgain);
        if (windows.Length < FirstSetWindow + 1) return;
        for (int k = FirstSetWindow; k < windows.Length; k++)
        {
            if (!windows[k].IsAlive()) continue;
            if (isAgain)
            {
                if (windows[k].Active) windows[k].SetActive(false);
                else indexSC = k;
            }
            else
            {
                windows[k].SetActive(k != indexSC);
            }
        }
    }

    /// <summary>
    /// The picture step: remembers or restores the chosen tab's picture (the clear tab takes no part), then
    /// shows the chosen or the free picture on <paramref name="go"/> by its name; any other name keeps it.
    /// </summary>
    public void SprFunction(Image go, bool isParse, string str)
    {
        if (go != imgArray[ClearTab])
        {
            if (isParse)
            {
                if (imgCurrent is not null) imgCurrent.Sprite = currimgArray;
                currimgArray = go.Sprite;
            }
            else
            {
                imgCurrent = imgArray[1];
                currimgArray = imgCurrent?.Sprite;
            }
        }
        if (str == ChosenPicture) go.Sprite = ImageGetTool.sprPathFreeSelect;
        else if (str == FreePicture) go.Sprite = ImageGetTool.sprPathFreeNoSelect;
    }

    private Button? Tab(int index) => otherSC is { } tabs && index < tabs.Length ? tabs[index].OrNull() : null;
}
