namespace Zarvel.Game;

/// <summary>A branch drawn by weight and remembered, so that a replay takes it again.</summary>
public sealed class PhoneChatRandomSelector : ChanceNode
{
    private const int None = -1;

    public uint uid;

    /// <summary>The branch. Whoever remembers one sets it in answer to <see cref="LoadProbabilityEvent"/>.</summary>
    public int recordId = None;

    protected override void OnExecute()
    {
        recordId = None;
        var question = EventCollection.loadProbabilityEvent;
        (question.id, question.selector) = (uid, this);
        EventEmitter.Emit(question);

        if (recordId == None && (recordId = Draw()) != None)
        {
            var result = EventCollection.saveProbabilityEvent;
            (result.id, result.probability) = (uid, recordId);
            EventEmitter.Emit(result);
        }
        if (recordId == None)
            Tree.Stop(succeeded: false);
        else
            Continue(recordId);
    }
}
