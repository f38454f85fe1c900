namespace Zarvel.Framework;

/// <summary>A container that <see cref="CapacitiblePool{T}"/> can keep. It needs a constructor taking a capacity.</summary>
public interface ICapacitible
{
    /// <summary>The pool level the container returns to; negative for one that is never pooled.</summary>
    int capacityLevel { get; }

    void Clear();
}
