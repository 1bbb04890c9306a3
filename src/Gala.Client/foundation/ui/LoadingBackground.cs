using Gala.Client.Foundation.Config;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>The loading backgrounds of "Laod.csv", and which one the next loading scene shows (single use).</summary>
public class LoadingBackground
{
    static LoadingBackground() => ProcessState.Register(() => instance = null);

    private static LoadingBackground? instance;

    private int count;

    private LoadingBackground()
    {
        try { Content = StreamTool.LoadStreamingTextModel<LoadTexture>("Laod.csv"); }
        catch (InvalidDataException e)
        {
            // Without the table every loading scene simply keeps its own background.
            Log.Warning($"Laod.csv unreadable: {e.Message}");
            Content = [];
        }
    }

    public static LoadingBackground Instance => instance ??= new LoadingBackground();

    public LoadTexture[] Content { get; set; }

    /// <summary>1 to the number of rows picks a background; 0 leaves the scene's own.</summary>
    public int Count { get => count; set => count = value; }

    /// <summary>One row of "Laod.csv"; the column names are the field names.</summary>
    public class LoadTexture
    {
        public int load_id;
        public string load_name = "";
        public string pack_parent = "";
        public int rec_type;
    }
}
