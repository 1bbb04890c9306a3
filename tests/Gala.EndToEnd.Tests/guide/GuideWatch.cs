using Gala.Client.Guide;
using Gala.Engine;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The hub guide followed as the development run's hands follow it, with what lay under the hand at each tap
/// noted; over where the guide is, or once <paramref name="until"/> holds, so a test can turn aside there.
/// </summary>
public sealed class GuideWatch(Func<bool>? until = null, string? name = null) : RoadStep
{
    private readonly FollowGuideStep _follow = new();
    private readonly HashSet<SceneObject> _pictures = [];

    /// <summary>The controls the guide lifted, each time it lifted another one.</summary>
    public List<string> Pointed { get; } = [];

    /// <summary>The guide's masks whose hand did not reach the control they lifted.</summary>
    public List<string> Misses { get; } = [];

    public int PicturesTapped => _pictures.Count;

    public override string Name => name ?? _follow.Name;
    public override string Waiting => _follow.Waiting;

    public static TeachMainTask? Guide => SceneObject.Find(TeachMainTask.ObjectName)?.GetComponent<TeachMainTask>() is { } g && g.IsAlive() ? g : null;

    public override bool Act(Road road)
    {
        if (until?.Invoke() == true && !road.Hands.Busy) return true;
        var guide = Guide;
        var mask = guide?.teachobj1 is { } second && second.IsAlive() && second.ActiveInHierarchy ? second
            : guide?.teachobj is { } first && first.IsAlive() && first.ActiveInHierarchy && first.GetComponent<TeachBackIsView>() is not null ? first : null;
        if (mask is not null && guide!.Pointed is { } pointed && !road.Hands.Busy)
        {
            var hit = FollowGuideStep.UnderHand(mask);
            bool inside = false;
            for (var o = hit; o is not null; o = o.Parent) inside |= o == pointed;
            if (!inside) Misses.Add($"{pointed.Path} lifted, {hit?.Path ?? "nothing"} under the hand");
            if (Pointed.Count == 0 || Pointed[^1] != pointed.Name) Pointed.Add(pointed.Name);
        }
        if (guide?.teachobj is { } picture && picture.IsAlive() && picture.GetComponent<TeachImageIsView>() is not null
            && picture.ActiveInHierarchy && !road.Hands.Busy && Hands.CanTap(PrefabTeachImageLayout.Button.Get(picture)))
            _pictures.Add(picture);
        return _follow.Act(road);
    }
}
