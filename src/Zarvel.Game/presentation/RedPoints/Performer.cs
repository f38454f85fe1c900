namespace Zarvel.Framework;

/// <summary>An observer of red points, and the ids it watches.</summary>
public sealed record Performer(Action<Dictionary<string, bool>> Caller, List<string> KeepRedpointIds);
