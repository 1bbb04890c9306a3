using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The earlier guide of the ball: a picture for each of the ball's windows as it first opens, and the dance
/// button marking the first dance for the debut's picture.
/// </summary>
public class GameDanceTeach : Behaviour
{
    public const string PlayerWindow = "Player_Main_Windows", NpcWindow = "Npc_Main_Windows", Options = "Object_Option";

    public string Path = EarlyTeach.Path;
    /// <summary>The dance button.</summary>
    public Button? danceBTN;

    // A stored flag reads as done only after the reload: until then a picture closed at once would come back.
    private readonly HashSet<int> _shown = [];
    private bool _danceHooked;

    protected override void Update()
    {
        if (EarlyTeach.Over) return;
        int step2 = EarlyTeach.Flag(EarlyTeach.Step2);
        HookDance(step2 == 7);
        if (EarlyTeach.PictureShown) return;
        if (step2 == 6 && Due(7) && Open(PlayerWindow)) Show(7, EarlyTeach.Step2, 7);
        else if (step2 == 7 && EarlyTeach.Flag("step3") == 0 && Due(8) && Open(NpcWindow)) Show(8, "step3", 1);
        else if (step2 == 7 && EarlyTeach.Flag("step4") == 0 && Due(9) && Open(Options)) Show(9, "step4", 1);
    }

    protected override void OnDestroy() => danceBTN?.OnClick.RemoveListener(FirstClickDance);

    private static bool Open(string name) => SceneObject.Find(name) is { } found && found.IsAlive();

    private bool Due(int picture) => !_shown.Contains(picture);

    private void Show(int picture, string step, int value)
    {
        _shown.Add(picture);
        EarlyTeach.Picture(EarlyTeach.ForeCanvas, Path, EarlyTeach.Number(picture));
        EarlyTeach.Store(step, value);
    }

    // The dance button carries the mark while the flags stand at the first dance, and only until it was pressed.
    private void HookDance(bool due)
    {
        if (danceBTN is null || due == _danceHooked) return;
        _danceHooked = due;
        if (due) danceBTN.OnClick.AddListener(FirstClickDance);
        else danceBTN.OnClick.RemoveListener(FirstClickDance);
    }

    public void FirstClickDance()
    {
        danceBTN?.OnClick.RemoveListener(FirstClickDance);
        SituationSave.situation = EarlyTeach.FirstDance;
    }
}
