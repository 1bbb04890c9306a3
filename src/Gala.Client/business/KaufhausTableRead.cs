using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>The rows of a shop table; a missing or unreadable file gives none, so that every lookup finds nothing.</summary>
public static class KaufhausTableRead
{
    public static T[] Rows<T>(string file) where T : class, new()
    {
        try { return StreamTool.LoadStreamingTextModel<T>(file) ?? []; }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Log.Warning($"{file}: {e.Message}");
            return [];
        }
    }
}
