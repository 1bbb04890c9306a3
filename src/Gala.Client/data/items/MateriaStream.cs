using Gala.Client.Foundation.Events;

namespace Gala.Client.Data.Items;

/// <summary>
/// The material table. For now it reads no "Material.csv" and only keeps the materials put into it; the
/// materials issue builds the reading on this class.
/// </summary>
public partial class MateriaStream : Singleton<MateriaStream>
{
    /// <summary>Material id to record.</summary>
    public Dictionary<int, Materia> dicMateria = new();

    /// <summary>The record of a material id, or null when the table has none.</summary>
    public Materia? GetMateria(int id) => dicMateria.GetValueOrDefault(id);
}
