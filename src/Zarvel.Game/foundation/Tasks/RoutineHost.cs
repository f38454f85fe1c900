namespace Zarvel.FirmWare;

/// <summary>Runs the routines that must go on whatever becomes of the view or object that asked for them.</summary>
public sealed class RoutineHost : SingletonComponent<RoutineHost>;
