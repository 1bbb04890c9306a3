namespace Gala.Server.Tables;

// The quests that belong to an activity or a PK event and are taken in its own window or screen, never offered by the hub.
public sealed partial class GameTables
{
    public IReadOnlySet<int> ActivityQuests => ActiveCenters.ChoiceQuests.Union(PkEvents.AllQuests).ToHashSet();
}
