/*
 * Runs each sound from request to end. PlaySound takes a source, registers the play and starts
 * loading its clip; OnClipLoaded starts the clip, and a ticker of the clip's length leads to
 * OnClipEnded, which plays it again or stops it. Stop is where a play ends: it gives back the
 * source, the ticker, the asset and the pooled record. Late callbacks carry the play id and look
 * it up again, because the record may by then serve another play. Init must run first, as it sets
 * up the record pool.
 */
namespace Zarvel.Framework;

/// <summary>Plays sounds by asset path on channels. A play is known by its id from its start until it is stopped.</summary>
public static partial class AudioManager
{
    /// <summary>The loop count of a sound that plays until it is stopped.</summary>
    public const int Forever = -1;

    private const long NoTicker = -1;

    public static CapDictionary<AudioChannel, List<ulong>> PlayingChanneles { get; } = new(ChannelCount);
    public static CapDictionary<ulong, PlayingSoundData> PlayingSoundDatas { get; } = new(16);
    /// <summary>
    /// The plays started from each object. Stop does not remove ids here, so a list can name plays
    /// that have ended.
    /// </summary>
    public static CapDictionary<SceneObject, CapList<ulong>> ObjToPlayingSound { get; } = new(32);

    public static void Init()
    {
        ObjectPool<PlayingSoundData>.Init(new PoolParam(0, 16), false);
        // Gives each channel one idle source from the start; TakeFreeSource makes more when they
        // run out.
        foreach (var channel in Enum.GetValues<AudioChannel>())
            CreateInternalAudioSource(channel, null);
        _defaultAudioListener = UINode.UiCamera.Owner.GetOrAdd<SoundListener>();
        ULogger.Log(0, "AudioManager初始化完成");
    }

    /// <summary>Plays a sound <paramref name="loop"/> times, at least once, or <see cref="Forever"/>.</summary>
    public static ulong PlaySound(string resPath, AudioChannel channel, int loop = 1, Action? playEndCallback = null) =>
        PlaySound(null, resPath, channel, loop, playEndCallback);

    /// <summary>Plays a sound from an object, until the object is disabled at the latest. An inactive one answers 0.</summary>
    public static ulong PlaySound(
        SceneObject? playObject,
        string resPath,
        AudioChannel channel,
        int loop = 1,
        Action? playEndCallback = null
    )
    {
        // A null object is not inactive: it means a flat sound and goes on. For an inactive one
        // nothing is registered, and the callback will not run.
        if (playObject is { ActiveInTree: false })
            return 0;

        var playId = UUID.newID();
        var play = ObjectPool<PlayingSoundData>.Alloc();
        play.PlayId = playId;
        play.playObject = playObject;
        play.ResPath = resPath;
        play.Channel = channel;
        play.Callback = playEndCallback;
        play.AudioSource = playObject == null ? TakeFreeSource(channel) : AttachTo(playObject, channel, playId);
        // Registered before the load starts, because OnClipLoaded drops a clip whose id it cannot
        // find.
        ListOf(PlayingChanneles, channel).Add(playId);
        PlayingSoundDatas.Add(playId, play);

        LoaderMgr.LoadAsync<SoundClip>(
            resPath,
            LoadingSetting.Instance.GetLoadAudio,
            LoaderMgr.Channel.Sound,
            LoaderMgr.Priority.LOW_PRIORITY,
            false,
            (code, clip) => OnClipLoaded(playId, loop, code, clip)
        );
        return playId;
    }

    /// <summary>True also while the clip is still loading.</summary>
    public static bool SoundIsPlaying(ulong playId) => PlayingSoundDatas.ContainsKey(playId);

    public static void Stop(ulong playId, bool runFinishCallback)
    {
        // The id goes first, so a ticker or load that still reports back finds nothing and
        // returns.
        if (!PlayingSoundDatas.Remove(playId, out var play))
        {
            ULogger.Error(0, "playing list not fount playId :{0}", playId);
            return;
        }

        // Must come before Reset, which clears the source, object and channel it reads.
        ReturnSource(play);
        TimerMgr.CancelTicker(play.TickerId, false);
        var channelPlays = PlayingChanneles[play.Channel];
        channelPlays.Remove(playId);
        // An empty list must leave the dictionary, as StopChannel loops until the channel's key is
        // gone.
        if (channelPlays.Count == 0)
            PlayingChanneles.Remove(play.Channel);
        if (play.ResPath != null)
            LoaderMgr.ReleaseAsset(play.ResPath);

        // Kept aside because Reset clears it. It runs last, when the record is back in the pool
        // and the play is gone from the lists, so it can start a new sound.
        var callback = play.Callback;
        play.Reset();
        ObjectPool<PlayingSoundData>.Free(play);
        if (runFinishCallback)
            callback?.Invoke();
    }

