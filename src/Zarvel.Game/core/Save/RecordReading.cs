namespace Zarvel.Game;

/// <summary>Readies the reading of records before the first, which would otherwise hold up the loading page.</summary>
public static class RecordReading
{
    /// <summary>
    /// Reads an empty record of the kind that start-up reads first, on a worker. The first record read in a process
    /// sets up protocol buffers for every record and the reader of its class, some hundredths of a second on the main
    /// thread in the middle of start-up; done here, it runs beside the loading page instead. It goes through
    /// <see cref="JsonExtensions"/> as every read does, so that the records are set up before any of them is read.
    /// </summary>
    public static Task Prepare() =>
        Task.Run(() =>
        {
            // Whatever fails here fails again, and is told, where a record is read for real.
            try
            {
                string.Empty.ToObjectProtoBuf<SDKStartUpData>();
            }
            catch (Exception error) when (error is not OutOfMemoryException) { }
        });
}
