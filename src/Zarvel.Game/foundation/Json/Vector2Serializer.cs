using ProtoBuf;

namespace Zarvel.Framework;

/// <summary>The message that stands in for a <see cref="Vector2"/> inside a saved record.</summary>
[ProtoContract]
public struct Vector2Serializer(float x, float y)
{
    [ProtoMember(1, IsRequired = true)]
    public float x = x;

    [ProtoMember(2, IsRequired = true)]
    public float y = y;

    public static implicit operator Vector2(Vector2Serializer message) => new(message.x, message.y);

    public static implicit operator Vector2Serializer(Vector2 vector) => new(vector.X, vector.Y);
}
