using Gala.Engine;

namespace Gala.Client.Dressing.Effects;

/// <summary>Replays a put-on effect each time an item enters the worn outfit.</summary>
public class PartModleEffect : Behaviour
{
    public SceneObject?[] effect = [];
    private PartModleData? subscribed;

    protected override void Start()
    {
        subscribed = PartModleData.Instance;
        if (subscribed is not null) subscribed.PartModleEvent += PEEffect;
    }

    // The outfit lives for the whole process, so a destroyed replayer must leave its list.
    protected override void OnDestroy()
    {
        if (subscribed is not null) subscribed.PartModleEvent -= PEEffect;
    }

    /// <summary>Restarts effect <paramref name="id"/>; an index outside the list or a destroyed object changes nothing.</summary>
    public void PEEffect(int id)
    {
        if (id < 0 || id >= effect.Length || !effect[id].IsAlive()) return;
        effect[id]!.SetActive(false);
        effect[id]!.SetActive(true);
    }
}
