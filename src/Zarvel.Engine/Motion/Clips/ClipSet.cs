namespace Zarvel.Engine;

/// <summary>The states of an <see cref="Animator"/>: clips by name, of which the first is the default.</summary>
public sealed class ClipSet : Asset
{
    public Clip[] Clips = [];

    /// <summary>When set, an image beside the animator shows this model playing the clips.</summary>
    public Model3D? Model;

    public static ClipSet Of(params IEnumerable<Clip> clips) => new() { Clips = [.. clips] };

    public Clip? Find(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }
}
