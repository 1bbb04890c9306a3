using Gala.Client.Data.Items;

namespace Gala.Client.Lottery;

/// <summary>An offered material, with the shared material record of its id.</summary>
public class LotteryMateria : MateriaIcon
{
    public Materia? materia;

    public LotteryMateria(int id) => Id = id;

    /// <summary>The material record. Assigning looks it up by <see cref="Metadata.Id"/>; the value given is only the cue.</summary>
    public Materia? LotMateria
    {
        get => materia;
        set => materia = MateriaStream.Instance.GetMateria(Id);
    }
}
