namespace Gala.Engine;

/// <summary>
/// Names of the 32 object layers (<see cref="SceneObject.Layer"/>); cameras pick what they draw by a mask of
/// layer bits.
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int Everything = -1;

    private static readonly string[] Names = new string[32];

    static Layers()
    {
        Reset();
        ProcessState.Register(Reset);
    }

    private static void Reset()
    {
        Array.Fill(Names, "");
        Names[0] = "Default"; Names[1] = "TransparentFX"; Names[2] = "Ignore Raycast"; Names[4] = "Water"; Names[5] = "UI";
    }

    public static void SetName(int layer, string name)
    {
        if ((uint)layer >= 32) throw new ArgumentOutOfRangeException(nameof(layer), "A layer is 0 to 31.");
        Names[layer] = name;
    }

    public static string LayerToName(int layer) => (uint)layer < 32 ? Names[layer] : "";

    /// <summary>The layer of a name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(Names, name);

    /// <summary>The mask of the given layers, as a camera's culling mask takes it.</summary>
    public static int Mask(params int[] layers) => layers.Aggregate(0, (m, l) => m | (1 << l));

    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
