namespace Zarvel.Framework;

/// <summary>A list element together with its position before sorting, for sorts that must keep ties in order.</summary>
public record struct CustomSortStruct(ulong uuid, uint index, object? source);
