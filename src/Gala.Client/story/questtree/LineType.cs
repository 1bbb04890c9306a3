namespace Gala.Client.Story.Questtree;

/// <summary>The direction of a line joining a node to its parent on the map.</summary>
public enum LineType
{
    Line_H = 0,
    Line_V = 1,
}
