/*
 * Keeps the sound sources of each channel and decides which listener hears them.
 * AudioChannelSources holds a channel's sources for muting, whether they are idle or playing,
 * while AudioChannelFreeSource holds just the idle ones. Flat sounds borrow an idle source through
 * TakeFreeSource and give it back through ReturnSource. Sounds of an object use the source on that
 * object, which does not enter the idle list.
 */
namespace Zarvel.Framework;

// The channels' switches and their pools of sources, and the listener.
public static partial class AudioManager
{
    /// <summary>
    /// Equals the number of AudioChannel values and sizes the dictionaries below.
    /// </summary>
    private const int ChannelCount = 8;
    private const string GroupName = "AudioGroup";

    private static SceneObject? _audioGroup;
    private static SoundListener? _audioListener;
    private static SoundListener? _defaultAudioListener;

    public static CapDictionary<AudioChannel, SceneObject> AudioChannelRoot { get; } = new(ChannelCount);
    public static CapDictionary<AudioChannel, List<SoundSource>> AudioChannelSources { get; } = new(ChannelCount);
    public static CapDictionary<AudioChannel, List<SoundSource>> AudioChannelFreeSource { get; } = new(ChannelCount);
    public static CapDictionary<AudioChannel, bool> ChannelActivatedRecord { get; } = new(ChannelCount);

    /// <summary>
    /// Looks for an existing group under the root before making one, also when the remembered one
    /// has been destroyed.
    /// </summary>
    public static SceneObject AudioGroup =>
        _audioGroup.IsAlive()
            ? _audioGroup
            : _audioGroup = SingletonRoot.Root.Find(GroupName) ?? new SceneObject(GroupName, SingletonRoot.Root);

    /// <summary>
    /// A channel that was never switched counts as on.
    /// </summary>
    public static bool ChannelIsActivated(AudioChannel channel) =>
        ChannelActivatedRecord.GetValueOrDefault(channel, true);

    /// <summary>Mutes or unmutes a channel. Its sounds run on while it is muted.</summary>
    public static void SetChannelActivate(AudioChannel channel, bool isActivate)
    {
        // Recorded as well as applied, because sources set up later take their volume from the
        // record.
        ChannelActivatedRecord[channel] = isActivate;
        foreach (var source in ListOf(AudioChannelSources, channel))
            source.Volume = isActivate ? 1 : 0;
    }

    /// <summary>Listens from an object, or with null from the UI camera again.</summary>
    public static void ChangeAudioListener(SceneObject? target)
    {
        if (_audioListener.IsAlive())
        {
            // Asking for the current listener's object again changes nothing: the call ends before
            // that listener is destroyed.
            if (_audioListener.Owner == target)
            {
                ULogger.Error(
                    0,
                    "ChangeAudioListener Faild,because current audioListener gameobject is the same as the specified gameobject"
                );
                return;
            }
            _audioListener.Destroy();
        }
        _audioListener = target?.GetOrAdd<SoundListener>();
        // The UI camera's listener is on only while no target is set, so that it does not listen
        // alongside the target's.
        _defaultAudioListener?.Enabled = target == null;
    }

    /// <summary>Makes an idle source for a channel, or sets up the own source of <paramref name="player"/>.</summary>
    public static SoundSource CreateInternalAudioSource(AudioChannel channel, SceneObject? player)
    {
        var source = player == null ? MakeIdleSource(channel) : PlacedSourceOf(player);
        source.PlayOnEnable = false;
        source.Loop = false;
        source.Pan = 0;
        source.Volume = ChannelIsActivated(channel) ? 1 : 0;
        var sources = ListOf(AudioChannelSources, channel);
        // An object's own source comes through here at each play. Removing it before adding keeps
        // it in the list once, and destroyed sources are dropped on the way.
        sources.RemoveAll(known => known == source || known.IsDestroyed);
        sources.Add(source);
        return source;
    }

    private static SoundSource MakeIdleSource(AudioChannel channel)
    {
        if (!AudioChannelRoot.TryGetValue(channel, out var root) || root.IsDestroyed)
            AudioChannelRoot[channel] = root = new SceneObject(channel.ToString(), AudioGroup);
        // Takes the lowest unused number: with Ui0 and Ui1 present the next is Ui2, and if Ui0 is
        // gone it is Ui0 again.
        var number = 0;
        while (root.Find($"{channel}{number}") != null)
            number++;

        var source = new SceneObject($"{channel}{number}", root).Add<SoundSource>();
        ListOf(AudioChannelFreeSource, channel).Add(source);
        return source;
    }

    private static SoundSource PlacedSourceOf(SceneObject player)
    {
        var source = player.GetOrAdd<SoundSource>();
        source.SpatialBlend = SystemSetting.Instance.SpatialBlend;
        source.MinDistance = SystemSetting.Instance.MinDistance;
        source.MaxDistance = SystemSetting.Instance.MaxDistance;
        return source;
    }

    private static SoundSource TakeFreeSource(AudioChannel channel)
    {
        var free = ListOf(AudioChannelFreeSource, channel);
        free.RemoveAll(idle => idle.IsDestroyed);
        var source = free.Count > 0 ? free[0] : CreateInternalAudioSource(channel, null);
        // Needed for a new source too, since MakeIdleSource has just put it into this same list.
        // Left there, it would be handed to a second play.
        free.Remove(source);
        return source;
    }

    private static void ReturnSource(PlayingSoundData play)
    {
        if (!play.AudioSource.IsAlive())
            return;
        play.AudioSource.Stop();
        play.AudioSource.Clip = null;
        // An object's own source would carry the next flat sound off to wherever that object goes.
        if (play.playObject == null)
            ListOf(AudioChannelFreeSource, play.Channel).Add(play.AudioSource);
    }

    /// <summary>
    /// Stores the list it makes for a missing channel, so what callers add to the result is kept.
    /// </summary>
    private static List<T> ListOf<T>(Dictionary<AudioChannel, List<T>> lists, AudioChannel channel) =>
        lists.TryGetValue(channel, out var list) ? list : lists[channel] = [];
}
