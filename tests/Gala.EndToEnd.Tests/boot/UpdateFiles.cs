using System.Net;
using System.Security.Cryptography;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>What the update tests publish on the server and read from the shipped folder.</summary>
internal static class UpdateFiles
{
    public const string Header = "abundlePath,md5Value,Szie\n";

    public static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>Writes a bundle list and the bundles it names into a folder the server serves.</summary>
    public static void Publish(string folder, string list, params (string path, byte[] bytes)[] bundles)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "version.txt"), list);
        foreach (var (path, bytes) in bundles)
        {
            string file = Path.Combine(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }

    /// <summary>The first lines of the shipped bundle list: bundles the build ships, with their shipped digests.</summary>
    public static (string path, string md5)[] Shipped(int n) =>
        File.ReadAllLines(Path.Combine(RepoFiles.Shipped, "Resources", "Config", "version.txt")).Skip(1).Take(n)
            .Select(l => l.Split(',')).Select(c => (c[0], c[1])).ToArray();

    /// <summary>A loopback port nobody listens on, for a stand-in server that misbehaves as a test needs.</summary>
    public static int FreePort()
    {
        var l = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        l.Start();
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }
}
