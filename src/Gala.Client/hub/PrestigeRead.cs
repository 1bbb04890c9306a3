using Gala.Client.Foundation.Events;

namespace Gala.Client.Hub;

/// <summary>The prestige table. A least stub: made on first use as the loading scene asks, reading nothing yet.</summary>
public class PrestigeRead : Singleton<PrestigeRead>
{
}
