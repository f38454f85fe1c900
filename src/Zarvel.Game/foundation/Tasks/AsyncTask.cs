namespace Zarvel.FirmWare;

/// <summary>Starts some work, and calls done exactly once when it ends.</summary>
public delegate void AsyncTask(Action<LocalCode> done);
