namespace Zarvel.Engine;

/// <summary>Something under way that a routine can wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}
