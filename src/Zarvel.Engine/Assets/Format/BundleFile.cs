/*
 * Stores a bundle as a zip and checks it on the way back in. Write puts the index first and then
 * one zip entry per asset; Read follows the index and compares each asset's length and checksum
 * with it, throwing on the first mismatch. ReadAgain fetches a single asset later by the same two
 * checks, but answers null where Read would throw.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Zarvel.Engine;

/// <summary>An asset in a bundle, and its bytes until it has been read.</summary>
internal sealed class BundleEntry(string name, bool isScene, byte[] data, uint checksum)
{
    public BundleEntry(string name, bool isScene, byte[] data)
        : this(name, isScene, data, BundleFile.Checksum(data)) { }

    public string Name { get; } = name;
    public bool IsScene { get; } = isScene;
    /// <summary>
    /// Fixed at construction, so it still holds for ReadAgain after Data is set to null.
    /// </summary>
    public int Length { get; } = data.Length;
    public uint Checksum { get; } = checksum;
    public byte[]? Data { get; set; } = data;
}

/// <summary>A bundle on disk: a zip with an entry for each asset, and an index of their names and checksums.</summary>
internal static class BundleFile
{
    private const string Index = "index";
    /// <summary>
    /// Read refuses any other number, so a change to the index layout needs a new one.
    /// </summary>
    private const int FormatVersion = 1;

    // The same content gives the same bytes whenever it is built.
    private static readonly DateTimeOffset Timestamp = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Write(string path, string name, List<BundleEntry> entries)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var zip = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        // The index is closed before the assets begin, because a zip being created allows only one
        // open entry at a time.
        using (var index = new BinaryWriter(Create(zip, Index)))
        {
            index.Write(FormatVersion);
            index.Write(name);
            index.Write(entries.Count);
            foreach (var entry in entries)
            {
                index.Write(entry.Name);
                index.Write(entry.IsScene);
                index.Write(entry.Length);
                index.Write(entry.Checksum);
            }
        }
        foreach (var entry in entries)
        {
            using var stream = Create(zip, PathOf(entry.Name));
            stream.Write(entry.Data ?? throw new InvalidOperationException($"\"{entry.Name}\" has no bytes to write."));
        }
    }

    /// <summary>Reads and checks all of it, so that damage shows when a bundle is opened and not in the middle of play.</summary>
    public static (string Name, List<BundleEntry> Entries) Read(byte[] file)
    {
        using var zip = new ZipArchive(new MemoryStream(file), ZipArchiveMode.Read);
        using var index = new BinaryReader(new BufferedStream(Find(zip, Index).Open()));
        if (index.ReadInt32() != FormatVersion)
            throw new InvalidDataException("Its format is unknown.");
        var name = index.ReadString();
        var entries = new List<BundleEntry>();
        // A count of zero gives an empty bundle.
        for (var left = index.ReadInt32(); left > 0; left--)
            entries.Add(ReadEntry(zip, index));
        return (name, entries);
    }

    /// <summary>The bytes of an entry once more, from the file; none when the file no longer holds them.</summary>
    public static byte[]? ReadAgain(string path, BundleEntry entry)
    {
        try
        {
            using var zip = new ZipArchive(File.OpenRead(path), ZipArchiveMode.Read);
            // The file may have changed since it was opened, so a missing entry or another length
            // ends the attempt before anything is unpacked.
            if (zip.GetEntry(PathOf(entry.Name)) is not { } stored || stored.Length != entry.Length)
                return null;
            var data = new byte[entry.Length];
            using var stream = stored.Open();
            stream.ReadExactly(data);
            // Catches content that changed but kept its length.
            return Checksum(data) == entry.Checksum ? data : null;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // A file that is gone, locked or no longer a zip counts as not holding the bytes;
            // other exceptions pass through.
            return null;
        }
    }

    private static BundleEntry ReadEntry(ZipArchive zip, BinaryReader index)
    {
        // The reads run from left to right and must keep the order in which Write puts these four
        // values.
        var (name, isScene, length, checksum) = (
            index.ReadString(),
            index.ReadBoolean(),
            index.ReadInt32(),
            index.ReadUInt32()
        );
        var stored = Find(zip, PathOf(name));
        // Compared before the array is made, so a wrong or negative length in the index never
        // sizes an allocation.
        if (stored.Length == length)
        {
            var data = new byte[length];
            using var stream = stored.Open();
            stream.ReadExactly(data);
            if (Checksum(data) == checksum)
                return new BundleEntry(name, isScene, data, checksum);
        }
        throw new InvalidDataException($"\"{name}\" is damaged.");
    }

    /// <summary>
    /// The prefix keeps an asset named "index" apart from the bundle's own index.
    /// </summary>
    private static string PathOf(string assetName) => $"assets/{assetName}";

    private static ZipArchiveEntry Find(ZipArchive zip, string path) =>
        zip.GetEntry(path) ?? throw new InvalidDataException($"\"{path}\" is missing.");

    private static Stream Create(ZipArchive zip, string path)
    {
        var entry = zip.CreateEntry(path, CompressionLevel.Fastest);
        // Has to be set before the entry is opened, after which a zip being created refuses it.
        entry.LastWriteTime = Timestamp;
        return entry.Open();
    }

    public static uint Checksum(ReadOnlySpan<byte> data)
    {
        var sum = uint.MaxValue;
        // The cast takes whole 8-byte words and drops the rest, which the next loop adds bytewise.
        // Of 13 bytes, one word covers 0 to 7, and 13 & ~7 = 8 starts the tail of five.
        foreach (var word in MemoryMarshal.Cast<byte, ulong>(data))
            sum = BitOperations.Crc32C(sum, word);
        foreach (var tail in data[(data.Length & ~7)..])
            sum = BitOperations.Crc32C(sum, tail);
        // Returned without the usual final inversion, so it differs from a standard CRC-32C; empty
        // data gives uint.MaxValue.
        return sum;
    }
}
