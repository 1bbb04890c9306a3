namespace Gala.Engine;

/// <summary>
/// A layout controller the per-frame pass watches. The transform has no change events, so the pass compares
/// a signature of everything the controller's result depends on and lays out again when it differs.
/// </summary>
internal interface ILayoutWatched
{
    Transform Transform { get; }
    int Signature();
}
