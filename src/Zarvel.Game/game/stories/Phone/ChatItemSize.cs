using ProtoBuf;

namespace Zarvel.Game;

/// <summary>The measured size of a chat row and of its text box.</summary>
[ProtoContract]
public sealed class ChatItemSize
{
    public ChatItemSize() { }

    public ChatItemSize(float x, float y, float font_x, float font_y) =>
        (this.x, this.y, this.font_x, this.font_y) = (x, y, font_x, font_y);

    [ProtoMember(1)]
    public float x;

    [ProtoMember(2)]
    public float y;

    [ProtoMember(3)]
    public float font_x;

    [ProtoMember(4)]
    public float font_y;

    /// <summary>The row is the typing placeholder.</summary>
    [ProtoMember(5)]
    public bool isWating;

    public void SetWating(bool flag) => isWating = flag;
}
