namespace Zarvel.FirmWare;

public static partial class LoaderMgr
{
    /// <summary>
    /// Reads files by absolute path or URL. Callbacks run on the main thread, in a later frame; a location that cannot
    /// be read or decoded delivers null.
    /// </summary>
    public static class FileLoader
    {
        private const string FileScheme = "file://";
        private const int BufferSize = 4096;

        /// <summary>Reads a local file off the main thread. A missing file throws here, in the call.</summary>
        public static void ReadFileAsync(string filePath, Action<byte[]> callback)
        {
            var file = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.Read, BufferSize, true);
            _ = DeliverAsync(file, callback);
        }

        public static void ReadTextureAsync(string aboPath, Action<Texture?> callback) =>
            Read(aboPath, Texture.Decode, callback);

        public static void ReadFileAsync(string aboPath, Action<SoundClip?> callback) =>
            Read(aboPath, WaveFile.Decode, callback);

        public static void ReadBufferAsync(string aboPath, Action<byte[]?> callback) =>
            Read(aboPath, bytes => bytes, callback);

        public static void ReadFileAsync(string aboPath, Action<Bundle?> callback) =>
            LoadJob<Bundle>.Start(job => OpenBundle(job, ProcessPath(aboPath)), (_, bundle) => callback(bundle));

        /// <summary>The URL of a local file; anything else is taken to be a URL already.</summary>
        public static string ProcessPath(string aboPath) => File.Exists(aboPath) ? FileScheme + aboPath : aboPath;

        private static async Task DeliverAsync(FileStream file, Action<byte[]> callback)
        {
            var content = new MemoryStream();
            await using (file)
                await file.CopyToAsync(content, BufferSize).ConfigureAwait(false);
            TimerMgr.StartFrameTick(1, _ => callback(content.ToArray()));
        }

        private static void Read<T>(string aboPath, Func<byte[], T?> decode, Action<T?> callback)
            where T : class =>
            LoadJob<T>.Start(job => Fetch(job, ProcessPath(aboPath), decode), (_, content) => callback(content));

        private static IEnumerator<Wait> Fetch<T>(LoadJob<T> job, string url, Func<byte[], T?> decode)
            where T : class
        {
            yield return Wait.Frame;
            if (url.StartsWith(FileScheme, StringComparison.Ordinal))
            {
                if (File.Exists(url[FileScheme.Length..]))
                    job.Result = decode(File.ReadAllBytes(url[FileScheme.Length..]));
            }
            else if (url.StartsWith("http", StringComparison.Ordinal))
            {
                using var download = new WebTransfer(HttpMethod.Get, url);
                yield return Wait.For(download);
                if (download.Error is null)
                    job.Result = decode(download.Bytes);
            }
        }

        private static IEnumerator<Wait> OpenBundle(LoadJob<Bundle> job, string url)
        {
            var opening = Bundle.OpenAsync(url);
            yield return Wait.For(opening);
            job.Result = opening.Result;
        }
    }
}
