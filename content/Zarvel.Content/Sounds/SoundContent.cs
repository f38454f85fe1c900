namespace Zarvel.Content;

/// <summary>Gives every constant of <see cref="Sounds"/> its table row and the clip of the recipe of its name.</summary>
public sealed class SoundContent : ContentModule
{
    private static Dictionary<string, long> Ids => GameConstants.Of(nameof(Sounds));

    protected internal override void Declare() =>
        AddRows(
            Ids.Select(sound => new tAudioRes
            {
                id = (uint)sound.Value,
                path = PathOf(sound.Key),
                repet = sound.Value == Sounds.Music,
            })
        );

    protected internal override void Build()
    {
        var music = Task.Run(Music.Compose);
        foreach (var recipe in typeof(SoundEffects).GetProperties())
        {
            Require(Ids.ContainsKey(recipe.Name), $"The sound {recipe.Name} has no id in {nameof(Sounds)}.");
            Add(PathOf(recipe.Name), (SoundClip)recipe.GetValue(null)!);
        }
        Add(PathOf(nameof(Sounds.Music)), music.Result);
    }

    protected internal override void Check()
    {
        foreach (var row in Rows<tAudioRes>())
            RequireAsset(row, row.path);
    }

    // Bundles find assets by bare file name, so the prefix keeps a sound apart from a view or effect of its name.
    private static string PathOf(string name) => $"Audio/sound_{name}.wav";
}
