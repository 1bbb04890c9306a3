/*
 * Splits the loaded name lines once, in the constructor, into two lists that callers can draw from
 * independently; without loaded content both stay empty.
 */
using Gala.Client.Foundation.Events;
using Gala.Client.Story.Questbook;

namespace Gala.Client.Hub;

/// <summary>The random-name table: first names (cell 0) and last names (cell 1) of "rendername.csv", as start-up read it.</summary>
public class RandomName : Singleton<RandomName>
{
    public List<string> firstnamelist = [];
    public List<string> lastnamelist = [];
    public int firstnamecount;
    public int lastnamecount;

    public RandomName()
    {
        var lines = QuestCsvSave.namecontent ?? [];
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            string[] cells = lines[i].Split(',');
            // A row without a second cell is dropped whole, so both lists stay equally long.
            if (cells.Length < 2) continue;
            firstnamelist.Add(cells[0]);
            lastnamelist.Add(cells[1]);
        }
        firstnamecount = firstnamelist.Count;
        lastnamecount = lastnamelist.Count;
    }
}
