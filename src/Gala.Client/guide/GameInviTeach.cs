using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>The earlier guide of the invitations: the place button waits for level 5, and one picture at its stage.</summary>
public class GameInviTeach : Behaviour
{
    public const int PlaceLevel = 4;

    public string Path = EarlyTeach.Path;
    /// <summary>The place button.</summary>
    public SceneObject? Didian;

    protected override void Start()
    {
        if (EarlyTeach.Over) return;
        if (UserPlayer.Instance.Level <= PlaceLevel) Didian?.SetActive(false);
        if (EarlyTeach.Flag(EarlyTeach.Step2) != 3) return;
        EarlyTeach.Picture(EarlyTeach.ForeCanvas, Path, EarlyTeach.Number(4));
        EarlyTeach.Store(EarlyTeach.Step2, 4);
    }
}
