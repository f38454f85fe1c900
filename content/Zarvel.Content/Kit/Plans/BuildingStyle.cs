namespace Zarvel.Content;

/// <summary>The materials of a building and the kind of neighbourhood that it stands in.</summary>
/// <param name="Grandeur">From 0 in the suburbs to 3 among the skyscrapers.</param>
/// <param name="Trim">The tops of walls, door posts and window frames.</param>
/// <param name="Runner">The carpet along the corridors.</param>
internal sealed record BuildingStyle(
    int Grandeur,
    Color Facade,
    Color Trim,
    Color Corridor,
    Color Runner,
    Color Paving,
    Color Blossom
);
