using System.Text;

namespace Zarvel.Engine;

/// <summary>A file's bytes, which may be UTF-8 text.</summary>
public sealed class TextAsset : Asset
{
    [Stored]
    public byte[] Bytes { get; init; } = [];

    public string Text
    {
        get => Encoding.UTF8.GetString(Bytes);
        init => Bytes = Encoding.UTF8.GetBytes(value);
    }
}
