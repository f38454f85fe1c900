/*
 * Wraps a StringBuilder whose starting capacity is the requested one rounded up by CapacityLevels.
 * The Append methods return the holder so that calls can be chained, and Dispose hands it to the
 * pool. After that the caller must let go of it, because a later taker may receive the same
 * instance.
 */
using System.Globalization;
using System.Text;

namespace Zarvel.Framework;

/// <summary>A pooled string builder: take it from <see cref="CapacitiblePool{T}"/> and dispose it exactly once.</summary>
public sealed class StringBuilderHolder(int capacity) : ICapacitible, IDisposable
{
    public StringBuilder builder { get; } = new(RealCapacity(capacity));

    /// <summary>
    /// Worked out once from the requested capacity; it does not follow the builder when that grows.
    /// </summary>
    public int capacityLevel { get; } = CapacityLevels.LevelOf(capacity);

    public int Capacity
    {
        get => builder.Capacity;
        set => builder.Capacity = value;
    }

    public static int RealCapacity(int capacity) => CapacityLevels.RoundUp(capacity, out _);

    public StringBuilderHolder Append(string? text)
    {
        builder.Append(text);
        return this;
    }

    public StringBuilderHolder Append(char character)
    {
        builder.Append(character);
        return this;
    }

    public StringBuilderHolder AppendLine(string? text) => Append(text).Append('\n');

    /// <summary>Returns the whole text so far, not only the appended part.</summary>
    public string AppendFormat(string format, params ReadOnlySpan<object?> args) =>
        builder.AppendFormat(CultureInfo.InvariantCulture, format, args).ToString();

    public StringBuilderHolder AppendFormatWithNewLine(string format, params ReadOnlySpan<object?> args)
    {
        // The invariant culture keeps 1.5 as "1.5" whatever language the device uses.
        builder.AppendFormat(CultureInfo.InvariantCulture, format, args);
        return Append('\n');
    }

    public void Clear() => builder.Clear();

    public override string ToString() => builder.ToString();

    public void Dispose() => CapacitiblePool<StringBuilderHolder>.Free(this);
}
