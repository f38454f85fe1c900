using Zarvel.LocalSdk;

namespace Zarvel.Testing;

/// <summary>
/// Makes each call of the SDK fail in each way in turn, from the start of the game: logging in, paying, uploading,
/// gift codes, advertisements and the rest, through real presses and the game's own requests, and starts over while the
/// cloud save cannot be erased. The game must stay playable, and work again once the call does.
/// </summary>
public sealed class SdkRound : Round
{
    public override string Name => "sdk";

    public override IEnumerable<Trial> Trials(AbuseRun run)
    {
        var calls = typeof(SdkCalls).GetFields().Select(field => (string)field.GetValue(null)!).ToList();
        var seed = run.Seed * 1000;
        var faults = Enum.GetValues<SdkFault>();
        foreach (var (index, call) in calls.Index())
        foreach (var fault in faults)
        {
            // A short round makes each call fail in one way, taking turns.
            if (run.IsShort && fault != faults[index % faults.Length])
                continue;
            var each = seed++;
            yield return new Trial(
                $"{call} made to {fault.ToString().ToLowerInvariant()}",
                () => Fresh.Run(() => FailingVisit.Play(call, fault, each))
            );
        }
        var startOverSeed = seed++;
        yield return new Trial(
            "Start over while the cloud save cannot be deleted",
            () => RefusedStartOver.Play(null, startOverSeed)
        );
        // A short round tries the refusal on the disk, which also goes through the SDK's own answer.
        foreach (var fault in run.IsShort ? [] : faults)
        {
            var each = seed++;
            yield return new Trial(
                $"Start over while {SdkCalls.DeleteSave} is made to {fault.ToString().ToLowerInvariant()}",
                () => RefusedStartOver.Play(fault, each)
            );
        }
    }
}
