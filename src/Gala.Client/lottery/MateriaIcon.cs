using Gala.Client.Data.Records;

namespace Gala.Client.Lottery;

/// <summary>An item a prize pick offers: its id, and how many of it one pick gives.</summary>
public class MateriaIcon : Metadata
{
    public int selectNum = 1;

    public MateriaIcon()
    {
    }

    public int SelectNum { get => selectNum; set => selectNum = value; }

    public void SetSelectNum(int num) => selectNum = num;
}
