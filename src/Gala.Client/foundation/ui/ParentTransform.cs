namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>Publishes its object's transform, so screens can make content under it.</summary>
public class ParentTransform : Behaviour
{
    static ParentTransform() => ProcessState.Register(() => transParent = null);

    public static Transform? transParent;

    /// <summary>The transform of the last one that started; none before.</summary>
    public static Transform? TransParent => transParent;

    protected override void Start() => transParent = Transform;
}
