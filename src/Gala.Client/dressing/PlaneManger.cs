using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>Makes a copy of its doll template when it is created, drawn on the fifth canvas level.</summary>
public class PlaneManger : Behaviour
{
    public const int DollSortingOrder = 5;

    public Template? PartModle;
    public SceneObject? doll;

    protected override void Awake()
    {
        if (PartModle is null) return;
        doll = PartModle.Instantiate();
        if (doll.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = DollSortingOrder;
    }
}
