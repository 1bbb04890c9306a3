using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;
using qzv.CsvReader;

namespace Gala.Client.Data.Items;

/// <summary>The material table, read on the first lookup and kept.</summary>
public class MateriaStream : Singleton<MateriaStream>
{
    /// <summary>Material id to record.</summary>
    public Dictionary<int, Materia> dicMateria = new();

    public int readTag;

    public int ReadTag => readTag;

    /// <summary>The record of a material id, or null when the table has none.</summary>
    public Materia? GetMateria(int id)
    {
        MateriaInfomationRead();
        return dicMateria.GetValueOrDefault(id);
    }

    public List<Materia> GetListMateria()
    {
        MateriaInfomationRead();
        Log.Info("materials: " + dicMateria.Count);
        return [.. dicMateria.Values];
    }

    public void MateriaInfomationRead()
    {
        if (readTag == 1) return;
        // A file that was not read has been logged by the loader; the CSV reader would only add a second,
        // less helpful error on every lookup, so the table stays unread and the next lookup tries again.
        string text = StreamTool.LoadStreamingTextWithoutSplit(ConfigFile.fileMateria);
        if (text.Length == 0) return;
        foreach (var row in CsvReader.ReadFromString<MaterialModel>(text, new CsvInfo { title_row = 0, name_row = 1 }))
        {
            if (dicMateria.ContainsKey(row.item_id))
                throw new InvalidDataException($"material {row.item_id} already exist");
            dicMateria.Add(row.item_id, new Materia(row.item_id, row.item_diamond, row.item_icon)
            {
                name = row.item_name,
                infomation = row.item_text,
            });
        }
        readTag = 1;
    }
}
