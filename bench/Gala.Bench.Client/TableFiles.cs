using System.Security.Cryptography;
using System.Text;
using Gala.Client;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Bench.Client;

/// <summary>Shipping a plain table enciphered, and the least any reader of such a file must do.</summary>
internal static class TableFiles
{
    /// <summary>Runs a table bench headless, with shipped and persistent folders of its own and the build's keys.</summary>
    public static void InTempWorld(string prefix, Action run)
    {
        string temp = Directory.CreateTempSubdirectory(prefix).FullName;
        try
        {
            ProcessState.ResetAll();
            Folders.Shipped = Path.Combine(temp, "shipped");
            Folders.Persistent = Path.Combine(temp, "persistent");
            Log.ToConsole = false;
            Stage.StartHeadless();
            ClientSession.UseKeys(BuildSettings.Load(Gala.LocalWorld.RepoFiles.BuildSettings));
            run();
        }
        finally
        {
            ProcessState.ResetAll();
            ClientSession.End();
            Directory.Delete(temp, recursive: true);
        }
    }

    /// <summary>Writes the table under "AbundleConfig/" of the shipped folder, as the content builder does.</summary>
    public static string Ship(string nameOnDisk, string plain)
    {
        string folder = Path.Combine(Folders.Shipped, "AbundleConfig");
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, nameOnDisk);
        File.WriteAllText(path, UEncrypt.Encrypt(plain));
        return path;
    }

    /// <summary>The baseline: read the file, undo the Base64 and the cipher, decode and cut it into lines.</summary>
    public static int Baseline(string path)
    {
        byte[] key = UEncrypt.Cipher.KeyBytes;
        using var aes = Aes.Create();
        aes.Key = key;
        byte[] cipher = Convert.FromBase64String(File.ReadAllText(path));
        return Encoding.UTF8.GetString(aes.DecryptCbc(cipher, key, PaddingMode.None)).Split('\n').Length;
    }
}