    public static void StopChannel(AudioChannel channel, bool runFinishCallback)
    {
        // Stop changes the list, so the first entry is taken anew each time instead of iterating.
        while (PlayingChanneles.TryGetValue(channel, out var plays))
            Stop(plays[0], runFinishCallback);
    }

    public static void DisableObjAttachSound(CallbackAdaptor adaptor)
    {
        if (!ObjToPlayingSound.Remove(adaptor.Owner, out var plays))
            return;
        // The filter skips ids that Stop has already ended, which would be logged as errors. It is
        // evaluated just before each stop, so it also covers a play ended by the callback of an
        // earlier one.
        foreach (var playId in plays.Where(SoundIsPlaying))
            Stop(playId, true);
        plays.Dispose();
    }

    private static SoundSource AttachTo(SceneObject playObject, AudioChannel channel, ulong playId)
    {
        playObject.GetOrAdd<CallbackAdaptor>().OnClearAttachSound(DisableObjAttachSound);
        if (!ObjToPlayingSound.TryGetValue(playObject, out var plays))
            ObjToPlayingSound[playObject] = plays = CapacitiblePool<CapList<ulong>>.Alloc(4);
        plays.Add(playId);
        return CreateInternalAudioSource(channel, playObject);
    }

    private static void OnClipLoaded(ulong playId, int loop, LocalCode code, SoundClip? clip)
    {
        // The play was stopped while its clip was loading.
        if (!PlayingSoundDatas.TryGetValue(playId, out var play))
            return;
        if (clip == null || !play.CanSound)
        {
            // A cancelled load has given its reference back already.
            if (code == LocalCode.CANCELED)
                play.ResPath = null;
            Stop(playId, true);
            return;
        }

        play.AudioSource!.Clip = clip;
        // Only endless sounds loop in the source itself. Counted ones are started again by
        // OnClipEnded.
        play.AudioSource.Loop = loop == Forever;
        PlayOnce(play, loop);
    }

    private static void PlayOnce(PlayingSoundData play, int loop)
    {
        var (playId, source) = (play.PlayId, play.AudioSource!);
        // Each pass has its own ticker, and its id replaces the last one so that Stop cancels the
        // one now running. Endless sounds are timed too, so OnClipEnded can end them once their
        // source is disabled or destroyed.
        play.TickerId = TimerMgr.StartTimeTick(source.Clip!.Length, _ => OnClipEnded(playId, loop), false).TickId;
        // The mixer joins an endless sound to itself; restarting it from here would leave a gap in the music.
        if (!source.Loop || !source.IsPlaying)
            source.Play();
    }

    private static void OnClipEnded(ulong playId, int loop)
    {
        if (!PlayingSoundDatas.TryGetValue(playId, out var play))
            return;
        // With loop 3 the count is 0, 1 and 2 at the ends: 1 and 2 are below 3 and play again, 3
        // is not, which makes three plays. With loop 0 the first end already stops it, hence at
        // least one play.
        if (play.CanSound && play.AudioSource!.Clip != null && (loop == Forever || play.areadlyPlayCount + 1L < loop))
        {
            play.areadlyPlayCount++;
            PlayOnce(play, loop);
            return;
        }

        // Done here because Stop leaves the object's list alone. The last play to end takes the
        // list with it.
        if (play.playObject is { } owner && ObjToPlayingSound.TryGetValue(owner, out var plays))
        {
            plays.Remove(playId);
            if (plays.Count == 0 && ObjToPlayingSound.Remove(owner))
                plays.Dispose();
        }
        Stop(playId, true);
    }

    /// <summary>One play, from its start until it is stopped.</summary>
    public sealed class PlayingSoundData
    {
        public ulong PlayId;
        public SceneObject? playObject;

        /// <summary>How often the clip has been started again.</summary>
        public uint areadlyPlayCount;
        public SoundSource? AudioSource;
        public long TickerId = NoTicker;
        /// <summary>
        /// Null when there is no asset reference to give back; Stop then skips the release.
        /// </summary>
        public string? ResPath;
        public AudioChannel Channel = AudioChannel.Ui;
        public Action? Callback;

        /// <summary>
        /// False for a missing, destroyed or disabled source. Where it holds, AudioSource is not
        /// null.
        /// </summary>
        internal bool CanSound => AudioSource is { IsDestroyed: false, Enabled: true };

        /// <summary>
        /// Puts each field back to its starting value before the record returns to the pool. A new
        /// field must be added here, or its value would carry over into the next play.
        /// </summary>
        internal void Reset()
        {
            PlayId = 0;
            playObject = null;
            areadlyPlayCount = 0;
            AudioSource = null;
            TickerId = NoTicker;
            ResPath = null;
            Channel = AudioChannel.Ui;
            Callback = null;
        }
    }
}
