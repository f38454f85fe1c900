namespace Zarvel.Desktop;

/// <summary>The parts of a kept picture that are out of date, merged into a few areas.</summary>
internal sealed class DirtyAreas
{
    private const int MostAreas = 8;

    public List<Area> Areas { get; } = [];

    public void Add(Area area)
    {
        for (int i = Areas.Count - 1; i >= 0; i--)
            if (Areas.Count >= MostAreas || Areas[i].Overlaps(area))
            {
                area = area.Union(Areas[i]);
                Areas.RemoveAt(i);
            }
        Areas.Add(area);
    }
}
