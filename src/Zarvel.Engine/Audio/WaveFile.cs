using System.Buffers.Binary;

namespace Zarvel.Engine;

/// <summary>Reads WAV files, the one kind of sound file that the engine can play.</summary>
public static class WaveFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int PlainSamples = 1;

    /// <summary>The sound, or null unless the bytes are a WAV file of plain 16-bit samples, mono or stereo.</summary>
    public static SoundClip? Decode(byte[] bytes)
    {
        if (bytes.Length < FileHeaderSize || !bytes.AsSpan().StartsWith("RIFF"u8))
            return null;

        var format = Chunk(bytes, "fmt "u8);
        if (format.Length < FormatSize)
            return null;

        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (encoding != PlainSamples || bits != 16 || channels is not (1 or 2) || sampleRate <= 0)
            return null;

        return new SoundClip
        {
            SampleRate = sampleRate,
            Channels = channels,
            Data = Chunk(bytes, "data"u8).ToArray(),
        };
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var rest = file[FileHeaderSize..]; rest.Length >= ChunkHeaderSize; )
        {
            var body = rest[ChunkHeaderSize..];
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), body.Length);
            if (rest.StartsWith(name))
                return body[..size];

            // Chunks are padded to an even length.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }
        return [];
    }
}
