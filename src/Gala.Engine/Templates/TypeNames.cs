using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Gala.Engine;

/// <summary>
/// The names of an assembly's concrete types, full ("Space.Outer+Inner") and short ("Inner"), as reflection
/// writes them, read from its metadata without loading a type.
/// </summary>
internal static class TypeNames
{
    public static List<(string FullName, string Name)> Concrete(Assembly a)
    {
        if (a.Location is not { Length: > 0 } path || !File.Exists(path)) return Loaded(a);
        try
        {
            using var pe = new PEReader(File.OpenRead(path));
            return FromMetadata(pe.GetMetadataReader());
        }
        catch (Exception e) when (e is BadImageFormatException or InvalidOperationException or IOException)
        {
            // A file that cannot be read as it was loaded still has its types in memory.
            return Loaded(a);
        }
    }

    private static List<(string, string)> FromMetadata(MetadataReader reader)
    {
        var names = new List<(string, string)>();
        foreach (var handle in reader.TypeDefinitions)
        {
            var type = reader.GetTypeDefinition(handle);
            // Interfaces and static classes are abstract in metadata too; none of them is a component.
            if ((type.Attributes & TypeAttributes.Abstract) != 0) continue;
            string name = reader.GetString(type.Name);
            if (name == "<Module>") continue;
            names.Add((FullName(reader, type), name));
        }
        return names;
    }

    private static string FullName(MetadataReader reader, TypeDefinition type)
    {
        string name = reader.GetString(type.Name);
        var outer = type.GetDeclaringType();
        if (!outer.IsNil) return FullName(reader, reader.GetTypeDefinition(outer)) + "+" + name;
        string space = reader.GetString(type.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }

    private static List<(string, string)> Loaded(Assembly a)
    {
        Type[] types;
        try { types = a.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types.Where(t => t is not null).ToArray()!; }
        return types.Where(t => !t.IsAbstract && t.FullName is not null).Select(t => (t.FullName!, t.Name)).ToList();
    }
}
