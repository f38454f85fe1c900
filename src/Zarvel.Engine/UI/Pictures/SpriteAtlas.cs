namespace Zarvel.Engine;

/// <summary>Sprites that are loaded together and found by name.</summary>
public sealed class SpriteAtlas : Asset
{
    [Stored]
    private Dictionary<string, Sprite> _sprites = [];

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    /// <summary>Adds a sprite under its own name, which must be new to the atlas.</summary>
    public void Add(Sprite sprite) => _sprites.Add(sprite.Name, sprite);

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);
}
