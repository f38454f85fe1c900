namespace Zarvel.Content;

/// <summary>Collects what is wrong, so that one run reports everything.</summary>
public sealed class Problems
{
    private readonly List<Problem> _found = [];

    public IReadOnlyList<Problem> Found => _found;

    public void Add(Source where, string message) => _found.Add(new Problem(where, message));

    /// <summary>Runs one step of the build and turns whatever it throws into a problem.</summary>
    public void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException exception)
        {
            _found.Add(exception.Problem);
        }
        catch (Exception exception)
        {
            var origin = exception.StackTrace?.Split('\n')[0].Trim();
            Add(Source.Of(exception), $"{exception.GetType().Name}: {exception.Message} ({origin})");
        }
    }
}
