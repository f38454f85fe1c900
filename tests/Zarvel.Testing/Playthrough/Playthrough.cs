namespace Zarvel.Testing;

/// <summary>Plays from a new save in three visits a day, each a process of its own on the same data folder.</summary>
public sealed class Playthrough(Diary start) : IDisposable
{
    public const int VisitsADay = 3;

    private readonly TempFolder _data = new();

    public Diary Diary { get; private set; } = start;

    public void PlayVisit() => Diary = PlayInFreshProcess(_data, Diary);

    public void Dispose() => _data.Dispose();

    private static Diary PlayInFreshProcess(TempFolder data, Diary diary)
    {
        Fresh.Run(() => PlayedVisit.Play(data, diary));
        return diary;
    }
}
