namespace Gala.Server.Tables;

// The quests that belong to an activity and are taken in its own window, never offered by the hub.
public sealed partial class GameTables
{
    public IReadOnlySet<int> ActivityQuests => ActiveCenters.ChoiceQuests;
}
