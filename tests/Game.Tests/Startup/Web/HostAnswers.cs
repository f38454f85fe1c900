namespace Zarvel.Tests;

internal static class HostAnswers
{
    /// <summary>Starts a request and steps until it is answered, which must not be inside the call.</summary>
    public static T Answer<T>(this HeadlessHost host, Action<Action<T>> ask)
    {
        List<T> answers = [];
        ask(answers.Add);
        Assert.Empty(answers);
        host.RunUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }
}
