using System.Text;

namespace Zarvel.Testing;

/// <summary>Ways to spoil a text or a file, as a full disk, a crash of the machine or a failing card would.</summary>
public static class Damage
{
    private const int GarbledSpots = 12;
    private const string Base64 = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";

    public static string Truncated(string text) => text[..(text.Length / 2)];

    /// <summary>Changes characters here and there for others of the same alphabet, so that it still looks like Base64.</summary>
    public static string Garbled(string text, Random random, int spots = GarbledSpots)
    {
        var characters = text.ToCharArray();
        for (var spot = 0; spot < spots && characters.Length > 0; spot++)
            characters[random.Next(characters.Length)] = Base64[random.Next(Base64.Length)];
        return new string(characters);
    }

    public static void Truncate(string path)
    {
        using var file = File.OpenWrite(path);
        file.SetLength(file.Length / 2);
    }

    /// <summary>Overwrites bytes here and there, past the first <paramref name="header"/> bytes.</summary>
    public static void Garble(string path, Random random, int header = 0)
    {
        var bytes = File.ReadAllBytes(path);
        for (var spot = 0; spot < GarbledSpots * 8 && bytes.Length > header; spot++)
            bytes[random.Next(header, bytes.Length)] = (byte)random.Next(256);
        File.WriteAllBytes(path, bytes);
    }

    public static void GarbleText(string path, Random random) =>
        File.WriteAllText(path, Garbled(File.ReadAllText(path, Encoding.UTF8), random));
}
