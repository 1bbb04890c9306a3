using Gala.Engine;

namespace Game.Match;

// The veil over the dressing doll reaches down over the controls at her feet (the piece list, share, vote-all and
// the friend vote), which it dims and takes the taps of: they wait with it, shown as not to be pressed, and come
// back when it lifts.
public partial class _MatchChangeFreinds
{
    private readonly List<CanvasGroup> _underVeil = new();
    private SceneObject? _veilGroup;

    private void HoldUnderVeil(SceneObject root)
    {
        _veilGroup = _MatchChangeFreindsLayout.LoadWait.FindOrNull(root);
        foreach (var control in new SceneObject[]
        {
            _MatchChangeFreindsLayout.MatchClothCheck.Find(root), _MatchChangeFreindsLayout.MatchShare.Find(root),
            _MatchChangeFreindsLayout.VoteAll.Find(root), _MatchChangeFreindsLayout.ChangeMatchFreinds.Find(root),
        })
            _underVeil.Add(control.GetComponent<CanvasGroup>() ?? control.AddComponent<CanvasGroup>());
    }

    protected override void Update()
    {
        bool veiled = _veilGroup.IsAlive() && _veilGroup.ActiveSelf;
        foreach (var group in _underVeil) group.Interactable = !veiled;
    }
}
