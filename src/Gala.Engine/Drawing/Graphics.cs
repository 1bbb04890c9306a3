using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// Meshes drawn for one frame only: a behaviour asks again every frame it wants them shown. The backend draws
/// the requests of the current frame with the cameras that see their layer; older requests are dropped.
/// </summary>
public static class Graphics
{
    /// <summary>One mesh to draw this frame at a world position and rotation.</summary>
    public readonly record struct MeshDraw(Mesh Mesh, Vector3 Position, Quaternion Rotation, Material? Material, int Layer);

    private static readonly List<MeshDraw> Requests = new();
    private static int _frame = -1;

    static Graphics() => ProcessState.Register(() => { Requests.Clear(); _frame = -1; });

    public static void DrawMesh(Mesh mesh, Vector3 position, Quaternion rotation, Material? material, int layer)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        Forget();
        Requests.Add(new MeshDraw(mesh, position, rotation, material, layer));
    }

    /// <summary>What was asked for in the current frame.</summary>
    public static IReadOnlyList<MeshDraw> ThisFrame
    {
        get { Forget(); return Requests; }
    }

    // Nothing drains the list headless, so a new frame starts it afresh.
    private static void Forget()
    {
        if (_frame == Time.FrameCount) return;
        Requests.Clear();
        _frame = Time.FrameCount;
    }
}
