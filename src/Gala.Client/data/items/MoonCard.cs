/*
 * Carries the id inherited from Metadata and three texts, all set by MoonCardsIO from one table
 * line.
 */
using Gala.Client.Data.Records;

namespace Gala.Client.Data.Items;

/// <summary>A month card as the shop shows it.</summary>
public class MoonCard : Metadata
{
    public MoonCard(int id, string name, string text, string icon)
    {
        this.id = id;
        this.name = name;
        this.text = text;
        this.icon = icon;
    }

    public string name { get; set; }
    public string text { get; set; }
    public string icon { get; set; }
}
